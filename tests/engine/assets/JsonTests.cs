/*
 * Checks that Json reads text into an object's fields and reports bad input by file name and key.
 * Motor supplies the cases: defaults, a missing array, a nested object of its own type, and a
 * renamed private field behind a capping property. Reading either fills a Motor or throws
 * InvalidDataException.
 */
namespace Plover.Engine.Tests;

public sealed class JsonTests
{
    private enum Fuel
    {
        Petrol,
        Diesel,
    }

    [Fact]
    public void FieldsAreFilledOverTheirDefaultsWithoutSetters()
    {
        var engine = Json.Read<Motor>(
            """{ "limit": "Infinity", "kind": "Diesel", "mount": [1, 2, 3], "paint": "#FF0000", "spare": { "oldLimit": 5 } }""", "motor.json");

        // Infinity gets past the cap of 1 in Limit's setter, which shows that the field is written
        // directly; cylinders is absent from the text and keeps its 4.
        Assert.Equal((float.PositiveInfinity, Fuel.Diesel, 4), (engine.Limit, engine.kind, engine.cylinders));
        Assert.Equal((new Vector3(1f, 2f, 3f), Color.Red, 5f), (engine.mount, engine.paint, engine.spare!.Limit));
        // An array that the text leaves out ends up empty instead of null.
        Assert.Empty(engine.gears);
        // Motor has no equality of its own, so the two objects are compared by their written text.
        Assert.Equal(Json.Write(engine), Json.Write(Json.Read<Motor>(Json.Write(engine), "copy.json")));
    }

    [Theory]
    [InlineData("""{ "Cylinders": 6 }""", "\"Cylinders\" is not a field")]
    [InlineData("""{ "spare": { "gears": [1, "high"] } }""", "\"spare.gears[1]\" is not a valid")]
    [InlineData("""{ "kind": "Steam" }""", "\"kind\" is not a valid")]
    [InlineData("""{ "mount": [1, 2] }""", "\"mount\" is not a valid")]
    [InlineData("""{ "cylinders": """, "")]
    public void ABadFileIsNamedWithItsKey(string text, string complaint) =>
        Assert.StartsWith($"motor.json: {complaint}", Assert.Throws<InvalidDataException>(() => Json.Read<Motor>(text, "motor.json")).Message);

    private sealed class Motor
    {
        public int cylinders = 4;
        public Fuel kind = Fuel.Petrol;
        public Vector3 mount = Vector3.Zero;
        public Color paint = Color.White;
        public float[] gears = null!;
        // Filled by the loader, when the file has one.
#pragma warning disable CS0649
        public Motor? spare;
#pragma warning restore CS0649
        /// <summary>
        /// Text may use either key: "limit" fills the outer motor and "oldLimit" the spare one.
        /// </summary>
        [FormerKey("oldLimit")] private float limit;

        public float Limit
        {
            get => limit;
            set => limit = MathF.Min(value, 1f);
        }
    }
}
