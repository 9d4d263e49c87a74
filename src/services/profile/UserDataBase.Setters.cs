public partial class UserDataBase
{
    /// <summary>
    /// Answers true only for a real change, so a caller can raise its event once, after the field
    /// is set.
    /// </summary>
    private static bool SetFlag(ref bool field, bool value, string property)
    {
        if (field == value)
        {
            return false;
        }

        field = value;
        SetUserProperty(property, value);
        return true;
    }

    private static void SetValue(ref int field, int value, string property)
    {
        if (field != value)
        {
            field = value;
            SetUserProperty(property, value);
        }
    }

    /// <summary>A counter ignores a value of 0 or below and an unchanged one.</summary>
    private static bool SetCount<T>(ref T field, T value, string property)
        where T : System.Numerics.INumber<T>
    {
        // A lower value still passes if it is above zero: 5 can become 3 but not 0.
        if (value <= T.Zero || value == field)
        {
            return false;
        }

        field = value;
        SetUserProperty(property, value);
        return true;
    }

    /// <summary>
    /// Setting a total of 100 to 70 adds 30 to spent and calls the listeners with (30, 70); the
    /// amount has no sign, so they cannot tell spending from earning by it.
    /// </summary>
    private static void ChangeCurrency(ref int total, ref int earned, ref int spent, int value, string property, DataChangedDelegate? changed)
    {
        if (value == total)
        {
            return;
        }

        int change;
        if (value < total)
        {
            change = total - value;
            spent += change;
            SetUserProperty(property + "_spend", spent);
        }
        else
        {
            change = value - total;
            earned += change;
            SetUserProperty(property + "_earn", earned);
        }

        // Assigned before the listeners run, so one that reads the property sees the new total.
        total = value;
        SetUserProperty(property, total);
        changed?.Invoke(change, total);
    }
}
