namespace Plover.Content.Tracks;

/// <summary>A setting: the shape and colours of its land, and what grows and stands on it.</summary>
internal abstract class Landscape(TrackRecord track)
{
    /// <summary>The height of land that is level throughout; none where it follows the road.</summary>
    public virtual float? Floor => null;

    public virtual bool BuriesTunnels => true;

    /// <summary>Metres over which the land goes from the road's height to its own.</summary>
    public virtual float BankWidth => 22f;

    /// <summary>Metres from the end of a bridge to the floor of its valley.</summary>
    public virtual float ValleySlopeWidth => 45f;

    public virtual Color Asphalt => Color.Hex(0x70727A);

    public virtual Color Shoulder => Color.Hex(0xB8B0A0);

    public virtual Color Paving => Color.Hex(0xE0D2BC);

    public virtual Color Parapet => Color.Hex(0xDCD6CA);

    /// <summary>The paint on bridges and warning stripes.</summary>
    public virtual Color Accent => Color.Hex(0xE0442C);

    public virtual Color Shallows => Color.Hex(0x2CC4C4);

    public virtual Color Deeps => Color.Hex(0x0C5CA4);

    /// <summary>How white the water's edge is, 0 to 1.</summary>
    public virtual float Surf => 0f;

    protected TrackRecord Track => track;

    /// <summary>Makes each level's hills its own.</summary>
    protected int Seed { get; } = new Dice(track.Name).Below(1000);

    public static Landscape Of(TrackRecord track) => track.Setting switch
    {
        Setting.Coast => new CoastLandscape(track),
        Setting.City => new CityLandscape(track),
        Setting.Mountain => new MountainLandscape(track),
        Setting.Meadow => new MeadowLandscape(track),
        _ => new DesertLandscape(track),
    };

    /// <summary>The height that the land would have there, had nobody built a road.</summary>
    public abstract float HeightAt(in Surroundings place);

    /// <param name="point">The middle of a facet.</param>
    /// <param name="steepness">0 on level ground, 1 on a wall.</param>
    /// <param name="clearance">Metres from the road.</param>
    public abstract Color ColorAt(Vector3 point, float steepness, float clearance);

    /// <summary>Adds its plants and buildings.</summary>
    public abstract void Dress(Site site);

    /// <summary>The height to which the land is dug under a bridge.</summary>
    public virtual float ValleyFloor(float roadHeight) => -9f;

    /// <summary>The widest that a facet may be, so many metres from the road.</summary>
    public virtual float FacetSize(float clearance) => MathF.Min(14f + (MathF.Max(0f, clearance) * 0.16f), clearance < 1300f ? 100f : 200f);

    /// <summary>Lines the streets of the towns with houses, and sets more behind them.</summary>
    protected static void BuildTowns(Site site, IReadOnlyList<Prop> houses, IReadOnlyList<Color> washes)
    {
        foreach (float setback in (ReadOnlySpan<float>)[Roadway.Pavement + 4.5f, 28f, 44f])
        {
            foreach (int index in site.Road.Runs(Stretch.Town).SelectMany(town => town.Every()))
            {
                foreach (Side side in Road.Sides.Where(_ => site.Dice.Chance(setback < 20f ? 0.8f : 0.2f)))
                {
                    site.Erect(site.Dice.Pick(houses), site.SpotBeside(index, side, setback), site.Dice.Pick(washes));
                }
            }
        }
    }

    /// <summary>Tufts of grass the colour of the ground, close to the road, where they flash past.</summary>
    protected void SowVerges(Site site)
    {
        foreach (Spot spot in site.Scatter(900, Land.Verge + 0.6f, 11f).Where(spot => spot.IsDry && site.Road[spot.Place.Station].Stretch == Stretch.Open))
        {
            site.Plant(Plants.Grass, spot, tint: ColorAt(spot.Position, 0f, 20f).Shaded(1.15f));
        }
    }

    protected static Color Mix(uint from, uint to, float share) => Color.Lerp(Color.Hex(from), Color.Hex(to), share);

    /// <summary>Soft noise, 0 to 1, with features so many metres across.</summary>
    protected float Swell(Vector2 point, float size, int variant = 0) => Patterns.Clouds(point / size, 3, Seed + (variant * 10));

    /// <summary>Crested noise, 0 to 1, with features so many metres across.</summary>
    protected float Crests(Vector2 point, float size) => Patterns.Ridges(point / size, 3, Seed + 5);
}
