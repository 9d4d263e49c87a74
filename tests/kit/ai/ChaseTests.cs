/*
 * Sets a computer-driven police car on a parked target and checks how it keeps, loses and finds
 * that target again. Each test makes its own AITrack without a race, moves a parked car into
 * place, spawns the chaser and sets ChaseTarget; the chaser senses and drives only while the host
 * runs. After the first test the scenes lie around (300, 0, 300), away from the road that AITrack
 * requires. Runs of 0.2 s read the senses before the car has gone far, while longer ones watch it
 * drive.
 */
using Kestrel.AI;
using Kestrel.Core;
using Plover.Driving;
using Xunit.Abstractions;

namespace Plover.Kit.Tests;

public sealed class ChaseTests(ITestOutputHelper output)
{
    [Fact]
    public void Setting_the_target_lets_the_chaser_see_the_new_one_at_once()
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 500f)).Straight(300f), withRace: false);
        Vehicle first = track.Park(0f);
        // Park puts both cars on the same spot at the road's start, so they are moved apart before
        // any frame runs.
        first.Transform.Position = new Vector3(-20f, 0.5f, 0f);
        Vehicle second = track.Park(0f);
        second.Transform.Position = new Vector3(20f, 0.5f, 30f);
        VehicleAI chaser = track.Spawn(Vector3.Zero, Quaternion.Identity, police: true);
        chaser.ChaseTarget = first.Transform;
        track.Host.Run(1f);

        chaser.ChaseTarget = second.Transform;
        // The chaser has spent its first second on a target at x = -20, so getting past x = 2
        // takes a turn towards the new one.
        track.Host.Run(3f);

        Assert.True(chaser.Transform.Position.X > 2f, $"{chaser.Transform.Position}");
    }

    [Fact]
    public void A_chaser_without_a_path_that_senses_traffic_keeps_aiming_at_its_target()
    {
        // Spawn hands a path only to opponents, so without a race this police car has none to fall
        // back on.
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 start = new(300f, 0f, 300f);
        // The box spans 0.75 to 2.25 m to the right, 12 m ahead: close enough to be sensed, while
        // the middle of the line to the target stays open.
        Scenery.Box(start + new Vector3(1.5f, 1f, 12f), new Vector3(1.5f, 2f, 1f), GameLayers.Traffic);
        Vehicle target = track.Park(0f);
        target.Transform.Position = start + new Vector3(0f, 0.5f, 45f);
        VehicleAI chaser = track.Spawn(start, Quaternion.Identity, police: true);
        chaser.ChaseTarget = target.Transform;

        bool sawTraffic = false;
        // A chaser that turns away from its target does not come within 12 m, and the timeout then
        // fails the test.
        track.Host.RunUntil(
            () =>
            {
                // The result is latched because the flag need not still be set when the chaser
                // arrives.
                sawTraffic |= chaser.IsHitVehicle;
                return Vector3.Distance(chaser.Transform.Position, target.Transform.Position) < 12f;
            },
            timeout: 15f);

        Assert.True(sawTraffic);
    }

    /// <summary>
    /// A target is lost when it is both beyond the chasing distance and out of sight: behind a wall, or behind the chaser's back
    /// (a negative distance), out of its vision angle.
    /// </summary>
    [Theory]
    [InlineData(120f, false, false)]
    [InlineData(120f, true, true)]
    [InlineData(40f, true, false)]
    [InlineData(-120f, false, true)]
    [InlineData(-40f, false, false)]
    public void A_chaser_loses_a_far_target_only_out_of_sight(float distance, bool walled, bool lost)
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 start = new(300f, 0f, 300f);
        if (walled)
        {
            // The wall stands halfway, at 60 m for a target at 120, and is wide and high enough to
            // cover the target from where the chaser stands.
            Scenery.Box(start + new Vector3(0f, 3f, distance / 2f), new Vector3(30f, 6f, 1f), GameLayers.Barriers);
        }

        Vehicle target = track.Park(0f);
        target.Transform.Position = start + new Vector3(0f, 0.5f, distance);
        target.Transform.Rotation = Quaternion.Identity;
        VehicleAI chaser = track.Spawn(start, Quaternion.Identity, police: true);
        chaser.ChaseTarget = target.Transform;
        // At 120 m the wall decides between kept and lost. At 40 m neither the wall nor being
        // behind matters, as the target is near enough; at -120 it is both far and out of view.
        track.Host.Run(0.2f);

        Assert.Equal(lost, chaser.IsChaseTargetLost);
    }

    /// <summary>What a chaser knows of a target close by must not keep it from noticing that the target has gone far off.</summary>
    [Fact]
    public void A_chaser_that_had_its_target_close_loses_it_far_off_behind_a_wall()
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 start = new(300f, 0f, 300f);
        // At 80 m the wall stands behind the target's first place, at 20 m, and in front of its
        // second, at 160 m.
        Scenery.Box(start + new Vector3(0f, 3f, 80f), new Vector3(30f, 6f, 1f), GameLayers.Barriers);
        Vehicle target = track.Park(0f);
        target.Transform.SetPose(start + new Vector3(0f, 0.5f, 20f), Quaternion.Identity);
        VehicleAI chaser = track.Spawn(start, Quaternion.Identity, police: true);
        chaser.ChaseTarget = target.Transform;
        track.Host.Run(0.2f);
        // The chaser must hold its target first, or the loss below would say nothing about
        // outdated knowledge.
        Assert.False(chaser.IsChaseTargetLost);

        target.Transform.SetPose(start + new Vector3(0f, 0.5f, 160f), Quaternion.Identity);
        track.Host.Run(0.2f);

        Assert.True(chaser.IsChaseTargetLost);
    }

    /// <summary>A chaser that has lost its target sees no farther than the settings' visibility distance, 500 m.</summary>
    [Theory]
    [InlineData(450f, false)]
    [InlineData(600f, true)]
    public void A_lost_chaser_finds_its_target_again_only_within_sight(float distance, bool lost)
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 start = new(300f, 0f, 300f);
        Vehicle target = track.Park(0f);
        // Behind the chaser and at least 450 m away, the target is both far and out of view, which
        // gives the lost state to begin from.
        target.Transform.SetPose(start + new Vector3(0f, 0.5f, -distance), Quaternion.Identity);
        VehicleAI chaser = track.Spawn(start, Quaternion.Identity, police: true);
        chaser.ChaseTarget = target.Transform;
        track.Host.Run(0.2f);
        Assert.True(chaser.IsChaseTargetLost);

        // Only the side changes: the target is now straight ahead at the same distance with
        // nothing in between, so the range alone decides. 450 is inside 500, 600 is not.
        target.Transform.SetPose(start + new Vector3(0f, 0.5f, distance), Quaternion.Identity);
        track.Host.Run(0.2f);

        Assert.Equal(lost, chaser.IsChaseTargetLost);
    }

    /// <summary>The chaser stands in the street south of a block, 40 m from its target in the street north of it, out of its sight.</summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void A_chaser_finds_its_way_round_a_block_to_its_target(float heading)
    {
        const float BlockSize = 30f;
        // The block's sides are 15 m from its middle, so both cars stand 5 m clear of its walls.
        const float StreetOffset = 20f;

        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 center = new(300f, 0f, 300f);
        var blockSize = new Vector3(BlockSize, 4f, BlockSize);
        // The collider blocks the car and its view, while the obstacle of the same size makes the
        // navigation route round the block.
        Scenery.Box(center + new Vector3(0f, 2f, 0f), blockSize, GameLayers.Barriers).SceneObject.Add(new NavObstacle { Size = blockSize });
        Vehicle target = track.Park(0f);
        target.Transform.Position = center + new Vector3(0f, 0.5f, StreetOffset);
        target.Transform.Rotation = Quaternion.Identity;
        // Both headings run along the street, one each way, so the chaser begins neither facing
        // the block nor with its back to it.
        VehicleAI chaser = track.Spawn(center + new Vector3(0f, 0f, -StreetOffset), Quaternion.Euler(0f, heading, 0f), police: true);
        chaser.ChaseTarget = target.Transform;

        float widest = 0f;
        float seconds = track.Host.RunUntil(
            () =>
            {
                // Keeps the farthest sideways distance reached, since the chaser is back near the
                // middle line when it arrives.
                widest = MathF.Max(widest, MathF.Abs(chaser.Transform.Position.X - center.X));
                return Vector3.Distance(chaser.Transform.Position, target.Transform.Position) < 8f;
            },
            timeout: 20f);

        output.WriteLine($"heading {heading}: reached the target in {seconds:0.0} s, {widest:0.0} m out from the block's middle");
        // More than 15 m from the middle means that the chaser went out past the block's side and
        // not through it.
        Assert.True(widest > BlockSize / 2f, $"{widest} m from the block's middle");
        Assert.False(chaser.IsChaseTargetLost);
    }
}
