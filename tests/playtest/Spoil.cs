using System.Text.Json.Nodes;

namespace Plover.Playtest.Tests;

/// <summary>
/// A way in which a stored preference can be wrong, given its section ("text", "int" or "float"): it gives the section and
/// value that take its place, or none to leave it out.
/// </summary>
internal sealed record Spoil(string Name, Func<string, (string Section, JsonNode Value)?> Replace)
{
    private const string Text = "text";
    private const string Int = "int";
    private const string Float = "float";

    public static IReadOnlyList<Spoil> All { get; } =
    [
        new("missing", _ => null),
        new("of another kind", section => section == Text ? (Int, 7) : (Text, "seven")),
        new("negative", section => (section, Of(section, number: -1, text: "-1"))),
        new("huge", section => (section, Of(section, number: int.MaxValue, text: new string('9', 10_000)))),
        new("least", section => (section, Of(section, number: int.MinValue, text: "-2147483648"))),

        // A file cannot hold a float that is not a number: "NaN" as text, and numbers too large for their kind.
        new("not a number", section => (section, section switch
        {
            Text => "NaN",
            Int => JsonValue.Create(1L << 40),
            _ => JsonNode.Parse("1e39")!,
        })),
        new("a name that means nothing", section => (section, Of(section, number: 987_654, text: "Nothing_Such_Vehicle"))),
    ];

    public override string ToString() => Name;

    private static JsonNode Of(string section, int number, string text) => section switch
    {
        Text => text,
        Int => number,
        _ => (float)number,
    };
}
