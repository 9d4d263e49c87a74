namespace Plover.Content.Sounds;

/// <summary>Reads note and chord names. A pitch is a count of semitones on which middle C, "C4", is 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static float Hertz(int pitch) => 440f * MathF.Pow(2f, (pitch - ConcertA) / (float)Octave);

    /// <summary>The pitch of a name such as "F#5".</summary>
    public static int OfNote(string name) => Semitone(name, out string octave) + (Octave * (octave[0] - '0' + 1));

    /// <summary>The semitones above C of a chord such as "Bbmaj7": root, third, fifth and any seventh.</summary>
    public static int[] OfChord(string name)
    {
        int root = Semitone(name, out string kind);
        return [.. ChordKinds[kind].Select(interval => root + interval)];
    }

    /// <summary>The same note in the octave that starts at a pitch.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((((pitch - lowest) % Octave) + Octave) % Octave);

    private static int Semitone(string name, out string rest)
    {
        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
