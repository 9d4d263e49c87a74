/*
 * Selects the burst that EffectManager.SpawnEffect plays: MoneyBlast the money one, any other
 * value the nitro one.
 */
namespace PloverGame.Ultilities;

public enum EFFECTTYPE
{
    MoneyBlast,
    NitroBlast,
}
