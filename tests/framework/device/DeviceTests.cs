/*
 * Checks the parts that depend on the device or on debugging aids: the first choice of graphics
 * quality, the detector that colours a label while it is pressed, and the debug mode with its
 * panel. The tests drive a shared TestHost, feeding input or changing static state and then
 * stepping frames so that components can react. Host.Restart stands for leaving and starting the
 * game again, and separates what is kept from what is only held in memory.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2350, GameQuality.Low)]
    [InlineData(2400, GameQuality.Medium)]
    [InlineData(5200, GameQuality.Medium)]
    public void The_first_run_chooses_a_quality_and_later_ones_keep_the_players(int megahertz, GameQuality chosen)
    {
        Device.Current = new Device { ProcessorMegahertz = megahertz };
        QualityManager.Instance.CheckQuality();
        // The number of the enum value is also the level handed to Quality, so reordering
        // GameQuality would change the graphics chosen. The rows put the border between 2350 and
        // 2400 megahertz, and even 5200 gets no more than Medium.
        Assert.Equal((chosen, (int)chosen), (QualityManager.Instance.gameQuality, Quality.Level));

        QualityManager.Instance.SetGameQuality(GameQuality.Ultra);
        host.Restart();
        // CheckQuality runs again on the same processor and would choose Low or Medium afresh if
        // the stored choice did not come first.
        QualityManager.Instance.CheckQuality();

        Assert.Equal((GameQuality.Ultra, 3), (QualityManager.Instance.gameQuality, Quality.Level));
    }

    [Theory]
    [InlineData("Sign", true)]
    [InlineData("Wall", false)]
    public void The_press_detector_is_green_while_pressed_if_it_faces_its_namesake(string faced, bool turnsGreen)
    {
        new SceneObject(faced).Add<BoxCollider>().Transform.Position = Vector3.Forward * 10f;
        var label = new SceneObject("Sign").Add(new Label3D { Color = Color.Red });
        label.SceneObject.Add(new ColliderDetector { layerMask = PhysicsWorld.DefaultMask });

        InputQueue.MouseButton(MouseButton.Left, down: true);
        host.Step(3);
        // The hit is logged for the wall as well. This shows that the ray reached it, so the label
        // stays red because of the name and not because of a miss.
        Assert.True(host.HasLogged("RaycastHit3D:" + faced));
        Assert.Equal(turnsGreen ? Color.Green : Color.Red, label.Color);

        InputQueue.MouseButton(MouseButton.Left, down: false);
        host.Step(3);
        Assert.Equal(Color.Red, label.Color);
    }

    [Fact]
    public void Ten_taps_switch_the_debug_mode_on_for_later_runs_too_and_one_more_off()
    {
        // A count of 10 reached before there is a panel does not switch the mode on.
        DebugMode.Count = 10;
        Assert.False(DebugMode.IsOn);
        new SceneObject("Debug").Add<DebugMode>();
        var heard = new List<bool>();
        DebugMode.OnChanged += heard.Add;

        // The 21 taps are 10 to switch on, 1 to switch off and 10 to switch on again, which gives
        // the three reports expected below.
        for (int tap = 0; tap < 21; tap++)
        {
            DebugMode.Count++;
        }

        host.Restart();
        Assert.Equal([true, false, true], heard);
        // The mode outlives the restart but the count does not, so a new run needs a full set of
        // taps.
        Assert.Equal((true, 0), (DebugMode.IsOn, DebugMode.Count));
    }

    [Fact]
    public void The_debug_panels_controls_work_and_a_second_panel_goes()
    {
        var root = Stage.NewCanvas();
        var backdrop = Stage.Box(root);
        var panel = root.SceneObject.Add(new DebugMode
        {
            showHideToggle = Stage.Box(backdrop, "Show").SceneObject.Add(new Toggle { IsOn = true }),
            slowMotionToggle = Stage.Box(backdrop, "Slow").SceneObject.Add<Toggle>(),
            Nitro99 = Stage.Box(backdrop, "Nitro").SceneObject.Add<Button>(),
        });
        // The second panel is added before the first step, and after that step only the first may
        // be alive.
        var second = new SceneObject("Second").Add<DebugMode>();
        int nitro = 0;
        GameSignals.NitroGranted += count => nitro += count;
        host.Step();

        panel.slowMotionToggle!.IsOn = true;
        panel.Nitro99!.Clicked.Invoke();
        // Hiding comes last, after the other two controls have been used. It switches off the
        // siblings of the toggle but not the toggle itself, which is needed to bring them back.
        panel.showHideToggle!.IsOn = false;

        Assert.Equal((0.5f, true, 99, false), (Time.Scale, DebugMode.IsSlowMotion, nitro, second.IsAlive()));
        Assert.Equal([true, false, false], backdrop.Children.Select(child => child.SceneObject.ActiveSelf));
    }
}
