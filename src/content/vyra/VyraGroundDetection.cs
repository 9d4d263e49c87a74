/*
 * Builds the ground finder on a given root, with the tyre smoke as its child, either directly or
 * through a template that calls Build.
 */
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The kit's ground finder, whose default ground is asphalt.</summary>
public static class VyraGroundDetection
{
    public static GroundDetection Build(SceneObject root)
    {
        ParticleEmitter smoke = VyraGrounds.Smoke(root.AddChild("Tyre Smoke"));
        return root.Add(new GroundDetection { DefaultGroundConfig = VyraGrounds.Asphalt(smoke) });
    }

    public static Template Template() => new("Vyra Ground Detection", root => Build(root));
}
