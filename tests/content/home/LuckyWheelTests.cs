/*
 * Spins the lucky wheel on a canvas built for the test and compares its verdict with the slot that
 * lies nearest the pointer. The seed given to the showroom decides where the wheel stops, so each
 * case ends the same way on every run.
 */
using Plover.Content.Home;
using Plover.Content.UI;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class LuckyWheelTests
{
    // Two seeds that stop the wheel on a winning slot, and two on a losing one.
    [Theory]
    [InlineData(9)]
    [InlineData(26)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_wheel_spins_to_rest_and_its_verdict_is_the_slot_under_the_pointer(int seed)
    {
        using var showroom = new Showroom(seed: seed);
        var canvas = new Template("Wheel Canvas", () =>
        {
            var built = new PopupCanvas("Wheel Canvas");
            LuckyWheel.AddTo(built);
            return built.Root.SceneObject;
        }).Instantiate();
        int money = GameDatas.Money;
        canvas.Require<PopupGUI>().ShowPopup(PopupGame.LuckySpin);
        showroom.Host.Run(0.5f);
        var wheel = World.Find<LuckySpin>()!;
        float fastest = 0f;

        // The condition is asked again while the game runs, so it also records the top speed; the
        // scene change marks the end of the spin.
        showroom.Host.RunUntil(() =>
        {
            fastest = MathF.Max(fastest, wheel.spinRigid.AngularVelocity.Length());
            return Showroom.Flow.IsChangingScene;
        }, 30f);

        Assert.True(fastest > 5f);
        Transform pointer = wheel.spinCheck!.Transform;
        Transform nearest = wheel.contentCollider.Children.MinBy(slot => Vector3.Distance(slot.Position, pointer.Position))!;
        // An active slot is a winning one, and only two are active. The money must grow by the
        // prize on those and stay as it was on the others.
        bool wins = nearest.SceneObject.ActiveSelf;
        Assert.Equal(wins, wheel.spinCheck.isHit);
        Assert.Equal(wins ? money + wheel.prize : money, GameDatas.Money);
        Assert.Equal(2, wheel.contentCollider.Children.Count(slot => slot.SceneObject.ActiveSelf));
    }
}
