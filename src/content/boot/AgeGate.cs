/*
 * Builds the birth-year dialog and returns its widgets as typed properties, holding no picker
 * logic of its own. LaunchScene calls Build, then copies the widgets into the fields of the
 * AdsSplash component.
 */
namespace Plover.Content.Boot;

/// <summary>The first-run age gate, a birth-year picker. It starts hidden, and nothing in the launch shows it.</summary>
public sealed class AgeGate
{
    /// <summary>
    /// Private, so Build is the only way in; it sets every property that is initialised with null!
    /// here.
    /// </summary>
    private AgeGate(SceneObject screen) => Screen = screen;

    /// <summary>
    /// The layer inside the canvas, not the canvas itself: activating it shows the scrim and the
    /// dialog together.
    /// </summary>
    public SceneObject Screen { get; }

    public Button Previous { get; private init; } = null!;

    public Button Next { get; private init; } = null!;

    /// <summary>
    /// The caption of the Previous button itself, so setting this text relabels the button.
    /// </summary>
    public Label PreviousYear { get; private init; } = null!;

    public Label NextYear { get; private init; } = null!;

    public Label Year { get; private init; } = null!;

    public Button Confirm { get; private init; } = null!;

    /// <summary>
    /// Holds the privacy policy button as a child, so hiding the notice hides that button too.
    /// </summary>
    public SceneObject ConsentNotice { get; private init; } = null!;

    public Button PrivacyPolicy { get; private init; } = null!;

    public static AgeGate Build(Transform parent, int sortOrder)
    {
        UiRect canvas = Widgets.Screen("Age gate", sortOrder, parent);
        UiRect screen = canvas.Layer("Screen");
        screen.Scrim();
        UiRect dialog = screen.Dialog("Dialog", "When were you born?", 720f, 360f);
        UiRect row = dialog.Row("Years", Theme.Gap * 2f).Place(Anchor.Center, 0f, 20f);
        Button previous = row.Button("Earlier", width: 180f);
        Label year = row.Figure("- - - -");
        Button next = row.Button("Later", width: 180f);
        Button confirm = dialog.Button("Confirm", ButtonStyle.Primary).Place(Anchor.Bottom, 0f, Theme.Padding);
        UiRect notice = dialog.Layer("Consent notice");
        Button policy = notice.Button("Privacy policy", width: 220f, height: 40f).Place(Anchor.BottomLeft, Theme.Padding, Theme.Padding);
        // Hidden only after the whole tree is built; the canvas above it is left active.
        screen.SceneObject.SetActive(false);
        return new AgeGate(screen.SceneObject)
        {
            Previous = previous,
            Next = next,
            PreviousYear = previous.CaptionLabel,
            NextYear = next.CaptionLabel,
            Year = year,
            Confirm = confirm,
            ConsentNotice = notice.SceneObject,
            PrivacyPolicy = policy,
        };
    }
}
