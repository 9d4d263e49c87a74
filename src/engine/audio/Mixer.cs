namespace Plover.Engine.Audio;

/// <summary>A tree of groups, some of whose levels go by a parameter name.</summary>
public sealed class Mixer : Asset
{
    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> parameters = [];

    public Mixer(string name = "Mixer")
    {
        Name = name;
        Master = new MixerGroup("Master", null);
        groups.Add(Master);
    }

    public MixerGroup Master { get; }

    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>Adds a group under a parent, or under the master; its level answers to the parameter name, if given.</summary>
    public MixerGroup AddGroup(string name, string? parameter = null, MixerGroup? parent = null)
    {
        var group = new MixerGroup(name, parent ?? Master);
        groups.Add(group);
        if (parameter is not null)
        {
            parameters.Add(parameter, group);
        }

        return group;
    }

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    /// <summary>Sets a parameter, and answers whether there is one of that name.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out var group))
        {
            return false;
        }

        group.Decibels = decibels;
        return true;
    }

    /// <summary>A parameter's level, or null when there is none of that name.</summary>
    public float? GetDecibels(string parameter) => parameters.GetValueOrDefault(parameter)?.Decibels;
}
