/*
 * Checks how an Animator moves a tree of objects, both through the clips of its controller and
 * through the goals set on its figure. The tests build their objects, let the host step frames and
 * then read the transforms. The nested Poser plays the part of game code: its OnPose gives the
 * figure a reach goal and a point to look at, and the limb and head are expected to follow within
 * the same run of frames.
 */
namespace Plover.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TriggersBoolsAndFloatsDriveACopysOwnTree()
    {
        var original = new SceneObject("Popup");
        original.AddChild("Icon", Vector3.Zero);
        original.Add<Animator>().Controller = new AnimatorController()
            .State("Idle")
            .Triggered(new AnimationClip("Show").Scale("Icon", (0f, 0f), (1f, 4f)))
            .State("Steer", new AnimationClip("Wheel").Scale("Icon", (-90f, 1f), (90f, 9f)), timeParameter: "Angle")
            .OnEnd("Show", "Idle")
            .OnBool("Steering", true, "Steer");
        // The animator under test belongs to a copy, so the path "Icon" must resolve in the copy's
        // tree; the last assertion holds the original's icon to its untouched scale.
        var animator = original.Instantiate().Require<Animator>();
        var icon = animator.Transform.Find("Icon")!;

        animator.SetTrigger("Show");
        // One step takes the trigger and thirty more play half a second of the clip, which is
        // halfway from 0 to 4.
        host.Step(31);
        Assert.Equal(2f, icon.LocalScale.X, 1e-3f);

        host.Run(2f);
        // Idle has no clip, so the icon keeps the 4 that Show left behind.
        Assert.Equal((4f, "Idle"), (icon.LocalScale.X, animator.State?.Name));

        animator.SetBool("Steering", true);
        animator.SetFloat("Angle", 45f);
        host.Step();
        // Angle stands in for the clip's time: 45 lies (45 + 90) / 180 = 0.75 of the way from -90
        // to 90, which gives 1 + 0.75 * 8 = 7.
        Assert.Equal(7f, icon.LocalScale.X, 1e-3f);
        Assert.Equal(Vector3.One, original.Transform.Find("Icon")!.LocalScale);
    }

    [Theory]
    [InlineData(0.1f, 0f, 0.4f, 0f)]
    [InlineData(0f, -0.3f, 0f, 0f)]
    [InlineData(0f, 0f, 2f, 1.4f)]
    public void AHandReachesItsGoalOrStretchesTowardsItAndTheHeadTurns(float x, float y, float z, float shortfall)
    {
        var driver = new SceneObject("Driver");
        var shoulder = driver.AddChild("Shoulder", Vector3.Zero);
        var elbow = shoulder.AddChild("Elbow", new Vector3(0f, -0.3f, 0f));
        var hand = elbow.AddChild("Hand", new Vector3(0f, -0.3f, 0f)).Transform;
        var head = driver.AddChild("Head", Vector3.Up).Transform;
        var goal = new SceneObject("Wheel").Transform;
        goal.SetPose(new Vector3(x, y, z), Quaternion.Euler(10f, 20f, 30f));
        var poser = driver.Add(new Poser { Goal = goal });
        driver.Add<Animator>().Figure = new Figure
        {
            Head = head,
            RightHand = new Limb { Upper = shoulder.Transform, Lower = elbow.Transform, End = hand },
        };

        host.Step(3);
        // The arm is 0.3 + 0.3 = 0.6 long with its shoulder at the origin. A goal 2 away is
        // therefore missed by 1.4, while the two nearer goals are met by bending the elbow.
        Assert.Equal(shortfall, Vector3.Distance(hand.Position, goal.Position), 1e-3f);
        Assert.True(Quaternion.Angle(hand.Rotation, goal.Rotation) < 0.1f);
        Assert.True(elbow.Transform.Position.Y < 1e-3f);
        // The head sits at (0, 1, 0) and looks at (1, 1, 1), which is level with it and as far
        // right as forward, hence a yaw of 45 degrees.
        Assert.Equal(45f, head.EulerAngles.Y, 0.1f);

        poser.Enabled = false;
        host.Step();
        // With no poser at work the arm must hang straight again, so a pose may not build on the
        // one before it.
        Assert.Equal(-0.6f, hand.Position.Y, 1e-4f);
    }

    [Fact]
    public void AFigureSeenOnlyWhenDrawnWaitsForADrawnFrameAndIsThenPosedInFull()
    {
        var driver = new SceneObject("Driver");
        var shoulder = driver.AddChild("Shoulder", Vector3.Zero);
        var elbow = shoulder.AddChild("Elbow", new Vector3(0f, -0.3f, 0f));
        var hand = elbow.AddChild("Hand", new Vector3(0f, -0.3f, 0f)).Transform;
        var goal = new SceneObject("Wheel").Transform;
        goal.Position = new Vector3(0f, -0.3f, 0.3f);
        driver.Add(new Poser { Goal = goal, IsSeenOnlyWhenDrawn = true });
        driver.Add<Animator>().Figure = new Figure { RightHand = new Limb { Upper = shoulder.Transform, Lower = elbow.Transform, End = hand } };

        host.Step(3);
        // No Draw is set yet, so the arm keeps its rest pose, 0.6 below the shoulder.
        Assert.Equal(new Vector3(0f, -0.6f, 0f), hand.Position);

        host.Draw = static () => { };
        host.Step();
        // A single drawn frame must carry the hand the whole way; the goal is about 0.42 from the
        // shoulder and so within reach.
        Assert.Equal(0f, Vector3.Distance(hand.Position, goal.Position), 1e-3f);
    }

    private sealed class Poser : Component, IPoser
    {
        public Transform Goal { get; init; } = null!;

        public bool IsSeenOnlyWhenDrawn { get; init; }

        public void OnPose(Figure figure)
        {
            // Goals are set afresh at each call. The look-at is set even for a figure without a
            // Head, which the animator has to accept.
            figure.RightHand.ReachFor(Goal);
            (figure.LookAtPosition, figure.LookAtWeight) = (Vector3.One, 1f);
        }
    }
}
