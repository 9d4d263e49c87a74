/*
 * Lists the upgradable stats; Progress builds save keys from these names, so renaming one loses
 * its stored stages.
 */
namespace PloverGame.Ultilities;

public enum UPGRADESTAT
{
    TopSpeed,
    Acceleration,
    Handling,
    Nitro,
}
