/*
 * Keeps tunable values in serialized fields, and puts properties over the protected ones so that
 * other code reaches them through accessors. The getters of the three rewards, of adShowFromLevel
 * and of three revice counters pass their field by reference to one of two helpers at the bottom,
 * which write a replacement back when the value is out of range. Checking on read also catches
 * values that reached a field without going through its setter. The other accessors pass straight
 * through, so their callers get whatever is stored. Code in a derived class that reads a protected
 * field directly skips the repair.
 */
namespace Base;

/// <summary>The values that can be tuned remotely, with their defaults. Times are in seconds.</summary>
/// <remarks>Reading a value that is out of range repairs the stored member; a reward ignores a write of 0 or less.</remarks>
[Serializable]
public class GameConfigBase
{
    // The names and the order of these fields are the save file's format.
    public int bundleVersion = 999999999;
    public string forceVersion = "0.0.0";
    public bool inAppUpdate = true;
    public bool FTUE_Play = true;
    protected string _FTUE_Character = "masarati";
    protected bool _FTUE_CharacterSelect;
    protected string _FTUE_Level = "";
    protected string _FTUE_LevelVariant = "";
    protected float _timePlayToShowAd = 15f;
    protected float _timePlayToShowAdReduce = 15f;
    protected float _timeToWaitOpenAd = 8.6f;
    protected float _timePlayToShowOpenAd = 8.6f;
    protected int _adShowFromLevel;
    protected bool _adInterOnStart = true;
    protected bool _adInterOnComplete = true;
    public int adShowInterFTUE = 1;
    public bool adUseBackup;
    public bool adUseBackupRewardInter;
    public bool adUseBackupBannerInter;
    public bool adUseOpenBackup;
    public bool adUseNative;
    /// <summary>
    /// Public along with its property, so both routes reach the same storage; renaming it would
    /// change the saved name.
    /// </summary>
    public bool _adUseNativeClickReLoad = true;
    public float _adUseNativeTimeReLoad = 15f;
    protected float _adUseNativeBannerHeight = 140f;
    public bool adUseInPlay;
    public bool forceInterToReward;
    /// <summary>
    /// The starting value is not the repair value: a stored 0 reads back as 10, not 50.
    /// </summary>
    protected int _rewardLevel = 50;
    protected int _rewardByAd = 500;
    protected float _rewardLevelScale = 0.05f;
    protected int _reviceCountDown = 5;
    protected int _reviceCountMax = 3;
    protected int _reviceNoThankCountDown = 2;
    protected int _reviceFree = 1;
    protected CurrencyType _reviceType = CurrencyType.Level;

    public string FTUE_Character
    {
        get => _FTUE_Character;
        set => _FTUE_Character = value;
    }

    public bool FTUE_CharacterSelect
    {
        get => _FTUE_CharacterSelect;
        set => _FTUE_CharacterSelect = value;
    }

    public string FTUE_Level
    {
        get => _FTUE_Level;
        set => _FTUE_Level = value;
    }

    public string FTUE_LevelVariant
    {
        get => _FTUE_LevelVariant;
        set => _FTUE_LevelVariant = value;
    }

    public float timePlayToShowAd
    {
        get => _timePlayToShowAd;
        set => _timePlayToShowAd = value;
    }

    public float timePlayToShowAdReduce
    {
        get => _timePlayToShowAdReduce;
        set => _timePlayToShowAdReduce = value;
    }

    public float timeToWaitOpenAd
    {
        get => _timeToWaitOpenAd;
        set => _timeToWaitOpenAd = value;
    }

    public float timePlayToShowOpenAd
    {
        get => _timePlayToShowOpenAd;
        set => _timePlayToShowOpenAd = value;
    }

    public int adShowFromLevel
    {
        // Zero is valid and stays; a stored -3 becomes 0.
        get => RepairNegative(ref _adShowFromLevel, 0);
        set => _adShowFromLevel = value;
    }

    public bool adInterOnStart
    {
        get => _adInterOnStart;
        set => _adInterOnStart = value;
    }

    public bool adInterOnComplete
    {
        get => _adInterOnComplete;
        set => _adInterOnComplete = value;
    }

    public bool adUseNativeClickReLoad
    {
        get => _adUseNativeClickReLoad;
        set => _adUseNativeClickReLoad = value;
    }

    public float adUseNativeTimeReLoad
    {
        get => _adUseNativeTimeReLoad;
        set => _adUseNativeTimeReLoad = value;
    }

    public float adUseNativeBannerHeight
    {
        get => _adUseNativeBannerHeight;
        set => _adUseNativeBannerHeight = value;
    }

    public int rewardLevel
    {
        get => RepairUnlessPositive(ref _rewardLevel, 10);
        // A rejected write keeps the previous value: with 50 stored, writing 0 leaves 50.
        set => _rewardLevel = value > 0 ? value : _rewardLevel;
    }

    public int rewardByAd
    {
        get => RepairUnlessPositive(ref _rewardByAd, 100);
        set => _rewardByAd = value > 0 ? value : _rewardByAd;
    }

    public float rewardLevelScale
    {
        // NaN fails the comparison with zero too, so it is replaced by 0.05 here and dropped by
        // the setter.
        get => RepairUnlessPositive(ref _rewardLevelScale, 0.05f);
        set => _rewardLevelScale = value > 0 ? value : _rewardLevelScale;
    }

    public int reviceCountDown
    {
        get => RepairNegative(ref _reviceCountDown, 5);
        // Takes a negative as it is; after a write of -1 the field holds -1 until the next read
        // turns it into 5.
        set => _reviceCountDown = value;
    }

    public int reviceCountMax
    {
        // A negative limit falls to 0, not back to the starting 3.
        get => RepairNegative(ref _reviceCountMax, 0);
        set => _reviceCountMax = value;
    }

    public int reviceNoThankCountDown
    {
        get => RepairNegative(ref _reviceNoThankCountDown, 2);
        set => _reviceNoThankCountDown = value;
    }

    public int reviceFree
    {
        get => _reviceFree;
        set => _reviceFree = value;
    }

    public CurrencyType reviceType
    {
        get => _reviceType;
        set => _reviceType = value;
    }

    /// <summary>
    /// Assigns through the reference and returns the assigned value, so reading a property can
    /// change what is saved later.
    /// </summary>
    private static int RepairNegative(ref int stored, int repair) => stored = stored < 0 ? repair : stored;

    /// <summary>
    /// Unlike RepairNegative it replaces zero as well. The generic constraint lets one body serve
    /// the int and float rewards.
    /// </summary>
    private static T RepairUnlessPositive<T>(ref T stored, T repair)
        where T : INumber<T> => stored = stored > T.Zero ? stored : repair;
}
