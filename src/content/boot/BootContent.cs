using Base.Ads;
using Plover.Services.Local;

namespace Plover.Content.Boot;

/// <summary>The first scene, the ad layer's settings and its manager, the game's own ads, and the launch overlay's pictures.</summary>
public static class BootContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(AdsSettings.fileName, () => ContentFiles.Read<AdsSettings>("boot/ads-settings.json"));
        catalogue.AddResource(AdsManager.TemplateName, () => new Template(AdsManager.TemplateName, root => AdsManagerTree.Build(root)));
        LaunchPictures.Register(catalogue);
        catalogue.BeforeFirstScene(() => LocalServices.HouseAds = new HouseAds());
        catalogue.AddScene(LaunchScene.SceneName, _ => LaunchScene.Build(), LaunchScene.Index);
    }
}
