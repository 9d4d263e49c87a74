namespace PloverGame.Ultilities;

// The other parts of PopupGUI: PopupGUI.Elements.cs, PopupGUI.Steps.cs.

/// <summary>The popup engine of one canvas: it shows and closes the canvas's panels by name.</summary>
/// <remarks>Requests return at once and do not know of each other: a close can overlap the show before it.</remarks>
public sealed partial class PopupGUI : Component
{
    public Sprite? Icon;
    public GUITEMPLATE canvasType;
    public List<Popups> Popups = [];

    [Transient]
    private readonly Dictionary<string, Popups> popupDataDics = [];

    public void ShowPopup(string popupName) => Show(new(popupName));

    /// <summary>Shows without raising the elements' events.</summary>
    public void ShowPopupNoInvoke(string popupName) => Show(new(popupName) { RaisesEvents = false });

    public void ShowPopupIgnoreTimeScale(string popupName) => Show(new(popupName) { InRealTime = true });

    public void ShowPopup(string popupName, int[] dontShow) => Show(new(popupName) { Skipped = dontShow });

    /// <summary>An element k listed in <paramref name="endChoseMuls"/> runs its alternative set <paramref name="enMuls"/>[k].</summary>
    public void ShowPopup(string popupName, int[] endChoseMuls, int[] enMuls) =>
        Show(new(popupName) { WithAlternative = endChoseMuls, Alternatives = enMuls });

    /// <summary>From the first listed element on, each element k waits <paramref name="newDelays"/>[k] seconds.</summary>
    public void ShowPopupIgnoreDelay(string popupName, int[] ignoreDelays, int[] newDelays) =>
        Show(new(popupName) { WithNewDelay = ignoreDelays, NewDelays = newDelays });

    /// <summary>Gives every element the same home position, whether or not <paramref name="customIniPoss"/> lists it.</summary>
    public void ShowPopupCustomInitPos(string popupName, Vector2 customInitPos, int[] customIniPoss) =>
        Show(new(popupName) { HomePosition = customInitPos });

    /// <summary>Shows, and closes <paramref name="timeDelayClose"/> seconds of scaled time from now.</summary>
    public void ShowPopupThenClose(string popupName, float timeDelayClose)
    {
        if (popupDataDics.Count > 0)
        {
            ShowPopup(popupName);
            StartRoutine(CloseLater(popupName, timeDelayClose));
        }
    }

    public void ClosePopup(string popupName) => Close(new(popupName));

    /// <summary>Closes without raising the elements' events.</summary>
    public void ClosePopupNoInvoke(string popupName) => Close(new(popupName) { RaisesEvents = false });

    public void ClosePopupIgnoreTimeScale(string popupName) => Close(new(popupName) { InRealTime = true });

    public void ClosePopup(string popupName, int[] dontClose) => Close(new(popupName) { Skipped = dontClose });

    /// <inheritdoc cref="ShowPopup(string, int[], int[])"/>
    public void ClosePopup(string popupName, int[] endChoseMuls, int[] enMuls) =>
        Close(new(popupName) { WithAlternative = endChoseMuls, Alternatives = enMuls });

    /// <inheritdoc cref="ShowPopupIgnoreDelay"/>
    public void ClosePopupIgnoreDelay(string popupName, int[] ignoreDelays, int[] newDelays) =>
        Close(new(popupName) { WithNewDelay = ignoreDelays, NewDelays = newDelays });

    /// <summary>
    /// Takes a panel off the screen at once, with no closing steps and no events: for a panel that lies under another one
    /// which is closing, as it would show through while both fade.
    /// </summary>
    public void HidePopup(string popupName)
    {
        if (!popupDataDics.TryGetValue(popupName, out var panel))
        {
            return;
        }

        foreach (var element in panel.popups)
        {
            if (element.popupObject.OrNull() is { ActiveInTree: true } shown)
            {
                Tweens.Kill(shown.Transform);
                Tweens.Kill(GroupOf(element));
                DisablePopup(popupName, element);
            }
        }
    }

    /// <summary>Hides an element and puts it back where its show found it. Its alpha and rotation stay as they are.</summary>
    public void DisablePopup(string popupName, PopupData element)
    {
        if (!element.popupObject.IsAlive())
        {
            PloverHelper.LogEditor(popupName + " is null => can't destroy");
            return;
        }

        element.popupObject.SetActive(false);
        var transform = element.popupObject.Transform;
        transform.SetParent(element.initParent, keepWorldPose: true);
        transform.LocalScale = element.initScale;
        PutAt(transform, element.realPos);
    }

    protected override void OnCreate()
    {
        foreach (var panel in Popups)
        {
            if (!popupDataDics.TryAdd(panel.popupName, panel))
            {
                Log.Error($"{Name} lists the panel \"{panel.popupName}\" twice; the panels after it are left out.");
                return;
            }
        }
    }

    private void Show(PopupRequest request) => Begin(request);

    private void Close(PopupRequest request) => Begin(request with { IsClose = true });

    private void Begin(PopupRequest request)
    {
        if (popupDataDics.TryGetValue(request.PopupName, out var panel))
        {
            StartRoutine(Walk(panel, request));
        }
        else if (popupDataDics.Count > 0)
        {
            Log.Error($"{Name} has no panel named \"{request.PopupName}\".");
        }
    }

    private IEnumerator CloseLater(string popupName, float seconds)
    {
        yield return Wait.Seconds(seconds);
        ClosePopup(popupName);
    }
}
