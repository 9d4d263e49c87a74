using PloverGame.Ultilities;

namespace Plover.Playtest;

// What a person sees. A control goes by its object's name, its caption or its command; case does not matter.
public sealed partial class Playthrough
{
    private const float SightTimeout = 30f;

    private const string AdSuffix = " ad";
    private const string AdCloseButton = "Close";

    /// <summary>Places to try on a control, as fractions of its visible part, in case something covers its middle.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The controls that are visible and that a click would reach, in drawing order.</summary>
    public IReadOnlyList<UiRect> Controls => [.. OnCanvases<UiRect>().Where(rect => PixelOf(rect) is not null)];

    /// <summary>The visible texts, without their tags, in drawing order.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels.Select(label => label.PlainText)];

    private static IEnumerable<Label> VisibleLabels => OnCanvases<Label>().Where(label => label.IsVisible);

    private static bool ButtonsAnswer => PointerDispatcher.AcceptsInput && Tweens.CountAdvancing(GUIManager.BlockingTweenId) == 0;

    /// <summary>A pixel at which a press reaches the control; none if it is hidden, covered or locked.</summary>
    public static Vector2? PixelOf(UiRect control)
    {
        if (control.Get<Control>() is { AnswersPointer: false } || !control.IsVisible)
        {
            return null;
        }

        Rect bounds = control.VisibleBounds;
        return Aims
            .Select(aim => (Vector2?)(bounds.Min + (bounds.Size * aim)))
            .FirstOrDefault(pixel => PointerDispatcher.ReceiverAt(pixel!.Value) == control.SceneObject);
    }

    /// <summary>The topmost control of that name, else of that command, else with that caption, that a click would reach.</summary>
    public UiRect? FindControl(string text)
    {
        UiRect[] candidates = [.. OnCanvases<UiRect>().Reverse()];
        return candidates.Where(rect => Same(rect.Name, text))
            .Concat(candidates.Where(rect => Same(rect.Get<ButtonEvents>()?.buttonName.ToString(), text)))
            .Concat(VisibleLabels.Reverse().Where(label => Same(label.PlainText, text)).SelectMany(ControlsAround))
            .FirstOrDefault(rect => PixelOf(rect) is not null);
    }

    /// <summary>Waits until a control is there, has stopped moving and would be heard, and gives the pixel to press.</summary>
    public Vector2 Aim(string text, float timeout = SightTimeout) => AimAt(() => FindControl(text), text, timeout);

    /// <summary>Clicks a control through the real hit test, as soon as a person could.</summary>
    public void Click(string text, float timeout = SightTimeout) => Click(Aim(text, timeout));

    /// <summary>Clicks the control that a component belongs to, for those that no text tells apart.</summary>
    public void Click(Component control, float timeout = SightTimeout) => Click(AimAt(control.Require<UiRect>, control.Name, timeout));

    /// <summary>Whether a visible text contains these words, or a visible element has this name.</summary>
    public bool Sees(string text) =>
        VisibleLabels.Any(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase)) || FindVisible(text).Any();

    /// <summary>Gives the unscaled seconds until it was seen.</summary>
    public float WaitFor(string text, float timeout = SightTimeout) => WaitUntil(() => Sees(text), timeout, $"\"{text}\" is on screen");

    /// <summary>What the topmost visible element of that name says: its own text, or the texts in it joined by spaces.</summary>
    public string Read(string objectName)
    {
        UiRect element = FindVisible(objectName).LastOrDefault() ?? throw new PlaytestFailure($"\"{objectName}\" is not on screen.");
        return string.Join(' ', element.GetAllInChildren<Label>().Where(label => label.IsVisible).Select(label => label.PlainText));
    }

    private static bool Same(string? first, string second) => string.Equals(first, second, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// What lies on the screen for a person to read and press. An ad is passed over, as a person passes over it, all but its
    /// close button: the game's own ads speak of its chapters, cars and wheel in the game's own words.
    /// </summary>
    private static IEnumerable<T> OnCanvases<T>()
        where T : Component => Canvases.All.SelectMany(canvas => canvas.GetAllInChildren<T>()).Where(element => !IsInAd(element.Transform));

    /// <summary>Whether it lies in an ad, whose root is named for its kind followed by " ad", and not in the ad's close button.</summary>
    private static bool IsInAd(Transform? element)
    {
        for (; element is not null; element = element.Parent)
        {
            string name = element.SceneObject.Name;
            if (name == AdCloseButton)
            {
                return false;
            }

            if (name.EndsWith(AdSuffix, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<UiRect> FindVisible(string name) => OnCanvases<UiRect>().Where(rect => Same(rect.Name, name) && rect.IsVisible);

    private static IEnumerable<UiRect> ControlsAround(Label caption)
    {
        for (UiRect? rect = caption.UiRect; rect is not null; rect = rect.Parent as UiRect)
        {
            if (rect.Get<Control>() is not null)
            {
                return [rect];
            }
        }

        return [];
    }

    private Vector2 AimAt(Func<UiRect?> find, string description, float timeout)
    {
        Vector2? pixel = null;
        WaitUntil(IsSteady, timeout, $"\"{description}\" can be clicked");
        return pixel!.Value;

        bool IsSteady()
        {
            Vector2? before = pixel;
            pixel = ButtonsAnswer && find() is { } control ? PixelOf(control) : null;
            return before is { } last && pixel is { } now && Vector2.Distance(last, now) < 1f;
        }
    }

    private void DescribeScreen()
    {
        output.WriteLine($"Controls{(ButtonsAnswer ? "" : " (blocked)")}: {string.Join(", ", Controls.Select(control => control.Name))}");
        output.WriteLine($"Texts: {string.Join(" | ", Texts)}");
    }
}
