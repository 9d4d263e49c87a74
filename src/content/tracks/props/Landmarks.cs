namespace Plover.Content;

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
        [Landmark.Lighthouse] = new(Radius: 12f, StandOff: 32f, Lift: 0f, Lighthouse),
        [Landmark.BigWheel] = new(Radius: 24f, StandOff: 16f, Lift: 0f, BigWheel),
        [Landmark.WindFarm] = new(Radius: 46f, StandOff: 34f, Lift: 14f, WindFarm),
        [Landmark.Balloons] = new(Radius: 12f, StandOff: 26f, Lift: 0f, Balloons),
        [Landmark.Castle] = new(Radius: 28f, StandOff: 46f, Lift: 24f, Castle),
        [Landmark.Chapel] = new(Radius: 13f, StandOff: 12f, Lift: 1f, Chapel),
        [Landmark.Observatory] = new(Radius: 18f, StandOff: 36f, Lift: 16f, Observatory),
        [Landmark.Windmill] = new(Radius: 10f, StandOff: 20f, Lift: 3f, Windmill),
        [Landmark.Crane] = new(Radius: 26f, StandOff: 9f, Lift: 0f, Crane),
        [Landmark.Spire] = new(Radius: 34f, StandOff: 50f, Lift: 0f, Spire),
        [Landmark.Stadium] = new(Radius: 62f, StandOff: 10f, Lift: 0f, Stadium),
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

    public static void Build(Scenery scenery, Plot plot, bool isLit)
    {
        SceneObject root = scenery.Root.AddChild(plot.Landmark.ToString(), plot.Position);
        root.Transform.LocalRotation = Quaternion.Euler(0f, plot.Heading, 0f);
        Designs[plot.Landmark].Build(root, isLit);
        scenery.Claim(plot.Position.XZ, plot.Radius + 4f);
    }

    private static MeshBuilder Lamp(this MeshBuilder mesh, bool isLit, uint color) => mesh.Use(isLit ? Surfaces.Glow : Surfaces.Matte).Paint(color);

    private static void Show(SceneObject root, Action<MeshBuilder> draw) => Model.Build(root.Name, draw).AddTo(root);

    /// <summary>A part that turns about its own z axis.</summary>
    private static void Turning(SceneObject root, Vector3 hub, float degreesPerSecond, Action<MeshBuilder> draw) =>
        Model.Build("Rotor", draw).AddUnder(root, hub).SceneObject.Add(new Spinner { Axis = Vector3.UnitZ, DegreesPerSecond = degreesPerSecond });

    /// <param name="Radius">Metres of level ground that it needs.</param>
    /// <param name="StandOff">Metres between that ground and the road.</param>
    /// <param name="Lift">Metres by which it stands above the road.</param>
    /// <param name="Build">Builds it on an object that looks the way of the race, with its lamps lit or not.</param>
    private sealed record Design(float Radius, float StandOff, float Lift, Action<SceneObject, bool> Build);
}
