/*
 * Finds inputs by name or index and edits the list outside play. Name lookups go through a
 * dictionary built on first use. The add, duplicate, insert, set and remove methods ask MayEdit
 * for leave and end in Splice, which builds a changed copy of the list and passes it whole to
 * ReplaceInputs. Names have to stay unique apart from empty ones, so Splice and CheckRename both
 * use CheckNameIsFree.
 */
namespace Utilities.Inputs;

// Looking inputs up works in any mode. Changing the list during play is refused with an error in the log.
public static partial class InputsManager
{
    private const string EmptyNameMessage = "The input name cannot be empty or `null`";

    /// <summary>
    /// Built on first request and then answered from until it is null again, as is inputNames.
    /// Whatever changes a name or a position has to clear both, or lookups give old indexes.
    /// </summary>
    private static Dictionary<string, int>? inputNamesDictionary;
    private static string[]? inputNames;

    /// <summary>Inputs without a name are left out.</summary>
    public static Dictionary<string, int> GetInputsNamesAndIndexesAsDictionary()
    {
        // Fetched on each call, before the cache is tested; moved into the expression below, it
        // would be skipped whenever the cache is filled.
        Input[] all = Inputs;
        // Indexes are taken before unnamed inputs are dropped, so they still fit the list: "Jump",
        // "", "Fire" gives Jump 0 and Fire 2. A repeated name would make ToDictionary throw.
        return inputNamesDictionary ??= all.Index()
            .Where(static entry => !entry.Item.Name.IsNullOrEmpty())
            .ToDictionary(static entry => entry.Item.Name, static entry => entry.Index);
    }

    public static string[] GetInputsNames()
    {
        Input[] all = Inputs;
        // Unnamed inputs keep their place here, so a position in this array is also the input's
        // index.
        return inputNames ??= Array.ConvertAll(all, static input => input.Name);
    }

    /// <summary>-1 when no input has the name.</summary>
    public static int IndexOf(string? name) => name.IsNullOrEmpty()
        ? throw new ArgumentException(EmptyNameMessage, nameof(name))
        : GetInputsNamesAndIndexesAsDictionary().GetValueOrDefault(name, -1);

    public static Input GetInput(int index) => Inputs[CheckedIndex(index)];

    public static Input GetInput(string? name) => GetInput(CheckedIndex(name));

    /// <summary>The inputs that bind the key on any side of either axis.</summary>
    public static Input[] KeyUsed(KeyboardKey key) =>
        key == KeyboardKey.None ? [] : Array.FindAll(Inputs, input => input.Main.Uses(key) || input.Alt.Uses(key));

    /// <summary>The inputs that bind the control on any side of either axis.</summary>
    public static Input[] GamepadBindingUsed(GamepadBinding binding) =>
        binding == GamepadBinding.None ? [] : Array.FindAll(Inputs, input => input.Main.Uses(binding) || input.Alt.Uses(binding));

    public static void SetInput(int index, Input input)
    {
        if (MayEdit("set input"))
        {
            // The index is passed as a function so that Replace can refuse a null input before a
            // bad index is reported.
            Replace(input, () => CheckedIndex(index));
        }
    }

    public static void SetInput(string name, Input input)
    {
        if (MayEdit("set input"))
        {
            Replace(input, () => CheckedIndex(name));
        }
    }

    public static Input? AddInput(string name) => AddInput(new Input(name));

    public static Input? AddInput(Input input)
    {
        // The mode is checked before the arguments, so during play even a null input gives only
        // the logged error and a null result.
        if (!MayEdit("add input"))
        {
            return null;
        }

        ArgumentNullException.ThrowIfNull(input);
        if (input.Name.IsNullOrWhiteSpace())
        {
            throw new ArgumentException(EmptyNameMessage, "input.name");
        }

        // Count as the index means the end of the list.
        Splice(Count, removed: 0, input, NameClash.Add);
        return input;
    }

    /// <summary>
    /// The lookup runs before the mode check, so an unknown name throws even during play.
    /// </summary>
    public static Input? DuplicateInput(string name) => DuplicateInput(GetInput(name));

    public static Input? DuplicateInput(int index) => DuplicateInput(GetInput(index));

    /// <summary>Appends a copy named "… (Clone)", or "… (Clone) 2" and so on when that is taken.</summary>
    public static Input? DuplicateInput(Input input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (!MayEdit("duplicate input"))
        {
            return null;
        }

        var copy = new Input(input);
        string stem = copy.Name;
        // Numbers rise until one is free: with "Jump (Clone)" and "Jump (Clone) 2" taken, the copy
        // becomes "Jump (Clone) 3". The stem stays fixed, so numbers do not pile up.
        for (int number = 2; IndexOf(copy.Name) >= 0; number++)
        {
            copy.Name = $"{stem} {number}";
        }

        Splice(Count, removed: 0, copy, NameClash.Add);
        return copy;
    }

    public static void InsertInput(int index, Input input)
    {
        if (!MayEdit("insert input"))
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(input);
        // An index equal to Count is allowed and appends.
        if (index < 0 || index > Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"We couldn't insert the `{input.Name}` because the index value is out range");
        }

        Splice(index, removed: 0, input, NameClash.Insert);
    }

    public static void RemoveInput(string name)
    {
        if (MayEdit("remove input"))
        {
            Splice(CheckedIndex(name), removed: 1);
        }
    }

    public static void RemoveInput(int index)
    {
        if (MayEdit("remove input"))
        {
            Splice(CheckedIndex(index), removed: 1);
        }
    }

    public static void RemoveAll()
    {
        if (MayEdit("remove inputs"))
        {
            Splice(0, removed: Count);
        }
    }

    internal static void CheckRename(Input input, string name)
    {
        // Reads the field, so nothing is checked while it is null. An input outside the list may
        // take any name, as Splice checks it on entry.
        if (inputs is not null && inputs.Contains(input))
        {
            CheckNameIsFree(name, inputs, NameClash.Rename);
        }
    }

    internal static int CheckedIndex(int index) => index >= 0 && index < Count ? index : throw new ArgumentOutOfRangeException(nameof(index));

    internal static int CheckedIndex(string? name) => IndexOf(name) is >= 0 and int index
        ? index
        : throw new ArgumentException($"We couldn't find an input with the name of `{name}` in the inputs list!");

    private static bool MayEdit(string action)
    {
        if (App.IsPlaying)
        {
            Log.Error($"{LogPrefix}Cannot {action} in Play Mode");
        }

        return !App.IsPlaying;
    }

    private static void Replace(Input input, Func<int> findIndex)
    {
        // Splice takes null to mean a plain removal, so a null input let through here would delete
        // the entry instead of replacing it.
        ArgumentNullException.ThrowIfNull(input);
        Splice(findIndex(), removed: 1, input, NameClash.Set);
    }

    /// <summary>Takes <paramref name="removed"/> inputs out at the index, and puts <paramref name="added"/> there.</summary>
    private static void Splice(int index, int removed, Input? added = null, NameClash clash = NameClash.Add)
    {
        // Work is done on a copy, so a refused name or index leaves the current list as it was.
        List<Input> edited = [.. Inputs];
        // Removal comes before the name check, so a replacement may keep the old name: setting
        // index 1 of A, B, C to a new B checks it against A and C only.
        edited.RemoveRange(index, removed);
        if (added)
        {
            CheckNameIsFree(added.Name, edited, clash);
            edited.Insert(index, added);
        }

        ReplaceInputs([.. edited]);
    }

    private static void CheckNameIsFree(string name, IEnumerable<Input> others, NameClash clash)
    {
        // Empty names clash with nothing. Others are compared exactly, so "jump" and "Jump" can
        // stand side by side.
        if (!name.IsNullOrEmpty() && others.Any(other => other.Name == name))
        {
            // The message names the argument of the public call that was refused, not this helper's.
#pragma warning disable CA2208
            throw clash switch
            {
                NameClash.Add => new ArgumentException($"We couldn't add the input `{name}` to the list because its name matches another one", "input"),
                NameClash.Set => new ArgumentException($"We couldn't set the input `{name}` in the list because its name matches another one", "input"),
                NameClash.Insert => new ArgumentException($"We couldn't insert the input `{name}` into the list because its name matches another one", "input"),
                _ => new ArgumentException($"We couldn't rename the input to `{name}` because that name matches another one", "value"),
            };
#pragma warning restore CA2208
        }
    }

    /// <summary>The edit that a repeated name is refused in, which its message names.</summary>
    private enum NameClash
    {
        Add,
        Set,
        Insert,
        /// <summary>
        /// Gets its message from the switch's default arm, as would any new member without an arm
        /// of its own.
        /// </summary>
        Rename,
    }
}
