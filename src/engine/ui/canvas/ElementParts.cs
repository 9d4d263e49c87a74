namespace Plover.Engine.UI;

/// <summary>
/// The first component of each kind that layout, painting and the pointer look for on an element, enabled or not. Every
/// element is looked at in every frame, and its components seldom change.
/// </summary>
internal readonly struct ElementParts
{
    public ElementParts(SceneObject owner)
    {
        List<Component> components = owner.ComponentList;
        for (int index = 0; index < components.Count; index++)
        {
            switch (components[index])
            {
                case Canvas canvas:
                    Canvas ??= canvas;
                    break;
                case UiGroup group:
                    Group ??= group;
                    break;
                case UiMask mask:
                    Mask ??= mask;
                    break;
                case Graphic graphic:
                    Graphic ??= graphic;
                    Label ??= graphic as Label;
                    Image ??= graphic as Image;
                    break;
                case Control control:
                    Control ??= control;
                    break;
                case LayoutItem item:
                    Item ??= item;
                    break;
                case SizeFitter fitter:
                    SizeFitter ??= fitter;
                    break;
                case AspectFitter fitter:
                    AspectFitter ??= fitter;
                    break;
                case LayoutGroup layout:
                    LayoutGroup ??= layout;
                    break;
            }
        }
    }

    public Canvas? Canvas { get; }

    public UiGroup? Group { get; }

    public UiMask? Mask { get; }

    public Graphic? Graphic { get; }

    public Label? Label { get; }

    public Image? Image { get; }

    public Control? Control { get; }

    public LayoutItem? Item { get; }

    public SizeFitter? SizeFitter { get; }

    public AspectFitter? AspectFitter { get; }

    public LayoutGroup? LayoutGroup { get; }

    // Each is the part if it is enabled, as a search for an enabled component of its kind finds it.
    public UiGroup? EnabledGroup => IfEnabled(Group);

    public UiMask? EnabledMask => IfEnabled(Mask);

    public Graphic? EnabledGraphic => IfEnabled(Graphic);

    public Label? EnabledLabel => IfEnabled(Label);

    public Image? EnabledImage => IfEnabled(Image);

    public LayoutItem? EnabledItem => IfEnabled(Item);

    public SizeFitter? EnabledSizeFitter => IfEnabled(SizeFitter);

    public AspectFitter? EnabledAspectFitter => IfEnabled(AspectFitter);

    public LayoutGroup? EnabledLayoutGroup => IfEnabled(LayoutGroup);

    private static T? IfEnabled<T>(T? part)
        where T : Component => part is { Enabled: true } ? part : null;
}
