/*
 * Gives interface tests a running host, a root canvas and a pointer dispatcher, with helpers to
 * place boxes and simulate the mouse. The host is created by a property initializer, which runs
 * before the constructor body, so the engine is up when the first objects are made.
 */
namespace Plover.Engine.Tests;

/// <summary>A host with one canvas, on which a unit is a pixel, and a dispatcher.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// The centre of a 1280 by 720 screen, where a box with no position of its own is centred.
    /// </summary>
    protected static readonly Vector2 Middle = new(640f, 360f);

    protected CanvasFixture()
    {
        Root = UiRect.Create("Canvas");
        Root.SceneObject.Add<CanvasScaler>();
        Root.SceneObject.Add<Canvas>();
        Dispatcher = new SceneObject("Input").Add<PointerDispatcher>();
    }

    protected TestHost Host { get; } = new();

    protected UiRect Root { get; }

    protected PointerDispatcher Dispatcher { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected UiRect Box(float width, float height, Vector2 position = default, UiRect? parent = null)
    {
        var rect = UiRect.Create("Box", parent ?? Root);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>Adds a component to a rectangle, with an image that stops the pointer.</summary>
    protected static T Solid<T>(UiRect rect, T component)
        where T : Component => rect.SceneObject.Add<Image>().SceneObject.Add(component);

    /// <summary>
    /// Queues the move before the button, so a press lands at the new position, and then steps once
    /// to have both handled. Leaving down null sends no button event.
    /// </summary>
    protected void Point(Vector2 pixel, bool? down = null)
    {
        InputQueue.MouseMove(pixel);
        if (down is { } isDown)
        {
            InputQueue.MouseButton(MouseButton.Left, isDown);
        }

        Host.Step();
    }
}
