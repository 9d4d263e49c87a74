namespace Plover.Driving;

/// <summary>Shows the active <see cref="Minimap"/> in a round window, with its target in the middle and heading up.</summary>
public sealed class MinimapView : Component
{
    private Image map = null!;

    /// <summary>Metres from one side of the window to the other.</summary>
    public float Span { get; set; } = 320f;

    /// <summary>Fills a square rectangle with a view. Lay the frame and the arrow for the player over it.</summary>
    public static MinimapView Build(UiRect parent)
    {
        UiRect window = UiRect.Create("Map Window", parent);
        window.Stretch();
        window.SceneObject.Add(new UiMask { Round = true });
        UiRect sheet = UiRect.Create("Map", window);
        sheet.Stretch();
        Image map = sheet.SceneObject.Add(new Image { BlocksPointer = false, Enabled = false });
        return window.SceneObject.Add(new MinimapView { map = map });
    }

    protected override void OnAfterFrame()
    {
        if (Minimap.Active is not { Picture: { } picture, Target: { } target } minimap)
        {
            map.Enabled = false;
            return;
        }

        var span = new Vector2(Span);
        Vector2 corner = target.Position.XZ - span / 2f - minimap.Area.Min;
        Vector3 forward = target.Forward;
        map.Enabled = true;
        map.Texture = picture;
        map.UvRect = new Rect(corner / minimap.Area.Size, span / minimap.Area.Size);
        map.Transform.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg);
    }
}
