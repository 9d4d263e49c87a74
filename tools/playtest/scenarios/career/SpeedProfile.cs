namespace Plover.Playtest;

/// <summary>The km/h that a drive made at each point of a road, to be driven again at a share of it.</summary>
internal sealed class SpeedProfile
{
    /// <summary>Stretches the road is cut into; some ten metres each on a race's road.</summary>
    private const int Stretches = 300;

    private readonly float[] kmh = new float[Stretches];
    private readonly bool[] isNoted = new bool[Stretches];

    /// <summary>Notes the speed at a point, given as a share of the road from 0 to 1; a later note of the same stretch wins.</summary>
    public void Note(double percent, float speedKmh)
    {
        int stretch = StretchOf(percent);
        (kmh[stretch], isNoted[stretch]) = (speedKmh, true);
    }

    /// <summary>The speed noted at a point, or at the nearest point before it; 0 where nothing was.</summary>
    public float At(double percent)
    {
        for (int stretch = StretchOf(percent); stretch >= 0; stretch--)
        {
            if (isNoted[stretch])
            {
                return kmh[stretch];
            }
        }

        return 0f;
    }

    private static int StretchOf(double percent) => Math.Clamp((int)(percent * Stretches), 0, Stretches - 1);
}
