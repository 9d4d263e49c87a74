namespace PloverGame.Ultilities;

/// <summary>A money pickup. The car switches the tagged object off, so this sits on its parent.</summary>
public sealed class Money : Component
{
    private const int Value = 10;
    private const float SecondsAway = 8f;

    public Collider boxCollider = null!;
    public bool hasCollide;

    /// <summary>Made once, as a new one for each coin taken would be garbage.</summary>
    [Transient]
    private Action? comeBack;

    public void MoneyCollision()
    {
        boxCollider.Enabled = false;
        Tables.currentVehicleUpgrade.OrNull()?.VehicleCoinBodyEffect();
        PlayEffect(SoundName.MoneyHit);
        Flow.AddMoney(Value);
        CallLater(comeBack ??= ComeBack, SecondsAway);
    }

    private void ComeBack() => boxCollider.Enabled = true;
}
