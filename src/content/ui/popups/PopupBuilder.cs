using PloverGame.Ultilities;

namespace Plover.Content.UI;

/// <summary>Lists the elements of one popup. They come and go in that order, a frame apart, later ones on top.</summary>
public sealed class PopupBuilder(Popups popup, UiRect shelf, UiRect layer)
{
    private const float PopScale = 0.8f;
    private const float SlamScale = 2.2f;

    /// <summary>The element added last, for its events and its sounds.</summary>
    public PopupData Last => popup.popups[^1];

    /// <summary>Adds an element that was built on the canvas's shelf, and hides it until the popup is shown.</summary>
    /// <param name="element">Any component of it.</param>
    /// <param name="entrance">How it comes and goes.</param>
    /// <param name="delay">Seconds before it comes. A close in that time leaves it and all later elements on show.</param>
    public PopupBuilder With(Component element, Entrance entrance = Entrance.Fade, float delay = 0f)
    {
        if (element.Transform.Parent != shelf)
        {
            throw new ArgumentException($"\"{element.Name}\" of the popup \"{popup.popupName}\" must be built on the shelf.", nameof(element));
        }

        var data = new PopupData
        {
            popupObject = element.Hidden().SceneObject,
            spawnPoint = layer,
            showDelay = delay,
            startEffect = Steps(entrance, isClose: false),
            endEffect = Steps(entrance, isClose: true),
        };
        popup.popups = [.. popup.popups, data];
        return this;
    }

    /// <summary>Plays a sound as the last element comes.</summary>
    public PopupBuilder Sounding(SoundName sound)
    {
        (Last.soundTrigger, Last.soundDelayType, Last.startSound) = (SOUNDTRIGGER.Seperate, SOUNDDELAY.SameAsPopup, sound);
        return this;
    }

    /// <summary>Makes a call when the last element has been activated.</summary>
    public PopupBuilder OnShow(Action call) => Bind(Last.onShow, call);

    /// <summary>Makes a call when the last element has come to rest.</summary>
    public PopupBuilder OnShown(Action call) => Bind(Last.onEndShow, call);

    /// <summary>Makes a call when the last element begins to go.</summary>
    public PopupBuilder OnClosing(Action call) => Bind(Last.onClose, call);

    /// <summary>Makes a call when the last element has gone.</summary>
    public PopupBuilder OnClosed(Action call) => Bind(Last.onEndClose, call);

    // Both lists fade, because a close does not restore the alpha; and the fade hides a slide that cannot clear the screen.
    private static EffectData Steps(Entrance entrance, bool isClose)
    {
        float seconds = isClose ? Theme.CloseSeconds : Theme.ShowSeconds;
        Settings? motion = entrance switch
        {
            Entrance.Fade => null,
            Entrance.Pop or Entrance.Slam when isClose => Settings.Scale(1f, PopScale, seconds, Ease.InQuad),
            Entrance.Pop => Settings.Scale(PopScale, 1f, seconds, Ease.OutBack),
            Entrance.Slam => Settings.Scale(SlamScale, 1f, seconds, Ease.InCubic),
            _ => Settings.Move(SideOf(entrance), seconds, isClose ? Ease.InCubic : Ease.OutCubic),
        };
        Settings fade = Settings.Fade(isClose ? 0f : 1f, seconds);
        return motion is { } step ? EffectData.Of(fade with { fadeActivate = ACTIVATETYPE.Continuously }, step) : EffectData.Of(fade);
    }

    private static MOVEEFFECT SideOf(Entrance entrance) => entrance switch
    {
        Entrance.FromLeft => MOVEEFFECT.FromLeft,
        Entrance.FromRight => MOVEEFFECT.FromRight,
        Entrance.FromAbove => MOVEEFFECT.FromAbove,
        _ => MOVEEFFECT.FromBelow,
    };

    private PopupBuilder Bind(BoundEvent happening, Action call)
    {
        happening.Bind(call);
        return this;
    }
}
