using System.Diagnostics;
using Plover.Content.Game;
using Plover.Content.Tracks;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Builds each race level as a race loads it, and times it: the track made from its record, placed, and its first frame.
/// It is done at home, where no race takes the track over, with a template of its own so that none is built already.
/// </summary>
internal static class LevelLoads
{
    /// <summary>Prints the slowest of the first so many levels.</summary>
    public static void Measure(Playthrough game, int count)
    {
        game.Launch();
        ConsentSteps.AcceptIfAsked(game);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 40f, "the game is home");
        (string Name, double Milliseconds) slowest = ("", 0d);
        foreach (TrackRecord track in Levels.Races.Take(count))
        {
            var clock = Stopwatch.StartNew();
            SceneObject level = Levels.TemplateOf(track, root => root.Add<LevelHookup>()).Instantiate();
            game.Step();
            double milliseconds = clock.Elapsed.TotalMilliseconds;
            game.Expect(level.IsAlive() && level.Get<Level>() is not null);
            level.Destroy();
            game.Step();
            if (milliseconds > slowest.Milliseconds)
            {
                slowest = (track.Name, milliseconds);
            }
        }

        game.Report("level_load_ms", $"{slowest.Milliseconds:F0}");
        game.Report("slowest_level", slowest.Name);
    }
}
