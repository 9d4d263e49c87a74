namespace Plover.Content.Tracks;

// The other parts of Landmarks: Landmarks.Country.cs, Landmarks.Town.cs.

/// <summary>The big things that tell one level from another: where each stands, and how it is built.</summary>
internal static partial class Landmarks
{
    private const uint White = 0xF5F2EA;
    private const uint Red = 0xDC3C30;
    private const uint Stone = 0xC4B8A4;

    // Ground under a lower plot would be flooded.
    private const float LowestPlot = 3f;

    private static readonly Dictionary<Landmark, Design> Designs = new()
    {
        [Landmark.Lighthouse] = new(Radius: 12f, StandOff: 32f, Lift: 0f, Solid: new(12f, 36f, 12f), Lighthouse),
        [Landmark.BigWheel] = new(Radius: 24f, StandOff: 16f, Lift: 0f, Solid: new(32f, 4f, 14f), BigWheel),
        [Landmark.WindFarm] = new(Radius: 46f, StandOff: 34f, Lift: 14f, Solid: new(0f), WindFarm),
        [Landmark.Balloons] = new(Radius: 12f, StandOff: 26f, Lift: 0f, Solid: new(2f), Balloons),
        [Landmark.Castle] = new(Radius: 28f, StandOff: 46f, Lift: 24f, Solid: new(40f, 20f, 40f), Castle),
        [Landmark.Chapel] = new(Radius: 13f, StandOff: 12f, Lift: 1f, Solid: new(10f, 10f, 24f), Chapel),
        [Landmark.Observatory] = new(Radius: 18f, StandOff: 36f, Lift: 16f, Solid: new(28f, 14f, 24f), Observatory),
        [Landmark.Windmill] = new(Radius: 10f, StandOff: 20f, Lift: 3f, Solid: new(9f, 16f, 9f), Windmill),
        [Landmark.Crane] = new(Radius: 26f, StandOff: 9f, Lift: 0f, Solid: new(32f, 8f, 46f), Crane),
        [Landmark.Spire] = new(Radius: 34f, StandOff: 50f, Lift: 0f, Solid: new(32f, 60f, 32f), Spire),
        [Landmark.Stadium] = new(Radius: 62f, StandOff: 10f, Lift: 0f, Solid: new(82f, 20f, 82f), Stadium),
    };

    public static IEnumerable<Plot> PlotsAlong(Road road, Landscape landscape) =>
        from placed in road.Legs
        from side in Road.Sides
        let landmark = side == Side.Left ? placed.Leg.Left : placed.Leg.Right
        where landmark != Landmark.None
        let design = Designs[landmark]
        let station = road[placed.Run.Last]
        let height = landscape.Floor ?? MathF.Max(LowestPlot, station.Position.Y + design.Lift)
        select new Plot(landmark, station.Beside(side, design.StandOff + design.Radius).WithY(height), station.Heading, design.Radius);

    public static Plot PlotOn(Landmark landmark, Vector3 ground) => new(landmark, ground, 0f, Designs[landmark].Radius);

    /// <summary>Builds a landmark, smaller than designed if it has a radius of only <paramref name="room"/> metres.</summary>
    public static void Build(Scenery scenery, Plot plot, bool isLit, float room = float.MaxValue)
    {
        Design design = Designs[plot.Landmark];
        float scale = MathF.Min(1f, room / design.Radius);
        SceneObject root = scenery.Root.AddChild(plot.Landmark.ToString(), plot.Position);
        root.Transform.LocalRotation = Quaternion.Euler(0f, plot.Heading, 0f);
        root.Transform.LocalScale = new Vector3(scale);
        design.Build(root, isLit);
        scenery.Claim(plot.Position.XZ, (design.Radius * scale) + 4f);
        scenery.AddSolid(root.Name, plot.Position, root.Transform.LocalRotation, design.Solid * scale);
    }

    private static MeshBuilder Lamp(this MeshBuilder mesh, bool isLit, uint color) => mesh.Use(isLit ? Surfaces.Glow : Surfaces.Matte).Paint(color);

    private static void Show(SceneObject root, Action<MeshBuilder> draw) => Model.Build(root.Name, draw).AddTo(root);

    /// <summary>A part that turns about its own z axis.</summary>
    private static void Turning(SceneObject root, Vector3 hub, float degreesPerSecond, Action<MeshBuilder> draw) =>
        Model.Build("Rotor", draw).AddUnder(root, hub).SceneObject.Add(new Spinner { Axis = Vector3.UnitZ, DegreesPerSecond = degreesPerSecond });

    /// <param name="Radius">Metres of level ground that it needs.</param>
    /// <param name="StandOff">Metres between that ground and the road.</param>
    /// <param name="Lift">Metres by which it stands above the road.</param>
    /// <param name="Solid">The box that stops a car where one can reach it.</param>
    /// <param name="Build">Builds it on an object that looks the way of the race, with its lamps lit or not.</param>
    private sealed record Design(float Radius, float StandOff, float Lift, Vector3 Solid, Action<SceneObject, bool> Build);
}
