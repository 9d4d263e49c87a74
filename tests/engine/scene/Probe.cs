/*
 * Records lifecycle hooks so that tests can compare their order: each override passes its hook's
 * name to one method, which writes the journal and then calls the optional callback. Probes given
 * the same list share one sequence.
 */
namespace Plover.Engine.Tests;

/// <summary>Writes each of its hooks into a shared journal as "Name.Hook".</summary>
internal class Probe : Component
{
    [Shared] public List<string> Journal = [];
    [Shared] public Action<Probe, string>? Also;

    /// <summary>
    /// Empties the journal, so the next call returns only the hooks that ran in between.
    /// </summary>
    public string Take()
    {
        string entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnPhysicsStep() => Note("Physics");

    protected override void OnFrame() => Note("Frame");

    protected override void OnAfterFrame() => Note("After");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string hook)
    {
        Journal.Add($"{Name}.{hook}");
        // Runs after the entry is written, so a callback that reads the journal finds its own hook
        // there.
        Also?.Invoke(this, hook);
    }
}
