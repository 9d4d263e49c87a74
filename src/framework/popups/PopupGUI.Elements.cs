namespace PloverGame.Ultilities;

public sealed partial class PopupGUI
{
    /// <summary>Starts the panel's elements, one a frame. A close ends at the first element that is not on show.</summary>
    private IEnumerator Walk(Popups panel, PopupRequest request)
    {
        bool replacesDelay = false;
        for (int index = 0; index < panel.popups.Length; index++)
        {
            var element = panel.popups[index];
            if (request.IsClose && element.popupObject.OrNull() is { ActiveInTree: false })
            {
                yield break;
            }

            if (request.Skipped.Contains(index))
            {
                continue;
            }

            replacesDelay |= request.WithNewDelay.Contains(index);
            if (SoundOf(element, request.IsClose) != SoundName.None)
            {
                StartRoutine(PlaySound(element, request.IsClose));
            }

            StartElement(element, index, request, replacesDelay);
            yield return null;
        }
    }

    private void StartElement(PopupData element, int index, PopupRequest request, bool replacesDelay)
    {
        var (effect, alternatives, delay) = request.IsClose
            ? (element.endEffect, element.multpleEndEffect, element.closeDelay)
            : (element.startEffect, element.multpleStartEffect, element.showDelay);
        bool runsAlternative = request.WithAlternative.Contains(index);
        if (effect.Effect is not { Count: > 0 } || (runsAlternative && replacesDelay))
        {
            return;
        }

        var steps = (runsAlternative ? alternatives[request.Alternatives[index]] : effect).Effect;
        delay = replacesDelay ? request.NewDelays[index] : delay;
        StartRoutine(request.IsClose ? CloseElement(element, steps, delay, request) : ShowElement(element, steps, delay, request));
    }

    private static IEnumerator ShowElement(PopupData element, List<Settings> steps, float delay, PopupRequest request)
    {
        request.Raise(element.onStartShow);
        yield return request.WaitFor(delay);

        MoveToSpawnPoint(element, request.HomePosition);
        element.popupObject.SetActive(true);
        request.Raise(element.onShow);

        foreach (var step in steps)
        {
            PrepareStep(step, element);
        }

        foreach (var step in steps)
        {
            if (PlayStep(step, element, request, out object? pause))
            {
                yield return pause;
            }
        }

        request.Raise(element.onEndShow);
    }

    private IEnumerator CloseElement(PopupData element, List<Settings> steps, float delay, PopupRequest request)
    {
        if (!element.popupObject.IsAlive())
        {
            yield break;
        }

        request.Raise(element.onStartClose);
        yield return request.WaitFor(delay);
        request.Raise(element.onClose);

        foreach (var step in steps)
        {
            if (PlayStep(step, element, request, out object? pause))
            {
                yield return pause;
            }
        }

        if (steps is [.., { HasAnyLoop: false } last] && !steps.Exists(step => step.IsCustomMove))
        {
            yield return last.Timing is { } timing ? request.WaitFor(timing.Delay) : null;
            DisablePopup(request.PopupName, element);
        }

        request.Raise(element.onEndClose);
    }

    /// <summary>Records what the close must restore, and puts the element at its home position.</summary>
    private static void MoveToSpawnPoint(PopupData element, Vector2? homePosition)
    {
        var transform = element.popupObject.Transform;
        element.initParent = transform.Parent;
        element.realPos = PlaceOf(transform);

        if (transform.Parent != element.spawnPoint)
        {
            // Panels rest side by side, each shifted along x; the shift is no part of an element's place on screen.
            float restingShift = transform.Parent?.LocalPosition.X ?? 0f;
            transform.SetParent(element.spawnPoint, keepWorldPose: true);
            homePosition ??= PlaceOf(transform).XY - new Vector2(restingShift, 0f);
        }

        if (homePosition is { } home)
        {
            element.initPos = new Vector3(home, 0f);
            PutAt(transform, element.initPos);
        }

        element.initScale = transform.LocalScale;
        element.initFade = GroupOf(element).Alpha;
    }

    /// <summary>
    /// Where an element stands in its parent. An interface element's place is measured from its anchors, not from the middle of
    /// its parent, so that it still holds after the parent has been resized: by the window, or by the banner's room.
    /// </summary>
    private static Vector3 PlaceOf(Transform transform) =>
        transform is UiRect rect ? new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z) : transform.LocalPosition;

    /// <summary>Puts an element at a place given as <see cref="PlaceOf"/> gives it.</summary>
    private static void PutAt(Transform transform, Vector3 place)
    {
        if (transform is UiRect rect)
        {
            rect.AnchoredPosition = place.XY;
        }
        else
        {
            transform.LocalPosition = place;
        }
    }

    private static UiGroup GroupOf(PopupData element) => element.popupObject.Get<UiGroup>() ?? element.popupObject.Add<UiGroup>();

    /// <summary>The sound that the element's show or close plays, if any.</summary>
    private static SoundName SoundOf(PopupData element, bool isClose) => element.soundTrigger switch
    {
        SOUNDTRIGGER.Same => element.startAndEndSound,
        SOUNDTRIGGER.Seperate => isClose ? element.endSound : element.startSound,
        _ => SoundName.None,
    };

    /// <summary>Sounds wait in scaled time, even for a request in real time.</summary>
    private static IEnumerator PlaySound(PopupData element, bool isClose)
    {
        var (elementDelay, ownDelay) = isClose ? (element.closeDelay, element.soundDelayEnd) : (element.showDelay, element.soundDelayStart);
        var sound = SoundOf(element, isClose);
        if (sound != SoundName.None)
        {
            yield return Wait.Seconds(element.soundDelayType == SOUNDDELAY.SameAsPopup ? elementDelay : ownDelay);
            SoundManager.Instance.PlaySound(sound, AudioSetting.Default, 1f);
        }
    }
}
