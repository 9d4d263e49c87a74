using Base.Ads;
using PloverGame.Ultilities;

namespace Plover.Content.Boot;

/// <summary>
/// The ad layer's debug controls, down the left edge while the debug mode is on: a switch or a test per named event,
/// and a button that hides the MREC again, since no event does. The debug mode itself lives on the panel's holder, which
/// stays active, so that taps on the version label are counted whether the panel shows or not.
/// </summary>
public static class AdsDebugPanel
{
    private const float Width = 250f;
    private const float RowHeight = 34f;

    private static readonly string[] Switches =
    [
        AdsManager.AdUseTestIdName, AdsManager.AdUseBackupName, AdsManager.AdUseBackupBannerInterName,
        AdsManager.AdUseBackupRewardInterName, AdsManager.IsRemoveAdsName, AdsManager.TestForceBackupName,
    ];

    private static readonly string[] Tests =
    [
        AdsManager.TestInterstitialName, AdsManager.TestVideoRewardName, AdsManager.TestMrecDefaultName, AdsManager.RequestReadPhoneStateName,
    ];

    public static void Build(UiRect screen)
    {
        UiRect holder = screen.Layer("Debug");
        holder.SceneObject.Add<DebugMode>();
        UiRect panel = holder.Panel("Ads debug", Width, (Switches.Length + Tests.Length + 2) * (RowHeight + 4f) + Theme.Padding).Place(Anchor.Left, Theme.Margin, 0f);
        UiRect column = panel.Column("Controls", 4f).Place(Anchor.Top, 0f, Theme.Padding / 2f);
        foreach (string name in Tests)
        {
            Button test = column.Button(name, width: Width - Theme.Padding, height: RowHeight).Named(name);
            test.SceneObject.Add(new AdsManagerUI { button = test, eventName = name });
        }

        var mrecHelper = panel.SceneObject.Add<AdsManagerMrecHelper>();
        column.Button("Hide MREC", width: Width - Theme.Padding, height: RowHeight).Named("HideMrec").Clicked.Bind(mrecHelper.HideMRec);
        foreach (string name in Switches)
        {
            Toggle toggle = column.Toggle(name, width: Width - Theme.Padding).Named(name);
            toggle.SceneObject.Add(new AdsManagerUI { toggle = toggle, eventName = name });
        }

        var listener = screen.SceneObject.Add<DebugModeListenner>();
        listener.debugIsOn.Bind(() => panel.SceneObject.SetActive(true));
        listener.debugIsOff.Bind(() => panel.SceneObject.SetActive(false));
        panel.SceneObject.SetActive(false);
    }
}
