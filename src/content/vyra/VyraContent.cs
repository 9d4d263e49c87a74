using Vyra;

namespace Plover.Content.Vyra;

/// <summary>What the second car kit needs: its settings, its named inputs and its demo scene.</summary>
public static class VyraContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(B.SettingsPath, VyraKitSettings.Create);
        catalogue.BeforeFirstScene(VyraInputs.Define);
        catalogue.AddScene(VyraDemo.SceneName, _ => VyraDemo.Build(), VyraDemo.BuildIndex);
    }
}
