/*
 * Pairs the inherited driver tuning with a pursuing driver's sight settings.
 */
namespace Vyra.GameBalance;

public sealed class PursuitAIConfigAsset : BaseAIConfigAsset
{
    public PursuitAIConfig PursuitAIConfig = new();
}
