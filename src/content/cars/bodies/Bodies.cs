using System.Runtime.CompilerServices;

namespace Plover.Content.Cars;

/// <summary>Builds each body once for each paint material, however many templates and icons ask for it.</summary>
internal static class Bodies
{
    private static readonly ConditionalWeakTable<BodyPlan, Dictionary<Material, CarBody>> Built = [];

    public static CarBody Of(BodyPlan plan, Material paint)
    {
        Dictionary<Material, CarBody> byPaint = Built.GetOrCreateValue(plan);
        lock (byPaint)
        {
            if (!byPaint.TryGetValue(paint, out CarBody? body))
            {
                byPaint[paint] = body = CarBody.Build(plan, paint);
            }

            return body;
        }
    }
}
