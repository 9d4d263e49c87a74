/*
 * Translates between one combined flag value and the list of networks in the loaded settings
 * asset. Reading flagsNetWork derives the value from the list while the stored number is 0;
 * writing it stores the number and has Select rewrite the list through Use. The list belongs to
 * Instance, while _flagsNetWork and showIRON are set on the object the property is called on.
 */
namespace Base.Ads;

public partial class AdsSettings
{
    private const int IronAndAdmob = (int)(AdMediation.IRON | AdMediation.ADMOB);
    private const int MaxAndAdmob = (int)(AdMediation.MAX | AdMediation.ADMOB);

    /// <summary>The combined network selection of the settings editor, kept in step with <see cref="adsNetWork"/>.</summary>
    public AdMediation flagsNetWork
    {
        get
        {
            // Zero doubles as "not worked out yet", so the list is read again on each call until
            // it yields something else.
            if (_flagsNetWork != 0)
            {
                return (AdMediation)_flagsNetWork;
            }

            List<AdMediation> networks = Instance?.adsNetWork ?? [];
            bool admob = networks.Contains(AdMediation.ADMOB);
            // A list of IRON and ADMOB gives 1 | 4 = 5, and MAX and ADMOB give 2 | 4 = 6. IRON is
            // tested first, so it wins if all three are listed.
            _flagsNetWork = !admob ? 0
                : networks.Contains(AdMediation.IRON) ? IronAndAdmob
                : networks.Contains(AdMediation.MAX) ? MaxAndAdmob
                : (int)AdMediation.ADMOB;
            return (AdMediation)_flagsNetWork;
        }

        set
        {
            if ((int)value == _flagsNetWork)
            {
                return;
            }

            _flagsNetWork = (int)value;
            AdsSettings? loaded = Instance;
            if (value == AdMediation.NONE)
            {
                // The list must be emptied before flagsNetWork is read below: with 0 stored, the
                // getter would rebuild the old selection from it.
                loaded?.adsNetWork.Clear();
            }

            Select((int)flagsNetWork, loaded);
        }
    }

    private void Select(int flags, AdsSettings? loaded)
    {
        switch (flags)
        {
            case (int)AdMediation.IRON:
                showIRON = true;
                Use(loaded, "IRON", AdMediation.IRON);
                break;
            case (int)AdMediation.MAX:
                Use(loaded, "MAX", AdMediation.MAX);
                break;
            case (int)AdMediation.ADMOB:
                Use(loaded, "ADMOB", AdMediation.ADMOB);
                break;
            case IronAndAdmob:
                showIRON = true;
                Use(loaded, "IRON + ADMOB", AdMediation.IRON, AdMediation.ADMOB);
                break;
            case MaxAndAdmob:
                Use(loaded, "MAX + ADMOB", AdMediation.MAX, AdMediation.ADMOB);
                break;
            case 0:
                break;
            // Reached by combinations without a case, such as IRON and MAX (1 | 2 = 3): number and
            // list are both emptied, so they still agree.
            default:
                _flagsNetWork = 0;
                loaded?.adsNetWork.Clear();
                Log.Error("NOT SUPPORT");
                break;
        }
    }

    private static void Use(AdsSettings? loaded, string label, params AdMediation[] networks)
    {
        loaded?.adsNetWork = [.. networks];
        Log.Info("Use Mediation: " + label);
    }
}
