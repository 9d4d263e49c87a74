/*
 * Builds TGA and EXR images in memory, pixel by pixel. Both writers run inside Encode, which lends
 * a BinaryWriter to a callback and returns the bytes written; the EXR header also uses it to build
 * nested values whose length must be known first. BinaryWriter puts the low byte first, as both
 * formats require. Texture row 0 is the bottom one, so TGA writes rows as they come while EXR
 * reverses them.
 */
using System.Text;

namespace Utilities;

/// <summary>Uncompressed writers for the image formats that the engine does not encode.</summary>
internal static class ImageEncoding
{
    /// <summary>32-bit true colour, bottom row first.</summary>
    public static byte[] Tga(Texture texture) => Encode(writer =>
    {
        const byte TrueColour = 2;
        const byte BitsPerPixel = 32;
        const byte AlphaBits = 8;

        // Twelve bytes: no image ID, no colour map, the image type, five unused colour map bytes,
        // then a zero X and Y origin of two bytes each.
        writer.Write([0, 0, TrueColour, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        // The format has 16 bits for a side, so a larger texture throws an OverflowException
        // instead of storing a wrapped size.
        writer.Write(checked((ushort)texture.Width));
        writer.Write(checked((ushort)texture.Height));
        // The last byte is the image descriptor: its low bits give the alpha depth, and its clear
        // origin bits mean bottom row first.
        writer.Write([BitsPerPixel, AlphaBits]);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                Color pixel = texture.GetPixel(x, y);
                writer.Write([ToByte(pixel.B), ToByte(pixel.G), ToByte(pixel.R), ToByte(pixel.A)]);
            }
        }
    });

    /// <summary>Scan lines of half floats in linear light with premultiplied alpha, top row first.</summary>
    public static byte[] Exr(Texture texture) => Encode(writer =>
    {
        const int Magic = 20000630;
        const int Version = 2;
        const int Channels = 4;

        writer.Write(Magic);
        writer.Write(Version);
        WriteExrHeader(writer, texture);

        int lineBytes = texture.Width * Channels * sizeof(ushort);
        // A table with one 8-byte offset per row sits between the header and the pixels, so the
        // first row starts right after it.
        long firstLine = writer.BaseStream.Position + texture.Height * sizeof(long);
        for (int row = 0; row < texture.Height; row++)
        {
            // A row takes two ints, its number and byte count, plus its pixels: at width 2 that is
            // 8 + 16 = 24 bytes from one offset to the next.
            writer.Write(firstLine + row * (2L * sizeof(int) + lineBytes));
        }

        for (int row = 0; row < texture.Height; row++)
        {
            WriteInts(writer, row, lineBytes);
            // Channels are stored one after another in the header's order A, B, G, R, which are
            // the vector's components 3 down to 0.
            for (int channel = Channels - 1; channel >= 0; channel--)
            {
                for (int x = 0; x < texture.Width; x++)
                {
                    writer.Write((Half)ToLinear(texture.GetPixel(x, texture.Height - 1 - row))[channel]);
                }
            }
        }
    });

    private static void WriteExrHeader(BinaryWriter writer, Texture texture)
    {
        const int HalfFloat = 1;

        byte[] channels = Encode(list =>
        {
            foreach (string name in (string[])["A", "B", "G", "R"])
            {
                WriteText(list, name);
                // The pixel type is followed by a zero for the linear flag and reserved bytes,
                // then a sampling step of 1 in x and y.
                WriteInts(list, HalfFloat, 0, 1, 1);
            }

            WriteText(list, "");
        });
        // The corners are inclusive: a 4 by 2 texture gives 0, 0, 3, 1.
        byte[] window = Encode(box => WriteInts(box, 0, 0, texture.Width - 1, texture.Height - 1));
        byte[] one = Encode(static number => number.Write(1f));
        (string Name, string Type, byte[] Value)[] attributes =
        [
            ("channels", "chlist", channels),
            ("compression", "compression", [0]),
            ("dataWindow", "box2i", window),
            ("displayWindow", "box2i", window),
            ("lineOrder", "lineOrder", [0]),
            ("pixelAspectRatio", "float", one),
            ("screenWindowCenter", "v2f", new byte[2 * sizeof(float)]),
            ("screenWindowWidth", "float", one),
        ];

        foreach ((string name, string type, byte[] value) in attributes)
        {
            WriteText(writer, name);
            WriteText(writer, type);
            writer.Write(value.Length);
            writer.Write(value);
        }

        WriteText(writer, "");
    }

    private static byte[] Encode(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    private static void WriteText(BinaryWriter writer, string text) => writer.Write(Encoding.ASCII.GetBytes(text + '\0'));

    private static void WriteInts(BinaryWriter writer, params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
        {
            writer.Write(number);
        }
    }

    /// <summary>
    /// Clamping comes first so that bright or negative channels do not wrap in the cast; 0.5 gives
    /// 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Utility.Clamp01(channel) * byte.MaxValue);

    /// <summary>
    /// Alpha enters as 1 and is then multiplied by itself alone, so it skips the sRGB curve while
    /// the colours are premultiplied after it.
    /// </summary>
    private static Vector4 ToLinear(Color pixel) => new Vector4(ToLinear(pixel.R), ToLinear(pixel.G), ToLinear(pixel.B), 1f) * pixel.A;

    /// <summary>
    /// The sRGB decoding curve: a straight line near black, a power above it. For example, 0.5
    /// becomes about 0.214.
    /// </summary>
    private static float ToLinear(float srgb) => srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);
}
