/*
 * Setup counts as done outside the editor, or once the preference key exists.
 */
namespace Kestrel.Internal;

public static class ToolkitInfo
{
    private const string SetupDoneKey = "Kestrel_SETUP_DONE";

    public static bool IsSetupDone => !App.IsEditor || Preferences.Has(SetupDoneKey);
}
