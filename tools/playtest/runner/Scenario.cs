namespace Plover.Playtest;

/// <summary>A scripted play of the real game. Every class derived from this is found and listed by itself.</summary>
public abstract class Scenario
{
    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    public abstract string Description { get; }

    /// <summary>Whether the run is heard and judged by its <see cref="Listener"/>. A scenario that mixes the sound itself is not.</summary>
    public virtual bool IsListened => true;

    public static Scenario? Find(string name) => All.FirstOrDefault(scenario => scenario.Name == name);

    /// <summary>Adds scenes of the scenario's own to the game's catalogue.</summary>
    public virtual void AddContent(Catalogue catalogue)
    {
    }

    /// <summary>Plays from <see cref="Playthrough.Launch"/> to the end. Any exception fails the run.</summary>
    public abstract void Play(Playthrough game);
}
