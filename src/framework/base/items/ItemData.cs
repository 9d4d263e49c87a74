using System.Globalization;

namespace Base;

/// <summary>One entry of a catalogue: how it is unlocked, what it costs and what the player has of it.</summary>
[Serializable]
public class ItemData
{
    public string? name;
    public string? id;
    public string? idThumb;
    public int index;
    public string? description;
    public bool isPublish = true;
    public CurrencyType unlock = CurrencyType.Level;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public CurrencyType currencyType = CurrencyType.Soft;
    public int price = 1;
    public CurrencyType isOwnerBy = CurrencyType.Soft;
    public int isOwnerPay;
    public bool isOwner;
    public bool isSelected;
    public int count = -1;

    /// <summary>Ticks; 0 until it has been read from the preferences.</summary>
    protected long _timeTrial;

    /// <summary>The local time at which the trial ends. It is kept in the preferences under the item's id.</summary>
    public DateTime timeTrial
    {
        get
        {
            if (_timeTrial == 0)
            {
                _timeTrial = ParseTicks(Preferences.GetText(TrialKey, "0"));
            }

            return new DateTime(_timeTrial);
        }

        set
        {
            _timeTrial = value.Ticks;
            Preferences.SetText(TrialKey, _timeTrial.ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    public bool isTrial => timeTrial > Time.WallClock;

    private string TrialKey => id ?? "";

    /// <summary>A text that is not the tick count of a date counts as no trial.</summary>
    private static long ParseTicks(string text) =>
        long.TryParse(text, NumberStyles.Integer | NumberStyles.AllowThousands, App.DeviceCulture, out long ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : 0;
}
