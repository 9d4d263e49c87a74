namespace PloverGame.Ultilities;

/// <summary>On a press, turns its element green if a ray along its forward direction hits an object of its own name.</summary>
public sealed class ColliderDetector : Component
{
    public LayerMask layerMask;
    public BoxCollider? box;

    private Image? imageUI;
    private Label? textUI;
    private Label3D? textMesh;
    private Color imageUIColor;
    private Color textUIColor;
    private Color textMeshColor;

    [Transient]
    private bool wasHeld;

    protected override void OnCreate()
    {
        box = Get<BoxCollider>();
        (imageUI, textUI, textMesh) = (Get<Image>(), Get<Label>(), Get<Label3D>());
        (imageUIColor, textUIColor, textMeshColor) = (imageUI?.Color ?? default, textUI?.Color ?? default, textMesh?.Color ?? default);
    }

    protected override void OnPhysicsStep()
    {
        // Not every frame has a physics step, so one that waited for the frame of the release could stay green.
        bool isHeld = Mouse.IsHeld(MouseButton.Left) || Mouse.WasPressed(MouseButton.Left) || Touches.All.Count > 0;
        if (isHeld && !wasHeld)
        {
            Detect();
        }
        else if (wasHeld && !isHeld)
        {
            Paint(imageUIColor, textUIColor, textMeshColor);
        }

        wasHeld = isHeld;
    }

    private void Detect()
    {
        if (!PhysicsWorld.Raycast(Transform.Position, Transform.Forward, out var hit, float.PositiveInfinity, layerMask, hitTriggers: true))
        {
            return;
        }

        Log.Info("RaycastHit3D:" + hit.Collider!.Name);
        if (hit.Collider.Name == Name)
        {
            Paint(Color.Green, Color.Green, Color.Green);
        }
    }

    private void Paint(Color image, Color text, Color text3D)
    {
        imageUI?.Color = image;
        textUI?.Color = text;
        textMesh?.Color = text3D;
    }
}
