using PloverGame.Ultilities;

namespace Plover.Content.Game;

// The start lights, and what the race warns of.
internal static partial class GameCanvas
{
    private const float LightSize = 64f;

    /// <summary>Seconds that a warning of the race's end stays up before it closes itself.</summary>
    private const float WarningSeconds = 1.5f;

    private const int PerfectLapHits = 3;

    private static readonly Sprite LightOff = Light("Light Off", 0x2A2E38, 0x151820);
    private static readonly Sprite LightRed = Light("Light Red", 0xFF3A3A, 0x8A0A0A);
    private static readonly Sprite LightGreen = Light("Light Green", 0x44F08A, 0x0A7A3A);

    private static void AddRacePanels(PopupCanvas canvas, CanvasGame game)
    {
        // It swells in where it stays, as a slide from the top edge would cross the gantry on its way.
        canvas.Popup(PopupGame.CountDownRace).With(StartLights(canvas.Shelf, game), Entrance.Pop);
        canvas.Popup(PopupGame.WrongWayWarning).With(Warning(canvas.Shelf, "Wrong Way", "WRONG WAY", Icons.TurnBack), Entrance.Pop);
        // The race asks to close the time-up warning in the frame it opens it, before it is up; so both close themselves.
        canvas.Popup(PopupGame.TimeUpWarning).With(Banner(canvas.Shelf, "Time Up", "TIME UP!", Theme.Bad), Entrance.Slam).OnShown(() => CloseLater(PopupGame.TimeUpWarning));
        canvas.Popup(PopupGame.LevelFailWarning).With(Banner(canvas.Shelf, "Lap Failed", "LAP FAILED", Theme.Bad), Entrance.Slam).OnShown(() => CloseLater(PopupGame.LevelFailWarning));
        canvas.Popup(PopupGame.PerfectLapMode).With(PerfectLap(canvas.Shelf, game), Entrance.FromAbove);
    }

    private static void CloseLater(string warning) => GameManager.Instance.DelayFucn(WarningSeconds, () => PopupManager.Popup.ClosePopup(warning));

    /// <summary>
    /// The lights, with the words beside them, hang from just below the middle of the screen, where the road runs on to the
    /// horizon. The start gantry's banner, with words of its own, hangs higher than any camera of the start stands, so it stays
    /// above the horizon and sweeps up through the top of the view as the camera swings round and the car rolls up to it: lights
    /// there would cover it at some moment of the count-down, whatever the shape of the screen.
    /// </summary>
    private static UiRect StartLights(UiRect shelf, CanvasGame game)
    {
        // Where the top of the lights' plate sits, as a share of the screen's height from its foot: a little below the horizon
        // of the chase camera, which looks down by some 6 degrees over a 46 degree view, and above the car's roof.
        const float TopAt = 0.56f;
        float width = (LightSize * 3f) + (Theme.Gap * 4f);
        float height = LightSize + (Theme.Gap * 2f);
        UiRect holder = shelf.Box("Start Lights", width, height);
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, TopAt);
        holder.Pivot = new Vector2(0.5f, 1f);
        holder.AnchoredPosition = Vector2.Zero;
        UiRect plate = holder.Panel("Lights", width, height).Place(Anchor.Center);
        UiRect row = plate.Row("Row", Theme.Gap);
        game.trafficLight = [.. Enumerable.Range(1, 3).Select(number => row.Picture($"Light {number}", LightOff, LightSize, LightSize))];
        (game.trafficDefault, game.trafficRed, game.trafficGreen) = (LightOff, LightRed, LightGreen);
        Label ready = Beside(holder.Figure("GET READY", Theme.TitleSize).Named("Ready"), toTheLeft: true);
        Label go = Beside(holder.Figure("GO!", Theme.BannerSize).Named("Go").Tinted(Theme.Good), toTheLeft: false);
        go.SceneObject.SetActive(false);
        game.timeLineCountDown = holder.SceneObject.Add<CutScene>()
            .Activate(ready.SceneObject, 0f, RaceIntro.LightsSeconds)
            .Activate(go.SceneObject, RaceIntro.LightsSeconds, RaceIntro.LightsSeconds + 1f);
        return holder;
    }

    /// <summary>Sets a word just outside one side of the lights, level with them.</summary>
    private static Label Beside(Label word, bool toTheLeft)
    {
        UiRect rect = word.UiRect;
        rect.AnchorMin = rect.AnchorMax = new Vector2(toTheLeft ? 0f : 1f, 0.5f);
        rect.Pivot = new Vector2(toTheLeft ? 1f : 0f, 0.5f);
        rect.AnchoredPosition = new Vector2((toTheLeft ? -2f : 2f) * Theme.Gap, 0f);
        return word;
    }

    private static UiRect Warning(UiRect shelf, string name, string text, Sprite icon)
    {
        UiRect plate = shelf.Plate(name, 360f, 70f, Theme.Bad.WithAlpha(0.9f)).Place(Anchor.Top, 0f, 170f);
        UiRect row = plate.Row("Row", Theme.Gap);
        row.Icon(icon, 40f);
        row.Figure(text, Theme.TitleSize);
        plate.SceneObject.Add(new WarningEffect { rectTransform = plate, loop = true });
        return plate;
    }

    private static UiRect Banner(UiRect shelf, string name, string text, Color color)
    {
        UiRect plate = shelf.Plate(name, 640f, 110f, color.WithAlpha(0.92f)).Place(Anchor.Center, 0f, 90f);
        plate.Figure(text, Theme.BannerSize);
        return plate;
    }

    /// <summary>The perfect lap's hit counter: a mark for each hit that the lap allows.</summary>
    private static UiRect PerfectLap(UiRect shelf, CanvasGame game)
    {
        UiRect plate = shelf.Plate("Perfect Lap", 330f, 58f).Place(Anchor.Top, 0f, 84f);
        UiRect row = plate.Row("Row", Theme.Gap);
        row.Title("PERFECT LAP", Theme.HeadingSize).Tinted(Theme.Gold);
        UiRect hits = row.Row("Hits", 6f);
        game.collisions = [.. Enumerable.Range(1, PerfectLapHits).Select(hit => hits.Icon(Icons.Crash, 30f, Color.White.WithAlpha(0.15f)))];
        return plate;
    }

    private static Sprite Light(string name, uint lit, uint rim) => Sketch.Square(name, 64f, pen => pen
        .In(rim).Disc(32f, 32f, 30f)
        .In(lit).Disc(32f, 32f, 24f)
        .In(0xFFFFFF, 0.35f).Disc(26f, 24f, 8f));
}
