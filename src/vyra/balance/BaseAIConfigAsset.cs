/*
 * Wraps the common driver tuning in an asset that others extend.
 */
namespace Vyra.GameBalance;

public class BaseAIConfigAsset : Asset
{
    public BaseAIConfig AIConfig = new();
}
