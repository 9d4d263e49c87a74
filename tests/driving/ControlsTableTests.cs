/*
 * Builds the table rows that the bindings call for and compares them with the rows read from
 * README.md. Bindings that share a name form one row, in the order in which the names first
 * appear, so the order of the README's rows counts as well as their text.
 */
namespace Plover.Driving.Tests;

/// <summary>The README tells players their controls: it must say what the game binds.</summary>
public sealed class ControlsTableTests
{
    [Fact]
    public void TheReadmeListsTheControlsAsTheyAreBound()
    {
        string[] bound = [.. ControlTable.All.GroupBy(binding => binding.Name).Select(Row)];

        Assert.Equal(bound, ReadmeRows());
    }

    /// <summary>A row as the README writes it: "W or Up", or for a pair that shares a row, "A, D or Left, Right".</summary>
    private static string Row(IEnumerable<ControlBinding> bindings)
    {
        ControlBinding[] pair = [.. bindings];
        string keys = string.Join(", ", pair.Select(binding => ControlTable.NameOf(binding.Key)));
        // A second key whose name equals the first's is left out, or the row would name it twice.
        string[] others = [.. pair.Where(binding => binding.OtherKey is { } other && ControlTable.NameOf(other) != ControlTable.NameOf(binding.Key))
            .Select(binding => ControlTable.NameOf(binding.OtherKey!.Value))];
        string keyboard = others.Length == 0 ? keys : $"{keys} or {string.Join(", ", others)}";
        // The pad column comes from the first binding alone, so a pair has to share its stick or
        // button.
        return $"| {pair[0].Name} | {keyboard} | {PadName(pair[0])} |";
    }

    /// <summary>
    /// The arms are tried in order: Start comes before the general button arm, and a button wins
    /// over an axis.
    /// </summary>
    private static string PadName(ControlBinding binding) => (binding.Button, binding.Axis) switch
    {
        (GamepadButton.Start, _) => "Start",
        ({ } button, _) => $"{button.ToString().ToLowerInvariant()} button",
        (_, GamepadAxis.LeftX or GamepadAxis.LeftY) => "left stick",
        (_, GamepadAxis.RightX or GamepadAxis.RightY) => "right stick",
        (_, GamepadAxis.LeftTrigger) => "left trigger",
        (_, GamepadAxis.RightTrigger) => "right trigger",
        _ => "none",
    };

    private static string[] ReadmeRows()
    {
        // The tests run from their build folder, so the search climbs until a folder holds the
        // README, and throws at the root.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "README.md")))
        {
            folder = folder.Parent ?? throw new FileNotFoundException("No README.md above the tests.");
        }

        // The rows start after the rule under the table's head and end at the first line without a
        // leading bar. Without the heading the result is empty and the comparison fails.
        return [.. File.ReadLines(Path.Combine(folder.FullName, "README.md"))
            .SkipWhile(line => line != "## Controls")
            .SkipWhile(line => !line.StartsWith("|---", StringComparison.Ordinal))
            .Skip(1)
            .TakeWhile(line => line.StartsWith('|'))];
    }
}
