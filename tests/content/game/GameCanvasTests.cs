/*
 * Checks how the race canvas, the overlay and the loading scene are wired together. The Template
 * helper loads a canvas by address and steps the host until it is ready; tests then read its Root
 * directly, so they see panels at rest. The close-call test instead instantiates the canvas and
 * lets host time pass. Two tests load the loading scene first, because they read managers through
 * their Instance. xUnit builds a new object per test, so no host is shared between them.
 */
using System.Reflection;
using Plover.Content.Game;
using Plover.Content.Home;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

public sealed class GameCanvasTests : IDisposable
{
    private readonly TestHost host = new(GameContent.Register);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_game_canvas_holds_every_panel_that_a_race_asks_for_with_its_parts()
    {
        SceneObject root = Template(CanvasAddresses.Game).Root;
        var game = root.Require<CanvasGame>();

        // Both sides are sorted and compared whole, so a missing, extra or doubly registered panel
        // fails. StuntWheel is appended because it is not among the PopupGame constants.
        Assert.Equal(Names(typeof(PopupGame)).Append(GameCanvas.StuntWheel).Order(), root.Require<PopupGUI>().Popups.Select(popup => popup.popupName).Order());
        // The close-call test below finds the labels' parent by this same index.
        Assert.Equal("Floating", root.Transform.Children[0].Name);
        Assert.Equal(3, game.trafficLight.Length);
        Assert.Empty(root.GetAllInChildren<CutSceneHook>(includeInactive: true));
        Assert.Single(game.collisions.Select(image => image.Transform.Parent).Distinct());
        // Two fields wired to the same button would leave fewer than five distinct ones.
        Assert.Equal(5, new DrivingButton[] { game.thorttle, game.brake, game.handBrake, game.left, game.right }.Distinct().Count());
        Assert.NotNull(game.UIAIPos.Root.Get<UIAIPos>());
        Assert.NotNull(game.itemCloseCall.Root.Get<CloseCallItem>());
        Assert.NotNull(root.GetInChildren<FinishGUI>(includeInactive: true)!.playerPosUI.Root.Transform.Children[0].Get<ItemPlayerRaceFinish>());
    }

    /// <summary>
    /// Follows the reuse of labels over time. The first label is spawned at 0 s and still shows at
    /// 1 s, so a second one is made. By 3.5 s the first has switched itself off, and the third
    /// request must take it back instead of adding another.
    /// </summary>
    [Fact]
    public void A_close_call_label_that_has_floated_away_is_shown_again_on_top_while_one_still_showing_is_left_alone()
    {
        GUIManager.Instance.mobileButtons = new SceneObject("Mobile Buttons").Add<DrivingButtons>();
        var game = Template(CanvasAddresses.Game).Instantiate().Require<CanvasGame>();
        Transform floating = game.Transform.Children[0];
        // A sibling that is not a label, so being on top means being drawn after more than the
        // other label.
        var cover = new SceneObject("Cover").Transform;
        cover.SetParent(floating);

        game.SpawnItemCloseCall(10f, 20f);
        CloseCallItem first = floating.GetAllInChildren<CloseCallItem>().Single();
        host.Run(1f);
        game.SpawnItemCloseCall(30f, 40f);
        Assert.Equal(2, floating.GetAllInChildren<CloseCallItem>().Length);

        host.Run(2.5f);
        Assert.False(first.SceneObject.ActiveSelf);
        game.SpawnItemCloseCall(50f, 60f);
        host.Step();

        Assert.True(first.SceneObject.ActiveSelf);
        // Counting inactive labels too proves that the third request created nothing.
        Assert.Equal(2, floating.GetAllInChildren<CloseCallItem>(includeInactive: true).Length);
        Assert.Same(first.Transform, floating.Children[^1]);
        Assert.Equal(new Vector2(50f, 60f), first.Require<UiRect>().AnchoredPosition);
        // One step after reuse the alpha must be near zero again, which shows that the fade
        // restarted and did not carry on from its earlier state.
        Assert.InRange(first.canvasGroup.Alpha, 0.01f, 0.2f);
    }

    [Fact]
    public void The_nitro_gives_its_command_on_press_and_release_and_the_gas_sits_with_the_controls_of_free_roam()
    {
        SceneObject root = Template(CanvasAddresses.Game).Root;
        // Single throws unless exactly one button on the canvas gives the nitro command.
        ButtonEvents nitro = root.GetAllInChildren<ButtonEvents>(includeInactive: true).Single(events => events.buttonName == ButtonName.Nitro);
        Popups controls = root.Require<PopupGUI>().Popups.Single(popup => popup.popupName == PopupGame.GameButtons);

        Assert.False(nitro.allowEffect);
        Assert.NotNull(nitro.Get<KeyControl>());
        // The panel lists the throttle's parent object, not the throttle itself, so moving the
        // button to another parent breaks this link.
        Assert.Contains(controls.popups, element => element.popupObject.Transform == root.Require<CanvasGame>().thorttle.Transform.Parent);
    }

    [Theory]
    [InlineData(CanvasAddresses.Game)]
    [InlineData(CanvasAddresses.Overlay)]
    public void Every_panel_rests_hidden_shows_and_closes_and_no_step_loops(string address)
    {
        // Flattens the panels into their elements, since each element carries its own object and
        // its own start and end effects.
        PopupData[] elements = [.. Template(address).Root.Require<PopupGUI>().Popups.SelectMany(popup => popup.popups)];

        Assert.All(elements, element =>
        {
            Assert.False(element.popupObject.ActiveSelf, element.popupObject.Name);
            Assert.NotEmpty(element.startEffect.Effect);
            Assert.NotEmpty(element.endEffect.Effect);
            Assert.All(element.startEffect.Effect.Concat(element.endEffect.Effect), step => Assert.False(step.loopMove || step.loopRotate || step.loopScale));
            // A closing step may move, but not with the Custom move type; opening steps are free
            // to use it.
            Assert.All(element.endEffect.Effect, step => Assert.False(step.type == EFFECT.Move && step.moveType == MOVEEFFECT.Custom));
        });
    }

    [Fact]
    public void The_overlay_has_its_five_panels_a_clear_black_screen_and_a_settings_panel_that_goes_back()
    {
        SceneObject root = Template(CanvasAddresses.Overlay).Root;
        var overlay = root.Require<CanvasMultiScene>();

        Assert.Equal(Names(typeof(PopupMultiScene)), root.Require<PopupGUI>().Popups.Select(popup => popup.popupName).Order());
        Assert.Equal(0f, overlay.blackImage.Color.A);
        Assert.Contains(root.GetAllInChildren<ButtonEvents>(includeInactive: true), events => events.buttonName == ButtonName.BackToMain);
    }

    [Fact]
    public void Each_command_that_a_button_gives_has_one_row_in_the_button_table()
    {
        host.LoadScene(GameManager.LOADINGSCENENAME);
        string[] rows = [.. ButtonManager.Instance.Buttons.Select(row => row.buttonName)];
        // Inactive buttons are included because the panels rest hidden; without them most commands
        // would go unchecked.
        ButtonName[] given = [.. new[] { CanvasAddresses.Game, CanvasAddresses.Overlay, HomeCanvasBuilder.Address }
            .SelectMany(address => Template(address).Root.GetAllInChildren<ButtonEvents>(includeInactive: true))
            .Select(events => events.buttonName)];

        Assert.Equal(rows.Length, rows.Distinct().Count());
        Assert.Contains(nameof(ButtonName.None), rows);
        // Enum.Parse throws on an unknown name but accepts numeric text such as "999", so
        // IsDefined is needed to reject that.
        Assert.All(rows, row => Assert.True(Enum.IsDefined(Enum.Parse<ButtonName>(row)), row));
        Assert.All(given, command => Assert.Contains(command.ToString(), rows));
    }

    [Fact]
    public void The_loading_scene_keeps_every_manager_under_the_game_manager()
    {
        host.LoadScene(GameManager.LOADINGSCENENAME);
        Transform flow = GameManager.Instance.Transform;
        Component[] managers =
        [
            GUIManager.Instance, SoundManager.Instance, LevelManager.Instance, RewardManager.Instance, DialogueManager.Instance,
            EffectManager.Instance, ButtonManager.Instance, DataManager.Instance, AdManager.Instance,
        ];

        // Compares the direct parent, so a manager nested one level deeper fails as well.
        Assert.All(managers, manager => Assert.Equal(flow, manager.Transform.Parent));
        Assert.NotNull(Camera.Main);
        Assert.Equal(nameof(DialougeName.IntroOpening), DialogueManager.Instance.dialouges.Single().dialougeName);
    }

    /// <summary>
    /// Loading finishes only as the host runs, so Result must not be read before IsDone. The
    /// null-forgiving mark checks nothing: a null result would surface in the caller.
    /// </summary>
    private Template Template(string address)
    {
        var load = Addresses.Load<Template>(address);
        host.RunUntil(() => load.IsDone);
        return load.Result!;
    }

    /// <summary>
    /// Reads the values of the public static fields by reflection, so a newly added constant joins
    /// the checks by itself. The cast requires string fields, and the result is sorted to match
    /// callers that sort their own side.
    /// </summary>
    private static IEnumerable<string> Names(Type constants) =>
        constants.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!).Order();
}
