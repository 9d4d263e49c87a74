/*
 * Checks how UIAnim panels slide and fade, in which order they report it, and how UIAnimManager
 * serves them. The constructor sets up a manager on a 1280 by 720 canvas and then stops scaled
 * time, so the animations must run on unscaled time. Tests add panels to that canvas, run the host
 * for part of an animation and compare position, status and the calls heard.
 */
using Base;

namespace Plover.Framework.Tests;

public sealed class PanelAnimationTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in the order they are written, so the host exists before the canvas
    /// that needs it.
    /// </summary>
    private readonly TestHost host = new();
    private readonly UiRect root = Stage.NewCanvas();

    public PanelAnimationTests()
    {
        root.SceneObject.Add<UIAnimManager>();
        host.Step();
        Time.Scale = 0f;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_slides_between_the_edges_with_its_child_and_calls_back_in_order()
    {
        var panel = Add(new UIAnim { positionOut = MovePosition.RightScreenEdge });
        var child = Add(new UIAnim(), panel.Transform);
        var rect = panel.Require<UiRect>();
        var heard = new List<string>();
        panel.OnAnimStatusChanged += status => heard.Add(status.ToString());
        // The first frame hides a panel that nobody has shown.
        host.Step();
        Assert.False(panel.SceneObject.ActiveSelf);

        panel.Show(() => heard.Add("started"), () => heard.Add("shown"), () => heard.Add("kept"));
        // The panel enters from below: half the canvas plus half its own height, 360 + 50 = 410.
        // It leaves to the right at 640 + 100 = 740.
        Near.Equal(new Vector2(0f, -410f), rect.AnchoredPosition);
        host.Run(0.2f);
        // The child waits for its parent and has not begun by now.
        Assert.Equal(UIAnimStatus.IsHide, child.status);
        host.Run(0.4f);
        Assert.Equal((Vector2.Zero, UIAnimStatus.IsShow, true), (rect.AnchoredPosition, child.status, child.SceneObject.ActiveInTree));

        panel.Hide(() => heard.Add("hidden"));
        host.Run(0.3f);
        Near.Equal(new Vector2(740f, 0f), rect.AnchoredPosition);
        // The status event comes before the matching callback. The third callback given to Show is
        // held back until the panel has been hidden.
        Assert.Equal(["IsShowing", "started", "IsShow", "shown", "IsHiding", "IsHide", "kept", "hidden"], heard);
        Assert.False(panel.SceneObject.ActiveSelf || child.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Hiding_a_panel_on_its_way_in_completes_the_show_first()
    {
        var panel = Add(new UIAnim { animationIn = AnimType.FadeIn, positionStart = MovePosition.ParentPosition });
        var heard = new List<UIAnimStatus>();
        panel.OnAnimStatusChanged += heard.Add;
        panel.SetShow();
        host.Run(0.1f);

        panel.SetHide();
        Assert.Equal(1f, panel.Require<UiGroup>().Alpha);
        host.Run(0.3f);

        // IsHiding comes before IsShow because the status changes first and the running show is
        // completed afterwards, which also puts the alpha at 1.
        Assert.Equal([UIAnimStatus.IsShowing, UIAnimStatus.IsHiding, UIAnimStatus.IsShow, UIAnimStatus.IsHide], heard);
        Assert.Equal(0f, panel.Require<UiGroup>().Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_before_the_first_frame_stays_shown(bool startsActive)
    {
        var box = Stage.Box(root).SceneObject;
        box.SetActive(startsActive);
        var panel = box.Add<UIAnim>();

        // No frame has run yet, so the panel's own start must not hide it again.
        panel.SetShow();
        host.Run(0.5f);

        Assert.Equal((UIAnimStatus.IsShow, true), (panel.status, box.ActiveInTree));
    }

    [Fact]
    public void A_popup_is_refused_while_another_comes_in_but_not_by_one_that_was_destroyed()
    {
        var first = Add(new UIAnim { navigation = NavigationType.Popup });
        var second = Add(new UIAnim { navigation = NavigationType.Popup });
        first.SetShow();

        // The first popup is still coming in, so this call is refused and logged with the box's
        // name and its unchanged status.
        second.SetShow();
        Assert.True(host.HasLogged("Box Show IsHide"));

        // A destroyed popup must not go on blocking others, even though it never finished its
        // show.
        first.SceneObject.DestroyNow();
        second.SetShow();
        Assert.Equal(UIAnimStatus.IsShowing, second.status);
    }

    [Fact]
    public void A_new_manager_takes_over_the_root_and_without_one_positions_are_an_error()
    {
        var successor = Stage.NewCanvas().SceneObject.Add<UIAnimManager>();
        // The step lets the new manager take over, which destroys the old root.
        host.Step();
        Assert.False(root.IsAlive());
        Assert.Same(successor.Transform, UIAnimManager.RootRectTransform);

        successor.SceneObject.DestroyNow();
        host.ExpectError("[UIAnimaion] GetPosition: Lost");
        // Without a manager there is no root to measure, so the error names the element and the
        // position is zero.
        Assert.Equal(Vector2.Zero, UIAnimManager.GetPosBy(UiRect.Create("Lost", null), MovePosition.TopScreenEdge));
    }

    private UIAnim Add(UIAnim panel, Transform? parent = null) => Stage.Box(parent ?? root).SceneObject.Add(panel);
}
