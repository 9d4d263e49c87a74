namespace Plover.Services.Local;

/// <summary>
/// Keeps the cards' own pointer on while its cover is up. A card covers the whole window, so the press that reaches it would
/// reach nothing else; the game may have switched its own pointer off behind it, and the card's buttons still answer.
/// </summary>
internal sealed class CoverPointer : Component
{
    protected override void OnEnable() => LocalPump.HoldPointer(true);

    protected override void OnDisable() => LocalPump.HoldPointer(false);
}
