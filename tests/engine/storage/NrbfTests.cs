/*
 * Checks the binary serializer from both sides: a standard decoder reads what it writes, and its
 * own reader restores values, shared references and cycles. Most tests start from one sample
 * garage that holds an example of each awkward case. Others alter the written bytes, by renaming,
 * cutting or random edits, and expect either a value or the one damage error. The private classes
 * at the end define the stored shape, so their field names and order are part of what is asserted.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Plover.Engine.Tests;

public class NrbfTests
{
    /// <summary>
    /// Diesel is 7 and not 1, so confusing a member's position with its value would show.
    /// </summary>
    private enum Fuel
    {
        Petrol,
        Diesel = 7,
    }

    [Fact]
    public void The_standard_decoder_reads_what_is_written()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Nrbf.Write(SampleGarage())));

        // The owner field is inherited, and it comes before the fields that Garage declares
        // itself.
        Assert.Equal(["owner", "cars", "favourite", "sold", "laps", "notes", "grid", "opened", "cash"], root.MemberNames);
        Assert.Equal("Zoë", root.GetString("owner"));
        Assert.Equal(12.5m, root.GetDecimal("cash"));

        var car = root.GetClassRecord("favourite")!;
        Assert.Equal("Motors.Car, Motors", car.TypeName.AssemblyQualifiedName);
        // An auto-property is stored under the name of its compiler-generated backing field.
        Assert.True(car.GetBoolean("<Owned>k__BackingField"));
        Assert.Equal(7, car.GetClassRecord("fuel")!.GetInt32("value__"));
        Assert.Equal(2.5f, car.GetClassRecord("size")!.GetSingle("y"));
        Assert.False(car.HasMember("cache"));
    }

    [Fact]
    public void A_graph_comes_back_with_its_values_sharing_and_cycles()
    {
        byte[] stream = Nrbf.Write(SampleGarage());

        var garage = Nrbf.Read<Garage>(stream);

        Assert.Equivalent(new { owner = "Zoë", cash = 12.5m, laps = new[] { 61.5f, 59f } }, garage);
        Assert.Equal<string?[]>(["wax", null], garage.notes);
        Assert.Equal([[1, 2], []], garage.grid);
        Assert.Equal((Fuel.Diesel, 2.5f, true), (garage.favourite!.fuel, garage.favourite.size.y, garage.favourite.Owned));
        Assert.Single(garage.sold);
        Assert.Same(garage.cars[0], garage.favourite);
        Assert.Same(garage.favourite, garage.favourite!.towing!.towing);
        Assert.Equal(DateTimeKind.Utc, garage.opened.Kind);
        // The sample sets this field to 9; it is not stored, so it comes back as the default.
        Assert.Equal(0, garage.favourite.cache);
    }

    [Fact]
    public void Bare_values_and_collections_can_be_the_root()
    {
        Assert.Equal("text", Nrbf.Read<string>(Nrbf.Write("text")));
        Assert.Equal(5, Nrbf.Read<int>(Nrbf.Write(5)));
        Assert.Equal([Fuel.Diesel], Nrbf.Read<Fuel[]>(Nrbf.Write(new[] { Fuel.Diesel })));
        Assert.Equal(["a", "b"], Nrbf.Read<List<string>>(Nrbf.Write(new List<string> { "a", "b" })));
    }

    [Fact]
    public void Another_root_is_an_error_or_nothing_as_the_caller_chooses()
    {
        byte[] stream = Nrbf.Write(new Car());

        Assert.Throws<DamagedDataException>(() => Nrbf.Read<Garage>(stream));
        Assert.Null(Nrbf.ReadOrDefault<Garage>(stream));
        // The root type matches here, so the cut stream is the only fault: ReadOrDefault gives
        // null for another root but still throws on damage.
        Assert.Throws<DamagedDataException>(() => Nrbf.ReadOrDefault<Car>(stream[..^5]));
    }

    [Fact]
    public void Names_of_another_writer_are_accepted_and_never_choose_the_type()
    {
        byte[] stream = Nrbf.Write(SampleGarage());
        // The stream now names a real but unrelated type. The reader must build a Car because the
        // field is declared as one, whatever the stream says.
        stream = Replace(stream, "Motors.Car", "System.IO.FileInfo");
        // Imitates a writer that prefixes inherited members with their class and stores a
        // property's backing field; both decorations must be stripped to find owner.
        stream = Replace(stream, "owner", "Building+<owner>k__BackingField");

        var garage = Nrbf.Read<Garage>(stream);

        Assert.Equal("Zoë", garage.owner);
        Assert.IsType<Car>(garage.favourite);
        // A member name that matches no field is damage, not something to skip.
        Assert.Throws<DamagedDataException>(() => Nrbf.Read<Garage>(Replace(stream, "laps", "lips")));
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_when_writing()
    {
        // Wraps the first car MaxDepth times, giving a chain of MaxDepth + 1 cars, just past what
        // may be written.
        var train = Enumerable.Range(0, Nrbf.MaxDepth).Aggregate(new Car(), (towed, _) => new Car { towing = towed });

        Assert.Throws<NotSupportedException>(() => Nrbf.Write(train));
        // The field is declared as Car and reading goes by the declaration, so a Truck could not
        // come back as itself.
        Assert.Throws<NotSupportedException>(() => Nrbf.Write(new Car { towing = new Truck() }));
        Assert.Throws<NotSupportedException>(() => Nrbf.Write(new Dictionary<int, int>()));
    }

    [Fact]
    public void A_run_of_two_billion_nulls_is_not_allocated()
    {
        // Drops the last five bytes, the four of the array's length and the closing record, so
        // that another length can be put in.
        byte[] header = Nrbf.Write(Array.Empty<string>())[..^5];
        byte[] length = BitConverter.GetBytes(2_000_000_000);
        // Ten bytes after the header claim two billion nulls. An array of that length would need
        // about 16 GB at eight bytes a reference, so the claim has to be refused before
        // allocating.
        byte[] stream = [.. header, .. length, (byte)SerializationRecordType.ObjectNullMultiple, .. length, (byte)SerializationRecordType.MessageEnd];

        var failure = Assert.Throws<DamagedDataException>(() => Nrbf.Read<string[]>(stream));

        Assert.Contains("longer", failure.Message);
    }

    [Fact]
    public void Mutated_streams_give_a_value_or_the_damage_error()
    {
        const int Streams = 10_000;
        const long MostBytesPerRead = 4 << 20;
        byte[] sound = Nrbf.Write(SampleGarage());
        // The fixed seed repeats the same edits on each run, so a failure can be reproduced.
        var random = new Random(1);
        int damaged = 0;

        for (int i = 0; i < Streams; i++)
        {
            byte[] stream = Mutate(sound, random);
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (Record.Exception(() => Nrbf.Read<Garage>(stream)) is { } failure)
            {
                // Demands exactly this type; an index, cast or memory error escaping from the
                // reader fails the test.
                Assert.IsType<DamagedDataException>(failure);
                damaged++;
            }

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesPerRead);
        }

        // At least one stream must fail and one must still be read, otherwise the edits would be
        // testing only one of the two outcomes.
        Assert.InRange(damaged, 1, Streams - 1);
    }

    private static byte[] Mutate(byte[] sound, Random random)
    {
        byte[] stream = [.. sound];
        // Makes one to three edits, as the upper bound of Next is exclusive. The length is checked
        // again each time because a cut can leave too little to edit.
        for (int edits = random.Next(1, 4); edits > 0 && stream.Length > 4; edits--)
        {
            // Stays more than four bytes from the end, so the case that overwrites four bytes
            // keeps its slice in range: with five bytes left, the position is 0 and the tail
            // starts at 4.
            int at = random.Next(stream.Length - 4);
            stream = random.Next(6) switch
            {
                0 => stream[..at],
                1 => [.. stream[..at], .. stream[(at + 1)..]],
                2 => [.. stream[..at], (byte)random.Next(256), .. stream[at..]],
                3 => [.. stream[..at], .. BitConverter.GetBytes(random.Next()), .. stream[(at + 4)..]],
                4 => [.. stream[..at], (byte)random.Next(24), .. stream[(at + 1)..]],
                _ => [.. stream[..at], (byte)(stream[at] ^ (1 << random.Next(8))), .. stream[(at + 1)..]],
            };
        }

        return stream;
    }

    /// <summary>Swaps every length-prefixed occurrence of a short name.</summary>
    private static byte[] Replace(byte[] stream, string name, string replacement) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(stream).Replace((char)name.Length + name, (char)replacement.Length + replacement));

    private static Garage SampleGarage()
    {
        var coupe = new Car { Owned = true, fuel = Fuel.Diesel, size = new Size { x = 1, y = 2.5f }, cache = 9 };
        // Closes the cycle in a second step, since the coupe cannot refer to itself while it is
        // being built. It is then reachable through cars, favourite and towing, which is what the
        // identity checks rely on.
        coupe.towing = new Car { towing = coupe };
        return new Garage
        {
            owner = "Zoë",
            cars = [coupe, null, coupe.towing],
            favourite = coupe,
            sold = [new Car()],
            laps = [61.5f, 59f],
            notes = ["wax", null],
            grid = [[1, 2], []],
            opened = new DateTime(2020, 2, 29, 8, 0, 0, DateTimeKind.Utc),
            cash = 12.5m,
        };
    }

    [Serializable]
    private struct Size
    {
        public float x;
        public float y;
    }

    /// <summary>
    /// StoredAs sets the name in the stream, so the class can be nested in a test and still be
    /// written as Motors.Car.
    /// </summary>
    [Serializable]
    [StoredAs("Motors.Car", "Motors")]
    private class Car
    {
        public Fuel fuel;
        public Size size;
        public Car? towing;

        [NonSerialized]
        public int cache;

        public bool Owned { get; set; }
    }

    /// <summary>
    /// Adds no fields; only its runtime type differs from Car, which is enough for writing to
    /// refuse it.
    /// </summary>
    [Serializable]
    private sealed class Truck : Car;

    [Serializable]
    private class Building
    {
        public string? owner;
    }

    [Serializable]
    private sealed class Garage : Building
    {
        public Car?[] cars = [];
        public Car? favourite;
        public List<Car> sold = [];
        public float[] laps = [];
        public string?[] notes = [];
        public int[][] grid = [];
        public DateTime opened;
        public decimal cash;
    }
}
