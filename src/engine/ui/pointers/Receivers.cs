namespace Plover.Engine.UI;

/// <summary>The components of one object that take one kind of pointer event.</summary>
internal sealed class Receivers<T>
    where T : class
{
    private readonly List<T> members = [];

    public SceneObject? Owner { get; private set; }

    public T? First => members.Count > 0 ? members[0] : null;

    /// <summary>The nearest object, from a graphic upwards, with an enabled component of the kind.</summary>
    public static SceneObject? Nearest(Component? start)
    {
        for (Transform? place = start.OrNull()?.Transform; place is not null; place = place.Parent)
        {
            foreach (Component component in place.SceneObject.ComponentList)
            {
                if (component is T && component.Enabled)
                {
                    return place.SceneObject;
                }
            }
        }

        return null;
    }

    /// <summary>Remembers the object's enabled receivers. They are told how an action ends even if they are disabled by then.</summary>
    public void Take(SceneObject? owner)
    {
        Owner = owner;
        members.Clear();
        for (int index = 0; owner is not null && index < owner.ComponentList.Count; index++)
        {
            if (owner.ComponentList[index] is { Enabled: true } and T receiver)
            {
                members.Add(receiver);
            }
        }
    }

    public void Tell<TEvent>(Action<T, TEvent> call, TEvent happening)
    {
        // By index: a receiver may block all input, which empties the list.
        for (int index = 0; index < members.Count; index++)
        {
            Call(members[index], call, happening);
        }
    }

    /// <summary>Tells each receiver one last thing, exactly once even if that leads here again.</summary>
    public void Dismiss<TEvent>(Action<T, TEvent> call, TEvent happening)
    {
        Owner = null;
        while (members.Count > 0)
        {
            T receiver = members[0];
            members.RemoveAt(0);
            Call(receiver, call, happening);
        }
    }

    private static void Call<TEvent>(T receiver, Action<T, TEvent> call, TEvent happening)
    {
        try
        {
            if ((receiver as Component).IsAlive())
            {
                call(receiver, happening);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
