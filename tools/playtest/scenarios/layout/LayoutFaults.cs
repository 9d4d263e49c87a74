using Plover.Services.Local;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// What is wrong with the look of the screen as it stands: texts that do not fit their rectangles, texts and controls that
/// lie partly off the screen or outside the panel that holds them, controls that a click could reach that overlap, and
/// texts, controls, panels and bars that the ad banner covers, and panels and controls over the car on the home screen.
/// Elements on the move are left out, as are those that a mask clips on purpose, such as the items of a list that scrolls.
/// </summary>
internal static class LayoutFaults
{
    /// <summary>Pixels by which an edge may pass another before it counts, for rounding and for outlines.</summary>
    private const float Slack = 2f;

    /// <summary>The share of the car's box, from each side, that may be empty floor behind the car's rounded corners.</summary>
    private const float CarBoxInset = 0.15f;

    public static List<string> OnScreen()
    {
        var faults = new List<string>();
        var screen = new Rect(0f, 0f, Display.Width, Display.Height);
        UiRect[] resting = [.. Canvases.All.SelectMany(canvas => canvas.GetAllInChildren<UiRect>()).Where(rect => rect.IsVisible && !IsMoving(rect))];
        foreach (UiRect rect in resting.Where(IsLooked))
        {
            Rect bounds = rect.ScreenBounds;
            if (rect.Get<Label>() is { IsVisible: true } label && !Fits(label))
            {
                faults.Add($"\"{label.PlainText}\" does not fit its rectangle ({Describe(label.ShownSize)} in {Describe(rect.Size)}) at {PathOf(rect)}");
            }

            if (!Within(Unmasked(rect), screen))
            {
                faults.Add($"{PathOf(rect)} lies partly off the screen ({Describe(bounds)})");
            }
            else if (HolderOf(rect) is { } panel && !Within(bounds, panel.ScreenBounds))
            {
                faults.Add($"{PathOf(rect)} lies partly outside {panel.Name} ({Describe(bounds)} in {Describe(panel.ScreenBounds)})");
            }
        }

        if (BannerChecks.Area is { } banner)
        {
            foreach (UiRect rect in resting.Where(rect => (IsLooked(rect) || IsStrip(rect)) && !rect.IsWithin(LocalPump.Cards)))
            {
                Rect shared = rect.VisibleBounds.Intersection(banner);
                if (shared.Size.X > Slack && shared.Size.Y > Slack)
                {
                    faults.Add($"the banner covers {PathOf(rect)} by {shared.Size.Y:F0} px ({Describe(rect.VisibleBounds)})");
                }
            }
        }

        UiRect[] panels = [.. resting.Where(rect => IsPanel(rect) && IsUncovered(rect))];
        for (int first = 0; first < panels.Length; first++)
        {
            for (int second = first + 1; second < panels.Length; second++)
            {
                if (Straddles(panels[first], panels[second]) is var (inner, outer))
                {
                    faults.Add($"{PathOf(inner)} lies partly outside {PathOf(outer)} ({Describe(inner.ScreenBounds)} on {Describe(outer.ScreenBounds)})");
                }
            }
        }

        if (CarOnTheStand() is { } car && !resting.Any(IsScrim))
        {
            foreach (UiRect rect in resting.Where(rect => IsPanel(rect) || rect.Get<Control>() is { AnswersPointer: true }))
            {
                Rect shared = rect.VisibleBounds.Intersection(car);
                if (shared.Size.X > Slack && shared.Size.Y > Slack)
                {
                    faults.Add($"{PathOf(rect)} covers the car on the stand ({Describe(rect.VisibleBounds)} on {Describe(car)})");
                }
            }
        }

        UiRect[] reachable = [.. resting.Where(rect => rect.Get<Control>() is not null && Playthrough.PixelOf(rect) is not null)];
        for (int first = 0; first < reachable.Length; first++)
        {
            for (int second = first + 1; second < reachable.Length; second++)
            {
                if (Overlap(reachable[first], reachable[second]))
                {
                    faults.Add($"{PathOf(reachable[first])} and {PathOf(reachable[second])} overlap");
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// Where the home screen shows its car, in pixels: the box around what the camera sees of it. Elsewhere in the showroom the
    /// screens work on the car, and their lists and buttons may lie over its wheels and sills.
    /// </summary>
    private static Rect? CarOnTheStand()
    {
        if (Scenes.Active.Name != GameManager.HOMESCENENAME
            || GUIManager.Instance.currentPanel != PANEL.Main
            || Camera.Main is not { } camera
            || Driving.PlayerCar.Active is not { } car)
        {
            return null;
        }

        Vector2 least = new(float.PositiveInfinity);
        Vector2 most = new(float.NegativeInfinity);
        // Each part's own box, turned with it: the upright world box of a car seen three-quarters on is half as wide again.
        foreach (MeshRenderer part in car.GetAllInChildren<MeshRenderer>().Where(part => part.IsVisible))
        {
            Bounds box = part.BoundsAt(Matrix4x4.Identity);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                Vector3 pixel = camera.WorldToScreen(Vector3.Transform(point, part.Transform.Matrix));
                if (pixel.Z > 0f)
                {
                    least = Vector2.Min(least, pixel.XY);
                    most = Vector2.Max(most, pixel.XY);
                }
            }
        }

        // The corners of a box stand clear of the car's rounded shape; its middle part is the car itself.
        Vector2 inset = (most - least) * CarBoxInset;
        return least.X < most.X ? new Rect(least + inset, most - least - (2f * inset)) : null;
    }

    /// <summary>A backdrop that darkens the screen above the banner behind a dialog, which may then lie over anything.</summary>
    private static bool IsScrim(UiRect rect) =>
        rect.Get<Image>() is { BlocksPointer: true, IsVisible: true }
        && rect.ScreenBounds.Width >= Display.Width - Slack
        && rect.ScreenBounds.Height >= Display.Height / 2f;

    /// <summary>
    /// Texts and controls: what a player reads and presses. Backdrops, glows and frames may overhang by design, and the markers
    /// over the opponents' cars leave the screen with the cars.
    /// </summary>
    private static bool IsLooked(UiRect rect) =>
        (rect.Get<Label>() is { IsVisible: true } || rect.Get<Control>() is { AnswersPointer: true }) && rect.GetInParents<UIAIPos>() is null;

    private static bool Fits(Label label)
    {
        Vector2 shown = label.ShownSize;
        Vector2 room = label.UiRect.Size;
        return shown.X <= room.X + Slack && shown.Y <= room.Y + Slack;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>What the masks above it leave of its rectangle on screen: the card of a list that scrolls may run past the edge, hidden.</summary>
    private static Rect Unmasked(UiRect rect)
    {
        Rect bounds = rect.ScreenBounds;
        for (var above = rect.Parent as UiRect; above is not null; above = above.Parent as UiRect)
        {
            if (above.Get<UiMask>() is { Enabled: true })
            {
                bounds = bounds.Intersection(above.ScreenBounds);
            }
        }

        return bounds;
    }

    /// <summary>The nearest drawn shape above it; none where a mask lies between, as a mask clips what it holds anyway.</summary>
    private static UiRect? HolderOf(UiRect rect)
    {
        for (var above = rect.Parent as UiRect; above is not null; above = above.Parent as UiRect)
        {
            if (above.Get<UiMask>() is { Enabled: true })
            {
                return null;
            }

            if (above.Get<Image>() is { IsVisible: true } && above.Get<Control>() is null)
            {
                return above;
            }
        }

        return null;
    }

    /// <summary>
    /// A solid panel, which stops the pointer: one that lies over another is held by it, and must lie wholly on it. A scrim or a
    /// backdrop as wide as the screen holds nothing.
    /// </summary>
    private static bool IsPanel(UiRect rect) =>
        rect.Get<Image>() is { BlocksPointer: true, IsVisible: true }
        && rect.Get<Control>() is null
        && rect.GetInParents<UIAIPos>() is null
        && rect.ScreenBounds.Width < Display.Width - Slack;

    /// <summary>A solid panel or bar, however wide, but not a backdrop that fills the screen from top to bottom.</summary>
    private static bool IsStrip(UiRect rect) =>
        rect.Get<Image>() is { BlocksPointer: true, IsVisible: true }
        && rect.GetInParents<UIAIPos>() is null
        && rect.ScreenBounds.Height < Display.Height - Slack;

    /// <summary>Whether a click at its middle, or near one of its edges, would reach it or what it holds: not so under a scrim.</summary>
    private static bool IsUncovered(UiRect rect)
    {
        Rect bounds = rect.VisibleBounds;
        foreach (Vector2 aim in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)])
        {
            if (Canvases.HitTest(bounds.Min + (bounds.Size * aim)) is { } hit && hit.Transform.IsWithin(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The smaller of two panels apart in the tree, when it lies partly on the larger and partly off it.</summary>
    private static (UiRect Inner, UiRect Outer)? Straddles(UiRect first, UiRect second)
    {
        if (first.IsWithin(second) || second.IsWithin(first))
        {
            return null;
        }

        Rect one = first.ScreenBounds;
        Rect other = second.ScreenBounds;
        Rect shared = one.Intersection(other);
        if (shared.Size.X <= Slack || shared.Size.Y <= Slack)
        {
            return null;
        }

        var (inner, outer) = one.Width * one.Height <= other.Width * other.Height ? (first, second) : (second, first);
        return Within(inner.ScreenBounds, outer.ScreenBounds) ? null : (inner, outer);
    }

    /// <summary>A control inside another, such as a button on a card, is part of it; two apart must not share pixels.</summary>
    private static bool Overlap(UiRect first, UiRect second)
    {
        if (first.IsWithin(second) || second.IsWithin(first))
        {
            return false;
        }

        Rect shared = first.VisibleBounds.Intersection(second.VisibleBounds);
        return shared.Size.X > Slack && shared.Size.Y > Slack;
    }

    private static bool IsMoving(UiRect rect)
    {
        for (Transform? place = rect; place is not null; place = place.Parent)
        {
            if (Tweens.CountAdvancing(place) > 0 || (place.Get<UiGroup>() is { } group && Tweens.CountAdvancing(group) > 0))
            {
                return true;
            }
        }

        return false;
    }

    private static string PathOf(UiRect rect)
    {
        var names = new List<string>();
        for (Transform? place = rect; place is not null && names.Count < 4; place = place.Parent)
        {
            names.Add(place.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    private static string Describe(Vector2 size) => $"{size.X:F0}×{size.Y:F0}";

    private static string Describe(Rect rect) => $"{rect.Min.X:F0},{rect.Min.Y:F0} to {rect.Max.X:F0},{rect.Max.Y:F0}";
}
