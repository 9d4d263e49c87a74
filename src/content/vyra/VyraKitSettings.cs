using Vyra;
using Vyra.GameBalance;

namespace Plover.Content.Vyra;

/// <summary>The second kit's settings: its vehicles, the player's objects and the default ground.</summary>
public static class VyraKitSettings
{
    public static Settings Create() => new()
    {
        GameSettings = new GameSettings
        {
            AvailableVehicles =
            [
                VyraCar.Template(VyraCarShape.Coupe),
                VyraCar.Template(VyraCarShape.Hatch),
                VyraBike.Template(),
                new Template(VyraTrailer.Name, root => VyraTrailer.Build(root)),
            ],
        },
        ResourcesSettings = new ResourcesSettings
        {
            PlayerControllerPrefab = VyraPlayer.Template(mobile: false),
            PlayerControllerPrefab_ForMobile = VyraPlayer.Template(mobile: true),
            DefaultGroundDetection = VyraGroundDetection.Template(),
        },
    };

    /// <summary>The kit's vehicle of a name, to place in a scene.</summary>
    public static Template Vehicle(string name) =>
        B.GameSettings.AvailableVehicles.Find(template => template.Name == name) ?? throw new ArgumentException($"The kit has no vehicle \"{name}\".", nameof(name));
}
