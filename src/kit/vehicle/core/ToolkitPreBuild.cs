namespace Kestrel.Internal;

public static class ToolkitPreBuild
{
    /// <summary>Loads the settings and reports when they are unusable. Runs once, before the first scene.</summary>
    public static void BeforeFirstScene()
    {
        if (App.IsEditor)
        {
            return;
        }

        ToolkitSettings.LoadData(forceReload: true);
        if (ToolkitSettings.HasInternalErrors)
        {
            ToolkitDebug.Error("We have had some internal errors");
        }
    }
}
