using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tracks;

/// <summary>
/// Holds something that the player's car collects. The car switches the tagged item off, so it falls to this holder, with a
/// trigger of its own, to pay for it and to bring it back.
/// </summary>
public sealed class Pickup : Component
{
    private const float SecondsAway = 8f;

    private bool isAway;

    public SceneObject Item { get; set; } = null!;

    /// <summary>None for an item that is worth no money.</summary>
    public Money? Reward { get; set; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer == GameLayers.PlayerCar && !isAway)
        {
            isAway = true;
            Reward?.MoneyCollision();
            CallLater(ComeBack, SecondsAway);
        }
    }

    private void ComeBack()
    {
        isAway = false;
        Item.SetActive(true);
    }
}
