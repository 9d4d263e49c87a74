using PloverGame.Ultilities;

namespace Plover.Content.Home;

/// <summary>
/// The lucky wheel of the race canvas. Its face turns on a body; twenty slots ring it, clockwise from the top, and the first few
/// win: the filled wedge of the face shows which. A fixed pointer at the top feels the slot under it.
/// </summary>
public static class LuckyWheel
{
    private const int SlotCount = 20;
    private const float WheelSize = 400f;
    private const float SlotRadius = 160f;
    private const float SlotSize = 46f;

    /// <summary>Light, so that the wheel's torque spins it; the damping lets it run down within a few seconds.</summary>
    private const float WheelMass = 1e-4f;
    private const float WheelDamping = 2.5f;

    /// <summary>Adds the wheel to a canvas as its lucky-wheel panel.</summary>
    public static void AddTo(PopupCanvas canvas)
    {
        Image scrim = canvas.Shelf.Scrim("Wheel Scrim");
        UiRect dialog = canvas.Shelf.Dialog("Lucky Wheel", "LUCKY WHEEL", 560f, 600f);
        UiRect stand = dialog.Box("Stand", WheelSize, WheelSize).Place(Anchor.Top, 0f, Theme.HeaderHeight + Theme.Padding);
        stand.SceneObject.Add<WheelLayer>();
        Image face = Face(stand);
        var spin = dialog.SceneObject.Add(new LuckySpin
        {
            percentImage = face,
            spinRigid = face.Require<Body>(),
            contentCollider = Slots(face.UiRect),
            spinCheck = Pointer(stand),
        });
        UiRect chance = dialog.Row("Chance", Theme.Gap).Place(Anchor.Bottom, 0f, Theme.Padding);
        chance.Caption("CHANCE TO WIN", Theme.HeadingSize);
        spin.textPercent = chance.Figure("5%", Theme.TitleSize).Named("Chance Value").Tinted(Theme.Gold);
        canvas.Popup(PopupGame.LuckySpin).With(scrim).OnShow(LeaveTheEarnings).With(dialog, Entrance.Pop);
    }

    /// <summary>The wheel takes the place of the race's earnings and choices, which would show through its panel; its own scrim stays.</summary>
    private static void LeaveTheEarnings() => GUIManager.Instance.canvasGame?.ShowReward(false);

    /// <summary>A dark disc that stands still, and over it the turning face: the winning wedge, which grows with the chance.</summary>
    private static Image Face(UiRect stand)
    {
        Image rim = stand.Shape("Rim", Shapes.Disc, WheelSize, WheelSize, Theme.Raised);
        rim.UiRect.Backdrop("Ring", Shapes.Circle, Theme.Edge);
        Image wedge = stand.Shape("Winning", Shapes.Disc, WheelSize - 16f, WheelSize - 16f, Theme.Accent);
        (wedge.Fill, wedge.FillAmount) = (FillKind.Clockwise, 0.05f);
        for (int spoke = 0; spoke < SlotCount; spoke++)
        {
            wedge.UiRect.Shape("Spoke", null, 2f, WheelSize / 2f - 12f, Theme.Edge).Place(Anchor.Center).Tilted(-spoke * 360f / SlotCount).UiRect.Pivot = new Vector2(0.5f, 0f);
        }

        wedge.UiRect.Icon(Icons.Money, 72f).Place(Anchor.Center);
        var body = wedge.SceneObject.Add(new Body { Mass = WheelMass, UseGravity = false, AngularDamping = WheelDamping, Interpolate = false });
        body.MaxAngularVelocity = 10f;
        return wedge;
    }

    /// <summary>Each slot has a winning collider, which the wheel switches on and off, and a losing one for when it is off.</summary>
    private static Transform Slots(UiRect face)
    {
        UiRect winning = face.Layer("Slots");
        UiRect losing = face.Layer("Misses");
        var slots = new SceneObject[SlotCount];
        var misses = new SceneObject[SlotCount];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            float degrees = (slot + 0.5f) * 360f / SlotCount;
            var place = new Vector2(MathF.Sin(degrees * Scalar.DegToRad), MathF.Cos(degrees * Scalar.DegToRad)) * SlotRadius;
            slots[slot] = SlotCollider(winning, $"Slot {slot + 1}", place);
            slots[slot].Tag = "Spin";
            misses[slot] = SlotCollider(losing, $"Miss {slot + 1}", place);
        }

        losing.SceneObject.Add(new WheelMisses { slots = slots, misses = misses });
        return winning.Transform;
    }

    private static SceneObject SlotCollider(UiRect parent, string name, Vector2 place)
    {
        UiRect slot = parent.Box(name, SlotSize, SlotSize).Place(Anchor.Center, place.X, place.Y);
        slot.SceneObject.Layer = Layers.UI;
        slot.SceneObject.Add(new BoxCollider { Size = new Vector3(SlotSize, SlotSize, SlotSize) });
        return slot.SceneObject;
    }

    private static SpinCheck Pointer(UiRect stand)
    {
        Image arrow = stand.Icon(Icons.ArrowDown, 44f, Theme.Text).Named("Pointer").Place(Anchor.Top, 0f, 2f);
        arrow.SceneObject.Layer = Layers.UI;
        arrow.SceneObject.Add(new BoxCollider { Size = new Vector3(4f, SlotSize, SlotSize), Center = Vector3.Down * ((WheelSize / 2f) - SlotRadius - 24f), IsTrigger = true });
        return arrow.SceneObject.Add<SpinCheck>();
    }
}
