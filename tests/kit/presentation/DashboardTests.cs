/*
 * Checks the dashboard controller and its speed meters: which meter shows, which modules and
 * elements a meter accepts, and how numbers are written. A meter's Update compares it with the
 * controller's active index and switches its group object on or off, so tests change the index
 * first and then update the meters. Modules exist only once the meter has a group, and elements
 * must lie under that group.
 */
using Kestrel.UI;
using Plover.Content.Kit;
using Meter = Kestrel.UI.VehicleUIController.SpeedMeter;

namespace Plover.Kit.Tests;

public sealed class DashboardTests
{
    private static UiRect Group(string name, Transform? parent = null) => UiRect.Create(name, parent);

    private static Image ImageUnder(UiRect group) => UiRect.Create("Element", group).SceneObject.Add<Image>();

    [Fact]
    public void The_active_indexes_are_kept_in_range_and_only_the_active_dashboard_of_several_shows()
    {
        using var host = new TestHost(KitContent.Register);
        VehicleUIController controller = VehicleUIController.GetOrCreateInstance()!;
        Assert.Equal(0, controller.ActiveMobilePreset);
        controller.ActiveMobilePreset = 2;
        // With no presets there is no index to choose, so the written 2 reads back as 0.
        Assert.Equal(0, controller.ActiveMobilePreset);

        Meter[] meters = [new() { group = Group("One") }, new() { group = Group("Two") }, new() { group = Group("Three") }];
        controller.SpeedMeters = meters;
        controller.MobilePresets = [new(), new(), new()];
        controller.ActiveMobilePreset = 5;
        Assert.Equal(2, controller.ActiveMobilePreset);
        controller.ActiveSpeedMeter = -2;
        Assert.Equal(0, controller.ActiveSpeedMeter);
        controller.ActiveSpeedMeter = 7;
        // Unlike the presets, where 5 became 2, speed meters allow one index past the end. With
        // three meters, 3 selects none, and all of them hide below.
        Assert.Equal(3, controller.ActiveSpeedMeter);

        Array.ForEach(meters, meter => meter.Update());
        Assert.All(meters, meter => Assert.False(meter.group!.SceneObject.ActiveSelf));
        controller.ActiveSpeedMeter = 1;
        Array.ForEach(meters, meter => meter.Update());
        Assert.Equal([false, true, false], meters.Select(meter => meter.group!.SceneObject.ActiveSelf));

        // The active index was last set to 1, which matches no place in a list of one, yet a lone
        // meter shows anyway.
        controller.SpeedMeters = [meters[0]];
        meters[0].Update();
        Assert.True(meters[0].group!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Modules_read_fresh_under_their_group_and_refuse_elements_from_elsewhere()
    {
        using var host = new TestHost(KitContent.Register);
        var meter = new Meter();
        Assert.Null(meter.RPMNeedle);

        meter.group = Group("Dials");
        Meter.NeedleModule needle = meter.RPMNeedle!;
        Assert.Same(needle, meter.RPMNeedle);
        Assert.Equal("0000", meter.RPMText!.placeholder);
        Assert.Equal("000", meter.SpeedText!.placeholder);

        Image stray = ImageUnder(Group("Elsewhere"));
        // The stray image lies under another group, so the write leaves the needle empty instead
        // of throwing.
        needle.Needle = stray;
        Assert.Null(needle.Needle);
        needle.Needle = ImageUnder(meter.group);
        Assert.NotNull(needle.Needle);
        needle.InvertRotation = true;
        Assert.False(needle.InvertRotation);

        Meter.SpriteModule lamp = meter.ABSSprite!;
        lamp.type = Meter.SpriteModule.SpriteType.Text;
        lamp.Image = ImageUnder(meter.group);
        // In Text mode the image given above does not count. The lamp has no text, and its colour
        // reads as fully clear.
        Assert.Null(lamp.Text);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), lamp.ActiveColor);
        lamp.type = Meter.SpriteModule.SpriteType.Image;
        lamp.ActiveColor = new Color(0.2f, 0.4f, 0.6f, 0.3f);
        // The alpha of 0.3 is not kept: the colour reads back opaque.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), lamp.ActiveColor);
    }

    /// <summary>
    /// 850.5 and 851.5 are both exact halves and go to the even neighbours 850 and 852. The
    /// pattern's length sets the smallest number of digits, so 7 becomes 007.
    /// </summary>
    [Theory]
    [InlineData(850.5f, "0000", "0850")]
    [InlineData(851.5f, "0000", "0852")]
    [InlineData(7f, "000", "007")]
    public void Read_outs_round_halves_to_even_and_pad_to_their_pattern(float value, string pattern, string shown) =>
        Assert.Equal(shown, Meter.Number(value, pattern));
}
