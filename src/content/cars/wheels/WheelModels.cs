/*
 * Builds the tyre, the disc and the callipers for a car's size, and keeps each set so that cars
 * with equal radii and calliper colour share the same models.
 */
namespace Plover.Content.Cars;

/// <summary>The parts of a wheel that follow a car's size; see <see cref="WheelParts"/>.</summary>
internal sealed record WheelModels(Model Tyre, Model Disc, Model Calliper, Model UpsideDownBrake)
{
    private static readonly Dictionary<(float Radius, float RimRadius, uint Calliper), WheelModels> Built = [];

    public static WheelModels Of(BodyPlan plan, uint calliperColour)
    {
        // Held through the building too, so two threads that ask for the same key cannot both
        // build it.
        lock (Built)
        {
            var key = (plan.WheelRadius, plan.RimRadius, calliperColour);
            if (!Built.TryGetValue(key, out WheelModels? set))
            {
                Built[key] = set = new WheelModels(
                    WheelParts.Tyre(plan.WheelRadius, plan.RimRadius),
                    WheelParts.Disc(plan.RimRadius),
                    WheelParts.Calliper(plan.RimRadius, calliperColour),
                    WheelParts.UpsideDownBrake(plan.RimRadius, calliperColour));
            }

            return set;
        }
    }
}
