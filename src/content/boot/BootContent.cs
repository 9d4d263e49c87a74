using Base.Ads;

namespace Plover.Content;

/// <summary>The first scene, the ad layer's settings and its manager, and the launch overlay's pictures.</summary>
public static class BootContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(AdsSettings.fileName, () => ContentFiles.Read<AdsSettings>("boot/ads-settings.json"));
        catalogue.AddResource(AdsManager.TemplateName, () => new Template(AdsManager.TemplateName, root => AdsManagerTree.Build(root)));
        LaunchPictures.Register(catalogue);
        catalogue.AddScene(LaunchScene.SceneName, _ => LaunchScene.Build(), LaunchScene.Index);
    }
}
