namespace Plover.Services.Local;

/// <summary>
/// What the offline network fills its ads with: the game's own promotions, drawn in the game's look. The game plugs its own in
/// before the first scene; until then a plain one serves. A serial counts the ads served, so that each shows the next promotion.
/// </summary>
public interface IHouseAds
{
    /// <summary>Fills the card of a banner or a medium rectangle, which has its size in window pixels already.</summary>
    /// <returns>The graphic that lights up under the pointer, or none.</returns>
    Graphic? DrawView(UiRect card, AdViewSize size, int serial);

    /// <summary>Fills a full-screen card. The stage covers the window, laid out for the smallest window and scaled with it.</summary>
    FullScreenFace DrawFullScreen(UiRect stage, FullScreenKind kind, int serial);

    /// <summary>What a native ad says and shows.</summary>
    NativeCreative Native(int serial);
}
