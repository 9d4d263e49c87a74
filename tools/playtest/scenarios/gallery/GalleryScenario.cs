/*
 * Registers the exhibits as scenes, then launches them in turn, lets them run for their set time
 * and takes a picture of them. After that it has the widgets tried out and shows the night street
 * at the first and last quality levels. The Exhibits table drives both AddContent and Play, so a
 * new row is all that another exhibit needs.
 */
namespace Plover.Playtest;

/// <summary>Shows what the engine can draw, one exhibit after another. It is meant to be run with pictures, and looked at.</summary>
public sealed class GalleryScenario : Scenario
{
    /// <summary>
    /// Seconds is the wait before the picture: 0 for still scenes, and long enough for moving ones
    /// to have something to show.
    /// </summary>
    private static readonly (string Name, Action Build, float Seconds)[] Exhibits =
    [
        ("noon", GalleryStreet.Noon, 0f),
        ("sunset", GalleryStreet.Sunset, 0f),
        ("night", GalleryStreet.Night, 0f),
        ("showroom", GalleryStudio.Showroom, 0f),
        ("effects", GalleryStudio.Effects, 2.5f),
        ("widgets", GalleryWidgets.Controls, 0.3f),
        ("icons", GalleryWidgets.Art, 0f),
        ("interface", GalleryInterface.Toolkit, 0.6f),
        ("wipe", GalleryInterface.Wipe, 0.25f),
        ("curves", GalleryMotion.Curves, GalleryMotion.Duration),
        ("cut-scene", GalleryMotion.CutScene, GalleryMotion.Duration),
    ];

    public override string Name => "gallery";

    public override string Description => "Shows the skies, materials, lights, particles, interface and motion that the engine draws.";

    public override void AddContent(Catalogue catalogue)
    {
        foreach (var exhibit in Exhibits)
        {
            catalogue.AddScene(exhibit.Name, _ => exhibit.Build());
        }
    }

    public override void Play(Playthrough game)
    {
        foreach (var exhibit in Exhibits)
        {
            game.Launch(exhibit.Name);
            game.Wait(exhibit.Seconds);
            game.Shot(exhibit.Name);
        }

        GalleryWidgets.TryControls(game);

        // Relies on the row named night in Exhibits.
        game.Launch("night");
        foreach (int level in (int[])[0, Quality.Levels.Count - 1])
        {
            Quality.Level = level;
            // Draws a frame at the new level before the picture is taken.
            game.Step();
            game.Shot($"night-{Quality.Current.Name.ToLowerInvariant()}");
        }
    }
}
