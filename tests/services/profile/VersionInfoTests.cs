/*
 * Checks that VersionInfo writes the version and build number into its label after a profile load,
 * and that taps on its button raise DebugMode's count.
 */
using PloverGame.Ultilities;

namespace Plover.Services.Tests;

public sealed class VersionInfoTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_label_shows_the_version_once_the_profile_is_loaded_and_each_tap_counts_towards_the_debug_mode()
    {
        new SceneObject("Debug").Add<DebugMode>();
        var labelled = new SceneObject("Version");
        Label label = labelled.Add<Label>();
        Button button = labelled.Add<Button>();
        labelled.Add(new VersionInfo { version = label });
        host.Step();

        // Loaded after the label's object has already run a frame, so VersionInfo has to notice a
        // profile that arrives late.
        var holder = new SceneObject("Profile").Add(new DataManager { bundleVersion = 7, gameData = new GameData(), loadOnStart = false });
        holder.StartRoutine(holder.Load());
        host.Step(2);
        Assert.Equal($"VERSION {App.Version} [7]", label.Text);

        button.Clicked.Invoke();
        button.Clicked.Invoke();
        Assert.Equal(2, DebugMode.Count);
    }
}
