namespace Plover.Services.Local;

/// <summary>Receives the attribution service's answers about how the game was installed and opened.</summary>
#pragma warning disable IDE1006 // The service names its callbacks so.
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
#pragma warning restore IDE1006
