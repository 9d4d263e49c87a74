namespace Plover.Services.Local;

/// <summary>How the offline ad network answers, so that checks can drive every failure the game must survive.</summary>
public enum LocalAdBehaviour
{
    /// <summary>Every load with a unit fills after <see cref="LocalAdSdk.FillSeconds"/>.</summary>
    Fill,

    /// <summary>Every load fails with "No fill".</summary>
    NoFill,

    /// <summary>Loads are taken and never answered.</summary>
    NeverAnswer,

    /// <summary>Loads fill, and every show fails.</summary>
    FailShow,
}
