namespace Kestrel.Utilities;

// The other parts of VehicleVisuals: VehicleVisuals.Routines.cs.

/// <summary>
/// Copies effect templates (particle emitters, trails, force fields) under a vehicle part's "VisualEffects" holder,
/// and retires the copies once they have played out. Each template carries its effect on its root.
/// </summary>
public static partial class VehicleVisuals
{
    /// <param name="parent">A vehicle stands for its chassis.</param>
    /// <param name="position">World space.</param>
    /// <param name="overrideChildren">Whether the play flags and playing reach the emitters below the copy's root.</param>
    /// <returns>None while particles are off or the kit is broken, or without a parent.</returns>
    public static ParticleEmitter? NewParticleSystem(
        ToolkitBehaviour parent, Template? particle, string name, Vector3 position, Quaternion rotation, bool loop, bool playOnAwake, bool overrideChildren)
    {
        if (!ParticlesAreOn || EffectContainers.OwnerOf(parent) is not { } owner)
        {
            return null;
        }

        Transform holder = EffectContainers.FindOrCreate(owner, EffectContainers.Visuals);
        return NewParticleSystem(holder, particle, name, position, rotation, loop, playOnAwake, overrideChildren);
    }

    /// <inheritdoc cref="NewParticleSystem(ToolkitBehaviour, Template?, string, Vector3, Quaternion, bool, bool, bool)"/>
    public static ParticleEmitter? NewParticleSystem(
        Transform? parent, Template? particle, string name, Vector3 position, Quaternion rotation, bool loop, bool playOnAwake, bool overrideChildren)
    {
        if (!ParticlesAreOn || Clone<ParticleEmitter>(parent, particle, name, position, rotation) is not { } emitter)
        {
            return null;
        }

        foreach (ParticleEmitter each in overrideChildren ? emitter.GetAllInChildren<ParticleEmitter>(includeInactive: true) : [emitter])
        {
            each.PlayOnEnable = playOnAwake;
            each.Loop = loop;
        }

        if (playOnAwake)
        {
            emitter.Play(overrideChildren);
        }
        else if (emitter.IsPlaying)
        {
            emitter.Stop(overrideChildren, clear: true);
        }

        return emitter;
    }

    /// <returns>None while wheel marks are off or the kit is broken.</returns>
    public static Trail? NewTrailRenderer(ToolkitBehaviour parent, Template? trail, string name, Vector3 position, Quaternion rotation) =>
        NewTrailRenderer(HolderOf(parent), trail, name, position, rotation);

    /// <inheritdoc cref="NewTrailRenderer(ToolkitBehaviour, Template?, string, Vector3, Quaternion)"/>
    public static Trail? NewTrailRenderer(Transform? parent, Template? trail, string name, Vector3 position, Quaternion rotation) =>
        HasInternalErrors || !ToolkitSettings.Instance!.useWheelMarks ? null : Clone<Trail>(parent, trail, name, position, rotation);

    /// <returns>None while particles are off or the kit is broken.</returns>
    public static ForceField? NewParticleSystemForceField(ToolkitBehaviour parent, Template? forceField, string name, Vector3 position, Quaternion rotation) =>
        NewParticleSystemForceField(HolderOf(parent), forceField, name, position, rotation);

    /// <inheritdoc cref="NewParticleSystemForceField(ToolkitBehaviour, Template?, string, Vector3, Quaternion)"/>
    public static ForceField? NewParticleSystemForceField(Transform? parent, Template? forceField, string name, Vector3 position, Quaternion rotation) =>
        ParticlesAreOn ? Clone<ForceField>(parent, forceField, name, position, rotation) : null;

    private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

    private static bool ParticlesAreOn => !HasInternalErrors && ToolkitSettings.Instance!.useParticleSystems;

    /// <summary>A vehicle without a chassis leaves the copy at the scene's root.</summary>
    private static Transform? HolderOf(ToolkitBehaviour parent) =>
        EffectContainers.OwnerOf(parent) is { } owner ? EffectContainers.FindOrCreate(owner, EffectContainers.Visuals) : null;

    private static T? Clone<T>(Transform? parent, Template? template, string name, Vector3 position, Quaternion rotation)
        where T : Component
    {
        if (template is null)
        {
            return null;
        }

        SceneObject copy = template.Instantiate(position, rotation, parent.OrNull());
        if (copy.Get<T>() is not { } effect)
        {
            copy.DestroyNow();
            return null;
        }

        copy.Name = name;
        copy.Transform.SetPose(position, rotation);
        return effect;
    }
}
