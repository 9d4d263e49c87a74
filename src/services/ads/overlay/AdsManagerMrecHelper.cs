/*
 * Listens to the UIAnim on the same object while enabled, and hides the MREC as soon as the panel
 * starts to show and again once it is shown. Subscribing in OnEnable and unsubscribing in
 * OnDisable keeps one handler per enabled period.
 */
namespace Base.Ads;

/// <summary>Put on an animated panel, it hides the MREC whenever that panel comes on screen.</summary>
public class AdsManagerMrecHelper : Component
{
    public UIAnim? uiAnim;

    public void HideMRec() => AdsManager.HideMrec();

    protected override void OnCreate() => uiAnim = Get<UIAnim>();

    protected override void OnEnable()
    {
        uiAnim ??= Get<UIAnim>();
        if (uiAnim is not null)
        {
            uiAnim.OnAnimStatusChanged += OnStatusChanged;
        }
    }

    protected override void OnDisable()
    {
        if (uiAnim is not null)
        {
            uiAnim.OnAnimStatusChanged -= OnStatusChanged;
        }
    }

    private void OnStatusChanged(UIAnimStatus status)
    {
        if (status is UIAnimStatus.IsShowing or UIAnimStatus.IsShow)
        {
            HideMRec();
        }
    }
}
