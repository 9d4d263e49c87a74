namespace Base;

/// <summary>How an item or an upgrade is unlocked or paid for. The values are saved.</summary>
public enum CurrencyType
{
    Level,
    Ad,
    Soft,
    Hard,
    VIP,
    Other,
}
