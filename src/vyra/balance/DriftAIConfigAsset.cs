/*
 * Pairs the inherited driver tuning with a drifting driver's obstacle settings.
 */
namespace Vyra.GameBalance;

public sealed class DriftAIConfigAsset : BaseAIConfigAsset
{
    public DriftAIConfig DriftAIConfig = new();
}
