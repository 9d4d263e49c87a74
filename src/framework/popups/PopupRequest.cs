namespace PloverGame.Ultilities;

/// <summary>One request to show or close a panel. Its index lists name elements by their place in the panel.</summary>
internal sealed record PopupRequest(string PopupName)
{
    public bool IsClose { get; init; }

    public bool RaisesEvents { get; init; } = true;

    public bool InRealTime { get; init; }

    public int[] Skipped { get; init; } = [];

    /// <summary>The elements that run an alternative set of steps.</summary>
    public int[] WithAlternative { get; init; } = [];

    /// <summary>By element: which alternative set it runs.</summary>
    public int[] Alternatives { get; init; } = [];

    /// <summary>From the first element named here on, every element takes its delay from <see cref="NewDelays"/>.</summary>
    public int[] WithNewDelay { get; init; } = [];

    /// <summary>By element, in whole seconds.</summary>
    public int[] NewDelays { get; init; } = [];

    public Vector2? HomePosition { get; init; }

    public object WaitFor(float seconds) => InRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    public void Raise(BoundEvent elementEvent)
    {
        if (RaisesEvents)
        {
            elementEvent.Invoke();
        }
    }
}
