namespace Plover.Services.Local;

/// <summary>The consent service. Every callback comes on the main thread, with the status already set.</summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    void Update(ConsentRequest request, Action<ConsentError?> answered);

    /// <summary>Shows the consent form when the player's answer is required, and answers when it is dismissed.</summary>
    void LoadAndShowIfRequired(Action<ConsentError?> dismissed);

    void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed);

    /// <summary>Forgets the stored answer.</summary>
    void Reset();
}
