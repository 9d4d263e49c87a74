/*
 * Builds the template of a canvas of popups and hands the parts that change at run time to its
 * CanvasMultiScene controller. The template's delegate makes the canvas and controller first,
 * because the helpers hang their pieces on the canvas's shelf and some fill the controller's
 * fields. A helper either registers its own popup or returns a piece for the delegate to register.
 * The pause panel also drives a second popup: it opens and closes the HOME button along with
 * itself.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>The canvas over all others: the settings panel, the dialogue box, the black screen and the ad count-down.</summary>
internal static class OverlayCanvas
{
    /// <summary>
    /// Below LoadingCover's 30, so that a change of scene covers these popups too.
    /// </summary>
    private const int SortOrder = 20;
    private const float DialogWidth = 520f;
    private const float DialogHeight = 340f;

    /// <summary>How far above the middle the settings panel stands.</summary>
    private const float DialogRise = 30f;
    private const float WayButtonWidth = 200f;
    private const float QualityButtonWidth = 104f;

    public static Template Template() => new(CanvasAddresses.Overlay, () =>
    {
        var canvas = new PopupCanvas(CanvasAddresses.Overlay, SortOrder);
        CanvasMultiScene overlay = canvas.Controller<CanvasMultiScene>();

        // Where a notch would push the screen's content in; on the desktop they never move.
        overlay.offsetReffrenceVertical = canvas.Root.Box("Safe Area Top", 1f, 1f).Place(Anchor.Top);
        overlay.offsetReffrenceHorizontal = canvas.Root.Box("Safe Area Left", 1f, 1f).Place(Anchor.Left);

        // Starts with an alpha of 0, so the screen stays visible until something raises it.
        overlay.blackImage = canvas.Root.Backdrop("Black", null, Color.Black.WithAlpha(0f));
        AddSettings(canvas);
        canvas.Popup(PopupMultiScene.GarageButton).With(HomeButton(canvas.Shelf), Entrance.FromBelow);
        AddDialogue(canvas, overlay);
        canvas.Popup(PopupMultiScene.InterAdsLoading).With(AdCountDown(canvas.Shelf, overlay), Entrance.Fade);
        canvas.Popup(PopupMultiScene.GlitchBackground).With(Glitch(canvas.Shelf), Entrance.Fade);
        return canvas.Root.SceneObject;
    });

    /// <summary>The pause panel: both volumes, the picture quality, and the ways back.</summary>
    private static void AddSettings(PopupCanvas canvas)
    {
        Image scrim = canvas.Shelf.Scrim("Settings Background");
        UiRect dialog = canvas.Shelf.Dialog(PopupMultiScene.Setting, "SETTINGS", DialogWidth, DialogHeight).Place(Anchor.Center, 0f, DialogRise);
        // The inset of header height plus a gap keeps the first row clear of the dialog's title.
        UiRect rows = dialog.Column("Rows", Theme.Gap).Cover(new Insets(Theme.Padding, 0f, Theme.Padding, Theme.HeaderHeight + Theme.Gap)).Aligned(Anchor.TopLeft);
        // Made before the rows, since their callbacks capture it. Its slider and label fields are
        // filled when VolumeRow returns, so nothing inside VolumeRow may set off a change that
        // reads them.
        var settings = dialog.SceneObject.Add(new GameSettings());
        (settings.musicSlider, settings.textMusic) = VolumeRow(rows, "Music", Icons.Music, () => settings.SetMusicValue());
        (settings.effectSlider, settings.textSound) = VolumeRow(rows, "Effects", Icons.Sound, () => settings.SetEffectValue());
        QualityRow(rows);
        Button resume = dialog.Button("RESUME", ButtonStyle.Primary, Icons.Play, WayButtonWidth).Command(ButtonName.BackToMain);
        resume.UiRect.Place(Anchor.BottomRight, Theme.Padding, Theme.Padding);
        resume.SceneObject.Add(new KeyControl { Binding = ControlTable.PauseAndBack });
        canvas.Popup(PopupMultiScene.Setting)
            .With(scrim)
            .With(dialog, Entrance.Pop)
            .OnShow(() =>
            {
                settings.Init();
                // The condition guards the opening alone. The closing handler below runs in the
                // home scene too, where this handler has not opened the button.
                if (!GameManager.Instance.IsInHomeScene)
                {
                    PopupManager.PopupMultiScene.ShowPopupIgnoreTimeScale(PopupMultiScene.GarageButton);
                }
            })
            // The way home leaves with the panel, not after it, or it would stand alone over the race that goes on.
            .OnClosing(() => PopupManager.PopupMultiScene.ClosePopupIgnoreTimeScale(PopupMultiScene.GarageButton));
    }

    /// <summary>
    /// Builds one volume line and returns the two parts the settings need. The slider's new value
    /// is dropped: the callback takes no argument, so the settings must read the value from the
    /// slider they hold. The caption is upper-cased invariantly, as a Turkish culture would
    /// otherwise turn the "i" of "Music" into a dotted capital.
    /// </summary>
    private static (Slider Slider, Label Percent) VolumeRow(UiRect rows, string name, Sprite icon, Action changed)
    {
        UiRect row = rows.Row(name);
        row.Icon(icon, 28f);
        row.Text(name.ToUpperInvariant()).Sized(90f, 30f).Aligned(Anchor.Left);
        Slider slider = row.Slider($"{name} Volume", 250f);
        slider.Changed.Bind(_ => changed());
        Label percent = row.Title("100%", Theme.HeadingSize).Named($"{name} Percent").Sized(74f, 34f).Aligned(Anchor.Right);
        return (slider, percent);
    }

    /// <summary>
    /// Makes one button for each GameQuality value, so a new value adds a button without a change
    /// here. The buttons stand in the order of the enum's numbers, and a press passes that number
    /// on. A button's place in fillItem equals its number only while the enum counts up from 0
    /// without gaps.
    /// </summary>
    private static void QualityRow(UiRect rows)
    {
        UiRect row = rows.Row("Quality", 6f);
        row.Icon(Icons.Screen, 28f);
        var quality = row.SceneObject.Add<QualitySetting>();
        // The spread runs the query at once, so the buttons exist before the array is assigned.
        // The component is made first because the click handlers capture it.
        quality.fillItem = [.. Enum.GetValues<GameQuality>().Select(level =>
        {
            Button button = row.Button(level.ToString().ToUpperInvariant(), width: QualityButtonWidth, height: 40f);
            button.Calls(() => quality.SetQuality((int)level));
            return button.Face!.Transform;
        })];
    }

    /// <summary>Leaves a level. It is a popup of its own, which opens with the settings only outside the home scene.</summary>
    private static UiRect HomeButton(UiRect shelf)
    {
        Button home = shelf.Button("HOME", ButtonStyle.Danger, Icons.Home, WayButtonWidth).Command(ButtonName.ToHomeFromPause);
        // The button is no child of the dialog, so its centre is worked out from the middle of the
        // screen to land in the dialog's bottom left corner, opposite RESUME. Across, that is -260
        // + padding + 100, or padding - 160.
        float x = (-DialogWidth / 2f) + Theme.Padding + (WayButtonWidth / 2f);
        // The dialog's middle stands 30 up and its lower edge 170 below that, at -140; padding and
        // half a button's height lift the centre from there. Change the dialog's size or rise
        // through the constants, or the two drift apart.
        float y = DialogRise - (DialogHeight / 2f) + Theme.Padding + (Theme.ButtonHeight / 2f);
        return home.UiRect.Place(Anchor.Center, x, y);
    }

    private static void AddDialogue(PopupCanvas canvas, CanvasMultiScene overlay)
    {
        UiRect box = canvas.Shelf.Panel(PopupMultiScene.Tutorial, 900f, 170f).Place(Anchor.Bottom, 0f, Theme.Margin);
        // The picture ends at 12 + 150 = 162, which leaves 22 before the text at 184; the text
        // ends at 864, inside the box's 900.
        overlay.characterImage = box.Picture("Speaker", null, 150f, 150f).Place(Anchor.Left, 12f);
        // The negative offset lifts the plate 14 above the box's top edge. The controller gets the
        // label on the plate, not the plate itself.
        overlay.textCharacterName = box.Plate("Name", 180f, 38f, Theme.Accent).Place(Anchor.TopLeft, 176f, -14f).Title("", Theme.HeadingSize).Tinted(Theme.Ink);
        overlay.textTutorialDialouge = box.Paragraph("", 680f, 100f, Theme.HeadingSize).Place(Anchor.TopLeft, 184f, 40f);
        box.Caption("TAP TO GO ON").Place(Anchor.BottomRight, Theme.Padding, 10f);

        // The tap goes on to the touch surface beneath, which moves the dialogue on, wherever the player taps.
        box.Require<Image>().BlocksPointer = false;
        canvas.Popup(PopupMultiScene.Tutorial).With(box, Entrance.FromBelow);
    }

    /// <summary>
    /// Returns the plate to be registered as a popup, and gives the controller its empty label,
    /// which shows nothing until it is written.
    /// </summary>
    private static UiRect AdCountDown(UiRect shelf, CanvasMultiScene overlay)
    {
        UiRect plate = shelf.Plate("Ad Count Down", 420f, 60f).Place(Anchor.Center);
        overlay.textLoadingAds = plate.Title("", Theme.HeadingSize);
        return plate;
    }

    /// <summary>
    /// Stripes with a dark vignette over them. No controller field points here, so the popup's
    /// opening and closing are what show and hide it.
    /// </summary>
    private static UiRect Glitch(UiRect shelf)
    {
        UiRect layer = shelf.Layer("Glitch");
        layer.Backdrop("Bands", Shapes.Stripes, Theme.Nitro.WithAlpha(0.18f));
        layer.Backdrop("Shade", Shapes.Vignette, Theme.Ink);
        return layer;
    }
}
