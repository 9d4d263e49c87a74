namespace Plover.Content.Tracks;

/// <summary>A model that is put up many times. It stands on its origin and has its front towards -z.</summary>
/// <param name="Model">What it looks like.</param>
/// <param name="Radius">Metres of ground that it needs to itself.</param>
/// <param name="DrawDistance">Metres from which it is still drawn; 0 for any distance.</param>
internal sealed record Prop(Model Model, float Radius, float DrawDistance)
{
    public bool CastsShadows { get; init; } = true;

    /// <summary>The box that stops a car where one can reach it; without one, a car drives through.</summary>
    public Vector3 Solid { get; init; }

    public static Prop Build(string name, float radius, float drawDistance, Action<MeshBuilder> draw) =>
        new(Model.Build(name, draw), radius, drawDistance);

    /// <summary>This prop, drawn as a coarser model beyond so many metres where the quality draws scenery coarse.</summary>
    public Prop WithFar(Model far, float distance) => this with { Model = Model.WithFar(far, distance) };
}
