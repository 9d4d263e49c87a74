namespace Plover.Playtest;

/// <summary>Does one random thing at a time with the game's pointer, keys and window, as a child let loose on it would.</summary>
internal sealed class Monkey(Playthrough game, Random chance)
{
    /// <summary>Out of a thousand: how often each kind of event is drawn. What is left over is a pause.</summary>
    private const int ControlClicks = 380;
    private const int PixelClicks = 150;
    private const int Drags = 50;
    private const int KeyPresses = 330;
    private const int Resizes = 5;
    private const int Restarts = 1;

    /// <summary>Frames a key is held at most, and a pause lasts at most.</summary>
    private const int LongestHold = 40;
    private const int LongestPause = 30;

    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.LeftShift, Key.Space, Key.Escape, Key.Enter, Key.Tab,
        Key.C, Key.R, Key.P, Key.M,
    ];

    private static readonly (int Width, int Height)[] Sizes = [(640, 360), (1280, 720), (1920, 1080), (800, 600), (720, 1280), (1, 1), (3840, 1600)];

    private readonly int[] tally = new int[6];

    public string Tally =>
        $"{tally[0]} control clicks, {tally[1]} pixel clicks, {tally[2]} drags, {tally[3]} keys, {tally[4]} resizes, {tally[5]} restarts";

    public void Act()
    {
        int draw = chance.Next(1000);
        if ((draw -= ControlClicks) < 0)
        {
            ClickAControl();
        }
        else if ((draw -= PixelClicks) < 0)
        {
            Count(1);
            game.Click(AnyPixel());
        }
        else if ((draw -= Drags) < 0)
        {
            Count(2);
            game.Drag(AnyPixel(), AnyPixel(), (float)chance.NextDouble());
        }
        else if ((draw -= KeyPresses) < 0)
        {
            Count(3);
            Key key = Keys[chance.Next(Keys.Length)];
            game.Hold(key);
            game.Step(1 + chance.Next(LongestHold));
            game.Hold(key, down: false);
            game.Step();
        }
        else if ((draw -= Resizes) < 0)
        {
            Count(4);
            (int width, int height) = Sizes[chance.Next(Sizes.Length)];
            Display.Resize(width, height);
            game.Step();
        }
        else if ((draw -= Restarts) < 0)
        {
            Count(5);
            game.Launch();
        }
        else
        {
            game.Step(1 + chance.Next(LongestPause));
        }
    }

    private void ClickAControl()
    {
        Count(0);
        IReadOnlyList<UiRect> controls = game.Controls;
        Vector2? pixel = controls.Count == 0 ? null : Playthrough.PixelOf(controls[chance.Next(controls.Count)]);
        game.Click(pixel ?? AnyPixel());
    }

    private Vector2 AnyPixel() => new((float)chance.NextDouble() * Display.Width, (float)chance.NextDouble() * Display.Height);

    private void Count(int kind) => tally[kind]++;
}
