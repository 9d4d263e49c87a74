using System.Globalization;

namespace Plover.Playtest;

/// <summary>
/// The career as a person at a keyboard drives it: ten looks a second, a fifth of a second to act, no tap shorter than a
/// tenth. Prints each race's result, retries and contacts with the scenery, and fails where a person would give up.
/// </summary>
public sealed class HumanCareerScenario : Scenario
{
    /// <summary>Tries a person gives a race before giving up on the game.</summary>
    private const int TriesBeforeGivingUp = 3;

    /// <summary>The Perfect Lap is allowed more, so that its figures are seen; a few more than this count against it.</summary>
    private const int PerfectLapTries = 6;

    /// <summary>Most barrier contacts a race may average.</summary>
    private const float MostContactsPerRace = 1f;

    public override string Name => "human-career";

    public override string Description => "The career driven with a person's reflexes; prints place, retries and barrier contacts for each race.";

    public override void Play(Playthrough game)
    {
        var career = new Career(game)
        {
            IsHuman = true,
            MostTries = PerfectLapTries,
            DrivesForTheWin = true,
            TriesForAWin = TriesBeforeGivingUp,
            MostLevels = game.Options.IsShort ? 1 : int.MaxValue,
        };
        try
        {
            career.Play();
        }
        finally
        {
            Summarise(game, career.Records);
            if (career.TutorialCamera is { } tutorial)
            {
                game.Report("tutorial's camera", string.Create(
                    CultureInfo.InvariantCulture,
                    $"{tutorial.ShotFrames} shot frames, {tutorial.FinishFrames} past the line, {tutorial.OutOfFrame} with the car out of frame, {tutorial.Hidden} with it hidden {tutorial.FirstHider}"));
            }
        }

        game.Expect(
            career.Records.TrueForAll(record => record.FinishFrames > 0 && record.ShotFrames > record.FinishFrames && record.OutOfFrame == 0 && record.Hidden == 0),
            "every race's intro and finish shots show the car, in frame and in sight");
        game.Expect(career.TutorialCamera is { FinishFrames: > 0, OutOfFrame: 0, Hidden: 0 }, "the tutorial's shots show the car, in frame and in sight");
        game.Expect(career.Records.TrueForAll(record => record.Finished && (record.IsPerfectLap || (record.Tries <= TriesBeforeGivingUp && record.Place == 1))));
        game.Expect(ContactsPerDrive(career.Records) <= MostContactsPerRace);
    }

    private static void Summarise(Playthrough game, List<LevelRecord> records)
    {
        if (records.Count == 0)
        {
            return;
        }

        game.Report("table", "scene | finished | place | retries | barrier contacts | wall contacts | of them in cut-scenes | seconds touching | contacts over all tries | shot frames (past the line) | car out of frame | car hidden (by) | chase camera's worst turn in a frame");
        foreach (var record in records)
        {
            game.Report("row", string.Create(
                CultureInfo.InvariantCulture,
                $"{record.Scene} | {record.Finished} | {record.Place} | {record.Tries - 1} | {record.BarrierContacts} | {record.WallContacts} | {record.CutSceneContacts} | {record.SecondsTouching:F1} | {record.AllContacts} | {record.ShotFrames} ({record.FinishFrames}) | {record.OutOfFrame} | {record.Hidden} {record.Hider} | {record.WorstChaseTurn:F1}° {record.WorstChaseTurnAt}"));
        }

        game.Report("contacts per drive", ContactsPerDrive(records).ToString("F2", CultureInfo.InvariantCulture));
        game.Report("contacts per winning drive", records.Average(record => record.BarrierContacts + record.WallContacts).ToString("F2", CultureInfo.InvariantCulture));
    }

    /// <summary>Contacts with solid scenery for each time a race was driven, lost tries too.</summary>
    private static float ContactsPerDrive(List<LevelRecord> records) => (float)records.Sum(record => record.AllContacts) / records.Sum(record => record.Tries);
}
