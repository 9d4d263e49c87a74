/*
 * Pairs the inherited driver tuning with a racing driver's passing settings.
 */
namespace Vyra.GameBalance;

public sealed class RaceAIConfigAsset : BaseAIConfigAsset
{
    public RaceAIConfig RaceAIConfig = new();
}
