namespace PloverGame.Ultilities;

/// <summary>Spawns the bursts that mark a pickup.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private const float EffectSeconds = 3f;

    public Template moneyBlastEffect = null!;
    public Template nitroBlastEffect = null!;

    public void SpawnEffect(EFFECTTYPE effectType, Vector3 pos) =>
        (effectType == EFFECTTYPE.MoneyBlast ? moneyBlastEffect : nitroBlastEffect).Instantiate(pos, Quaternion.Identity).Destroy(EffectSeconds);
}
