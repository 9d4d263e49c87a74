namespace Base.Ads;

/// <summary>The state of an ad, or what just happened to it.</summary>
public enum AdEvent
{
    None = 0,
    LoadRequest = 1,
    LoadAvaiable = 2,
    LoadNotAvaiable = 3,
    LoadNoInternet = 4,
    LoadTimeOut = 5,
    Offer = 6,
    ShowRequest = 7,
    Show = 8,
    ShowFailed = 9,
    ShowSuccess = 10,
    ShowNoInternet = 11,
    ShowNotAvailable = 12,
    ShowNotTime = 13,
    Click = 14,
    Close = 15,
    Cancel = 16,
    Exception = 17,
}
