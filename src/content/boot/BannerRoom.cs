using Base.Ads;

namespace Plover.Content.Boot;

/// <summary>
/// The strip of the screen that a canvas gives up to the ad banner. A popup canvas's stage and its shelf move together, so
/// that an element keeps its place on screen when a show lifts it from one to the other.
/// </summary>
public static class BannerRoom
{
    /// <summary>Puts the stage and the shelf of a canvas in one layer, whose edge next to the banner moves while banners show.</summary>
    public static UiRect Around(PopupCanvas canvas)
    {
        UiRect room = canvas.Root.Layer("Banner Room");
        room.Transform.SiblingIndex = canvas.Stage.Transform.SiblingIndex;
        canvas.Stage.Transform.SetParent(room.Transform, keepWorldPose: false);
        canvas.Shelf.Transform.SetParent(room.Transform, keepWorldPose: false);
        room.SceneObject.Add<AdsBannerArea>();
        return room;
    }
}
