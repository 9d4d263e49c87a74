namespace Plover.Services.Local;

/// <summary>The device facts the services may report. None of them identifies the machine.</summary>
public static class LocalDevice
{
    public const string IdentifierKey = "LocalDeviceId";

    /// <summary>A random value made once for this installation, in place of a device's own identifier.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            string stored = Preferences.GetText(IdentifierKey);
            if (stored.Length == 0)
            {
                stored = Guid.NewGuid().ToString("N");
                Preferences.SetText(IdentifierKey, stored);
            }

            return stored;
        }
    }
}
