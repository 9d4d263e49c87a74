using System.Runtime.CompilerServices;

namespace Plover.Content.Kit;

/// <summary>The parts of a right-hand wheel, each about the hub with the axle on x and the outer face towards +x.</summary>
/// <param name="Tire">Gives the wheel its radius and width, and is hidden when it bursts.</param>
/// <param name="Rim">What the wheel then rolls on.</param>
/// <param name="Disc">Glows under hard braking.</param>
/// <param name="Calliper">Steers with the wheel and does not spin.</param>
/// <param name="RimEdge">Shown, glowing, while the bare rim grinds.</param>
public sealed record KitWheelShape(Model Tire, Model Rim, Model? Disc = null, Model? Calliper = null, Model? RimEdge = null)
{
    private static readonly ConditionalWeakTable<Model, Model> MirrorImages = [];

    /// <summary>
    /// Whether the tyre is its own mirror image, as a lathed one is: the left-hand wheels then wear the same tyre as the
    /// right-hand ones, and the tyres of every wheel are drawn together.
    /// </summary>
    public bool TireIsSymmetric { get; init; }

    /// <summary>The left-hand wheel. The kit poses wheels unturned, so it cannot be the right-hand one turned round.</summary>
    public KitWheelShape Mirrored() =>
        new(TireIsSymmetric ? Tire : Mirror(Tire)!, Mirror(Rim)!, Mirror(Disc), Mirror(Calliper), Mirror(RimEdge)) { TireIsSymmetric = TireIsSymmetric };

    private static Model? Mirror(Model? model) => model is null ? null : MirrorImages.GetValue(model, original => original.Remade(each => Model.Build(each.Mesh.Name, mesh =>
    {
        using (mesh.At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
        {
            mesh.Append(each);
        }
    })));
}
