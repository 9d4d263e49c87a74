/*
 * Turns each load into at most one delayed event, Failed or Loaded, and relays presses on the ads
 * it made through Clicked.
 */
namespace Plover.Services.Local;

/// <summary>Loads native ads for one unit, refusing while consent does not allow ads.</summary>
public sealed class LocalNativeAdLoader(LocalAdSdk network, string adUnitId) : INativeAdLoader
{
    public event Action<INativeAd>? Loaded;

    public event Action<AdLoadError>? Failed;

    public event Action? Clicked;

    public void Load(AdRequest request)
    {
        LocalCalls.Record("ads native load " + adUnitId);
        if (network.Refusal(adUnitId) is { } refusal)
        {
            LocalPump.Post(LocalAdSdk.FillSeconds, () => Failed?.Invoke(refusal));
            return;
        }

        if (network.Behaviour == LocalAdBehaviour.NeverAnswer)
        {
            return;
        }

        // The serial is taken when the delay ends, so refused and unanswered loads use up no
        // promotion.
        LocalPump.Post(LocalAdSdk.FillSeconds, () => Loaded?.Invoke(new LocalNativeAd(LocalServices.HouseAds.Native(network.NextSerial()), () => Clicked?.Invoke())));
    }
}
