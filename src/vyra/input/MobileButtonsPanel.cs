/*
 * Slides a panel between two anchored heights. A click only stores the target height and swaps
 * which button shows; the frame step then moves the panel there at constant speed. Starting places
 * the panel shut at once, with the target equal to its height, so nothing moves until the first
 * click.
 */
namespace Vyra;

/// <summary>A panel of buttons that slides open and shut.</summary>
public sealed class MobileButtonsPanel : Component
{
    /// <summary>Anchored heights of the shut and the open panel.</summary>
    public float CloseY;
    public float OpenY;

    /// <summary>Canvas units a second.</summary>
    public float OpenCloseSpeed = 1000f;
    public Button? OpenButton;
    public Button? CloseButton;

    [Transient] private UiRect? RectTR;
    [Transient] private float TargetY;

    protected override void OnStart()
    {
        RectTR = Get<UiRect>();
        OpenButton?.SetActive(true);
        CloseButton?.SetActive(false);
        RectTR?.SetAnchoredY(CloseY);
        TargetY = CloseY;
        OpenButton?.Clicked.AddListener(Open);
        CloseButton?.Clicked.AddListener(Close);
    }

    protected override void OnFrame()
    {
        // Exact equality is enough, because MoveTowards lands on the target itself instead of
        // stopping just short of it.
        if (RectTR is not { } rect || rect.AnchoredPosition.Y == TargetY)
        {
            return;
        }

        rect.SetAnchoredY(Scalar.MoveTowards(rect.AnchoredPosition.Y, TargetY, OpenCloseSpeed * Time.Delta));
    }

    private void Open() => Slide(OpenY, open: true);

    private void Close() => Slide(CloseY, open: false);

    private void Slide(float height, bool open)
    {
        TargetY = height;
        OpenButton?.SetActive(!open);
        CloseButton?.SetActive(open);
    }
}
