using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>A nitro flame at a tail pipe. The race switches it on when nitro fires; it switches itself off when the nitro stops.</summary>
public sealed class NitroFlame : Component
{
    [Transient]
    private VehicleStuntDetect? race;

    protected override void OnEnable() => race = GetInParents<VehicleStuntDetect>();

    protected override void OnFrame()
    {
        if (race is not { isNitro: true })
        {
            SceneObject.SetActive(false);
        }
    }
}
