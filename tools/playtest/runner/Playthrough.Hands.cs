namespace Plover.Playtest;

// What a person's hands do. Everything enters through the same queue as a device's events.
public sealed partial class Playthrough
{
    private const int FramesPerPress = 3;

    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool down = true) => InputQueue.Key(key, down);

    public void HoldFor(Key key, float seconds)
    {
        Hold(key);
        Wait(seconds);
        Hold(key, down: false);
        Step();
    }

    public void Tap(Key key) => HoldFor(key, (float)FramesPerPress / Time.FramesPerSecond);

    /// <summary>Moves the pointer to a pixel and presses or releases there.</summary>
    public void Press(Vector2 pixel, bool down = true)
    {
        InputQueue.MouseMove(pixel);
        InputQueue.MouseButton(MouseButton.Left, down);
        Step();
    }

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Step(FramesPerPress - 1);
        Press(pixel, down: false);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        int frames = Math.Max(1, Scalar.RoundToInt(seconds * Time.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.MouseMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Press(to, down: false);
    }
}
