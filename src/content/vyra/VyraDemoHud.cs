/*
 * Builds the demo's overlay screens and wires their widgets to the components that act on them.
 * Build gives the time-scale label to the game controller, then adds the menu to the same screen
 * and the phone buttons to a screen of their own. The sort orders 10 and 20 rank these screens
 * after the dashboard's 5. The pattern is the same throughout: make the widget, then store it on
 * Menu, MobileUI or MobileButtonsPanel.
 */
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The demo's screens: a phone's driving buttons, the time-scale note, and a menu with help, scenes and switches.</summary>
public static class VyraDemoHud
{
    /// <summary>
    /// Pedals and steering use the larger size, handbrake and boost the smaller. The positions in
    /// AddMobileButtons rely on these sizes.
    /// </summary>
    private const float PadSize = 92f;
    private const float SmallPad = 74f;

    /// <summary>
    /// The phone buttons are built whatever the platform, as there is no test for a phone here.
    /// </summary>
    public static void Build(GameController controller)
    {
        UiRect hud = Widgets.Screen("Demo Screen", sortOrder: 10);
        hud.SceneObject.Add<PointerDispatcher>();
        // The text is only a starting value; the controller receives the label on the next line.
        Label scale = hud.Figure("Time scale: 1", 30f).PlaceAtMargin(Anchor.Top);
        controller.TimeScaleText = scale;
        AddMenu(hud);
        AddMobileButtons(Widgets.Screen("Mobile Buttons", sortOrder: 20));
    }

    private static void AddMenu(UiRect hud)
    {
        var menu = hud.SceneObject.Add<Menu>();
        UiRect help = hud.Dialog("Help", "Keys", 430f, 340f).PlaceAtMargin(Anchor.TopLeft);
        UiRect lines = help.Column("Lines", 4f).Place(Anchor.TopLeft, Theme.Padding, Theme.HeaderHeight + 8f);
        // These lines are plain text with no link to VyraInputs, so a key changed there must be
        // changed here too. For example, T is bound to ConnectTrailer.
        foreach (string line in (string[])
        [
            "W S, arrows: drive and brake    A D: steer",
            "Space: handbrake    Shift: boost",
            "E Q: gear up and down (manual boxes)",
            "I K: lean a bike    T: hitch a trailer",
            "L: lights    Z X H: signals and hazards",
            "C: next view    R: reset    F2: new car",
            "N: next car    F3: restart    Keypad + -: time",
            "F1: this help    Esc: menu",
        ])
        {
            lines.Text(line, 16f);
        }

        UiRect main = hud.Dialog("Menu", "Vyra demo", 320f, 330f).Place(Anchor.Center);
        UiRect buttons = main.Column("Buttons").Place(Anchor.Top, 0f, Theme.HeaderHeight + 10f);
        Button restart = buttons.Button("Restart", ButtonStyle.Primary, width: 260f);
        Button fps = buttons.Button("Max FPS: 60", width: 260f);
        // The switch is given the button's own caption, so the button can show the current
        // setting. The quality button below works the same way.
        fps.SceneObject.Add(new TargetFrameSwitch { CurrentFpsText = fps.CaptionLabel });
        Button quality = buttons.Button("Quality", width: 260f);
        quality.SceneObject.Add(new QualitySwitch { CurrentFpsText = quality.CaptionLabel });

        // Pairs the restart button with this scene's name, so a restart goes through the catalogue
        // entry registered under VyraDemo.SceneName.
        menu.ButtonScenes = [new Menu.ButtonScene { Btn = restart, Scene = new SceneField { SceneName = VyraDemo.SceneName } }];
        menu.CanHideMainMenu = true;
        menu.MainParent = main.SceneObject;
        menu.HelpUIParent = help.SceneObject;
        // Hidden only after its lines are in place. The main dialog is left active here.
        help.SceneObject.SetActive(false);
    }

    private static void AddMobileButtons(UiRect screen)
    {
        var buttons = screen.SceneObject.Add<MobileUI>();
        // Offsets are measured from the corner. A 92 wide pad at 30 ends at 122, and the next
        // starts at 140, which leaves a gap of 18; boost at height 150 clears the throttle, which
        // ends at 132, by the same 18.
        buttons.LeftButton = Hold(screen, "Left", Icons.Left, "A", Anchor.BottomLeft, 30f, 40f);
        buttons.RightButton = Hold(screen, "Right", Icons.Right, "D", Anchor.BottomLeft, 140f, 40f);
        buttons.AccelerometrButton = Hold(screen, "Throttle", Icons.Throttle, "W", Anchor.BottomRight, 30f, 40f);
        buttons.BrakeButton = Hold(screen, "Brake", Icons.Brake, "S", Anchor.BottomRight, 140f, 40f);
        buttons.HandBrakeButton = Hold(screen, "Handbrake", Icons.Handbrake, "Space", Anchor.BottomRight, 250f, 40f, SmallPad);
        buttons.BoostButton = Hold(screen, "Boost", Icons.Nitro, "Shift", Anchor.BottomRight, 30f, 150f, SmallPad);

        UiRect panel = screen.Panel("Actions", 560f, 150f).Place(Anchor.Top, 0f, -96f);
        // CloseY repeats the -96 the panel is placed with, so change the two together.
        var slider = panel.SceneObject.Add(new MobileButtonsPanel { CloseY = -96f, OpenY = -Theme.Margin, OpenCloseSpeed = 900f });
        UiRect row = panel.Column("Rows", 8f).Place(Anchor.Center, 0f, 16f);
        // Two rows of 46 with a space of 8 take 100 of the panel's 150 in height.
        UiRect top = row.Row("Cars", 8f), bottom = row.Row("Lights", 8f);
        buttons.RepairButton = top.IconButton("Repair", Icons.Wrench, height: 46f);
        buttons.ResetCarButton = top.IconButton("Reset", Icons.Up, height: 46f);
        buttons.SelectNextCarButton = top.IconButton("Next Car", Icons.Car, height: 46f);
        buttons.RestartSceneButton = top.IconButton("Restart", Icons.Skip, height: 46f);
        buttons.ChangeViewButton = top.IconButton("View", Icons.Speedometer, height: 46f);
        buttons.LightsButton = bottom.IconButton("Lights", Icons.Bolt, height: 46f);
        buttons.LeftTurnButton = bottom.IconButton("Left Signal", Icons.ArrowLeft, height: 46f);
        buttons.AlarmButton = bottom.IconButton("Hazards", Icons.Flag, height: 46f);
        buttons.RightTurnButton = bottom.IconButton("Right Signal", Icons.ArrowRight, height: 46f);
        buttons.TrailerButton = bottom.IconButton("Trailer", Icons.Road, height: 46f);
        // The open and close buttons share one spot on the panel's lower edge, so moving one means
        // moving the other.
        slider.OpenButton = panel.IconButton("Open", Icons.Down, height: 36f).Place(Anchor.Bottom, 0f, -30f);
        slider.CloseButton = panel.IconButton("Close", Icons.Up, height: 36f).Place(Anchor.Bottom, 0f, -30f);
    }

    /// <summary>
    /// Makes a pad with an icon and a key name and returns the CustomButton added to it, which
    /// MobileUI keeps. The key is only passed to the pad as text; nothing is bound to it here.
    /// </summary>
    private static CustomButton Hold(UiRect screen, string name, Sprite icon, string key, Anchor corner, float x, float y, float size = PadSize) =>
        screen.Pad(name, icon, key, size).Place(corner, x, y).SceneObject.Add<CustomButton>();
}
