using System.Globalization;

namespace Plover.Playtest;

/// <summary>What one chapter race of a career came to. Times are race seconds from the green light.</summary>
internal sealed class LevelRecord(int chapter, int level, string scene)
{
    public int Chapter => chapter;

    public int Level => level;

    public string Scene => scene;

    public int Tries { get; set; }

    public bool IsPerfectLap { get; set; }

    /// <summary>Whether the race was won, at the last try.</summary>
    public bool Finished { get; set; }

    /// <summary>Contacts with the road's rails and walls, and with other solid scenery, on the last try.</summary>
    public int BarrierContacts { get; private set; }

    public int WallContacts { get; private set; }

    /// <summary>Of the last try's contacts, those while a cut-scene had the controls.</summary>
    public int CutSceneContacts { get; private set; }

    /// <summary>Seconds the car's body spent against solid scenery on the last try.</summary>
    public float SecondsTouching { get; private set; }

    /// <summary>Contacts with solid scenery over every try.</summary>
    public int AllContacts { get; private set; }

    /// <summary>Where the contacts of the last try began.</summary>
    public string[] ContactPlaces { get; private set; } = [];

    public string ContactsOfTry => Invariant($"{BarrierContacts} barrier and {WallContacts} wall contacts, {SecondsTouching:F1} s touching")
        + (ContactPlaces.Length > 0 ? $" ({string.Join(", ", ContactPlaces)})" : "");

    public int Place { get; set; }

    public float Seconds { get; set; }

    public float Limit { get; set; }

    public int Opponents { get; set; }

    public int OpponentsAtLine { get; set; }

    /// <summary>None when no opponent reached the line.</summary>
    public float? FirstOpponent { get; set; }

    public int Earned { get; set; }

    public int MoneyAfter { get; set; }

    public string[] Upgrades { get; set; } = [];

    /// <summary>How the held-back drive ended; empty when there was none.</summary>
    public string HeldBack { get; set; } = "";

    /// <summary>Whether the held-back drive ended behind an opponent, or out of time.</summary>
    public bool HeldBackLoses { get; set; }

    /// <summary>None unless the held-back drive reached the line in time.</summary>
    public float? HeldBackSeconds { get; set; }

    /// <summary>The share of the limit that the winning drive left unused.</summary>
    public float Spare => Limit > 0f ? 1f - (Seconds / Limit) : 0f;

    /// <summary>Seconds by which the player beat the first opponent; none without one at the line.</summary>
    public float? Margin => FirstOpponent is { } first ? first - Seconds : null;

    /// <summary>Over every try: frames of shots about the car, of them those past the line, those with it out of the picture or hidden, and what hid it first.</summary>
    public int ShotFrames { get; private set; }

    public int FinishFrames { get; private set; }

    public int OutOfFrame { get; private set; }

    public int Hidden { get; private set; }

    public string Hider { get; private set; } = "";

    /// <summary>The most the chase camera turned in a frame, over every try, in degrees.</summary>
    public float WorstChaseTurn { get; private set; }

    public string WorstChaseTurnAt { get; private set; } = "";

    /// <summary>Takes the camera's figures of a try whose shots are over; none when the camera was not watched.</summary>
    public void Note(CameraWatch? camera)
    {
        if (camera is null)
        {
            return;
        }

        (ShotFrames, FinishFrames) = (ShotFrames + camera.ShotFrames, FinishFrames + camera.FinishFrames);
        (OutOfFrame, Hidden) = (OutOfFrame + camera.OutOfFrame, Hidden + camera.Hidden);
        Hider = Hider.Length > 0 ? Hider : camera.FirstHider;
        if (camera.WorstChaseTurn > WorstChaseTurn)
        {
            (WorstChaseTurn, WorstChaseTurnAt) = (camera.WorstChaseTurn, camera.WorstChaseTurnAt);
        }
    }

    /// <summary>Takes the figures of a try that has just ended.</summary>
    public void Note(ContactLog contacts)
    {
        (BarrierContacts, WallContacts, SecondsTouching) = (contacts.Barriers, contacts.Walls, contacts.SecondsTouching);
        ContactPlaces = [.. contacts.Where];
        CutSceneContacts = contacts.InCutScenes;
        AllContacts += contacts.Contacts;
    }

    public string Summary => string.Concat(
        Finished ? Invariant($"finished, place {Place}") : "not finished",
        Invariant($", {Tries - 1} retries, {ContactsOfTry} ({AllContacts} contacts over all tries); "),
        Invariant($"{Seconds:F1} of {Limit:F0} s ({Spare:P0} spare), "),
        Opponents == 0 ? "alone" : Invariant($"{OpponentsAtLine}/{Opponents} opponents at the line, margin {(Margin is { } margin ? Invariant($"{margin:F1} s") : "-")}"),
        Invariant($", earned {Earned}, {MoneyAfter} left after {(Upgrades.Length == 0 ? "no upgrade" : string.Join(", ", Upgrades))}"),
        HeldBack.Length > 0 ? $"; held back: {HeldBack}" : "");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
