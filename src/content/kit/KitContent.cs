using Kestrel;
using Kestrel.Internal;
using Plover.Driving;
using Utilities.Inputs;

namespace Plover.Content.Kit;

/// <summary>What the vehicle kit needs before its first car can start, and its test yard.</summary>
public static class KitContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(ToolkitSettings.AssetPath, KitSettings.Create);
        catalogue.AddResource(InputsManager.DataAssetPath, DefaultInputs.CreateAsset);
        catalogue.BeforeFirstScene(GameLayers.Install);
        catalogue.BeforeFirstScene(ToolkitPreBuild.BeforeFirstScene);
        catalogue.AddScene(KitYard.SceneName, _ => KitYard.Build());
        catalogue.AddScene(KitYard.NightSceneName, _ => KitYard.Build(night: true));
    }
}
