using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>Picks the sun and the few other lights that matter most to a view.</summary>
public sealed class LightSelection
{
    private const float DimmestShown = 0.01f;

    /// <summary>The sun's brightness times the sine of its height from which lamps are lost in its light: a clear day's, not a dusk's or a moon's.</summary>
    private const float Daylight = 0.5f;

    private readonly List<ChosenLight> lamps = [];

    public Light? Sun { get; private set; }

    /// <summary>The most important first.</summary>
    public ReadOnlySpan<ChosenLight> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <param name="lampsInDaylight">Whether lamps shine while <see cref="IsDaylight"/>; without them such a view is much cheaper to shade.</param>
    public void Choose(in CameraView view, int mostLamps, bool lampsInDaylight = true)
    {
        Sun = FindSun(view.Layers);
        lamps.Clear();
        if (!lampsInDaylight && IsDaylight(Sun))
        {
            return;
        }

        for (int i = 0; i < Light.All.Count; i++)
        {
            Light light = Light.All[i];
            if (light != Sun && light.Brightness >= DimmestShown && view.Sees(light.SceneObject.Layer, light.Reach))
            {
                lamps.Add(new ChosenLight(light, light.Reach, Importance(light, view.Position)));
            }
        }

        lamps.Sort(static (first, second) => second.Weight.CompareTo(first.Weight));
        KeepAndFade(mostLamps);
    }

    /// <summary>Whether a sun stands high and bright enough that what head lights and the like add to it can hardly be seen.</summary>
    public static bool IsDaylight(Light? sun) => sun is not null && sun.Brightness * -sun.Transform.Forward.Y >= Daylight;

    private static Light? FindSun(LayerMask layers)
    {
        Light? sun = null;
        for (int i = 0; i < Light.All.Count; i++)
        {
            Light light = Light.All[i];
            if (light.Kind == LightKind.Directional && layers.Contains(light.SceneObject.Layer) && light.Brightness > (sun?.Brightness ?? 0f))
            {
                sun = light;
            }
        }

        return sun;
    }

    private static float Importance(Light light, Vector3 viewer)
    {
        if (light.Kind == LightKind.Directional)
        {
            return float.MaxValue;
        }

        float rangeSquared = light.Range * light.Range;
        return light.Priority * light.Brightness * rangeSquared / (1f + rangeSquared + Vector3.DistanceSquared(viewer, light.Transform.Position));
    }

    // A lamp dims as it nears the first one left out, so the two swap places unseen.
    private void KeepAndFade(int mostLamps)
    {
        const float FadeSteepness = 3f;
        float firstLeftOut = 0f;
        if (lamps.Count > mostLamps)
        {
            firstLeftOut = lamps[mostLamps].Weight;
            lamps.RemoveRange(mostLamps, lamps.Count - mostLamps);
        }

        foreach (ref ChosenLight lamp in CollectionsMarshal.AsSpan(lamps))
        {
            float lead = lamp.Weight > 0f ? 1f - (firstLeftOut / lamp.Weight) : 0f;
            lamp = lamp with { Weight = MathF.Min(1f, lead * FadeSteepness) };
        }
    }
}
