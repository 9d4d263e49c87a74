/*
 * Streams float samples to disk behind a fixed-size header whose lengths are not known until the
 * end. The constructor writes that header with zero lengths to reserve its place, each write
 * appends samples and adds to the byte count, and disposal rewrites the header from that count.
 * Without disposal the header would still claim no samples.
 */
using System.Buffers.Binary;

namespace Plover.Playtest;

/// <summary>A stereo WAV file of 32-bit float samples at the mixer's rate, written as the mix is pulled.</summary>
public sealed class SoundRecording : IDisposable
{
    /// <summary>
    /// Twelve bytes of RIFF and WAVE tags, 26 of format chunk, 12 of fact chunk and 8 of data chunk
    /// heading; the offsets in WriteHeader add up to this.
    /// </summary>
    private const int HeaderBytes = 58;
    private const short FloatFormat = 3;
    private const short BitsPerSample = 32;

    private readonly FileStream file;
    private readonly byte[] bytes = new byte[4096 * sizeof(float)];
    private long dataBytes;

    public SoundRecording(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
        {
            Directory.CreateDirectory(folder);
        }

        file = File.Create(path);
        WriteHeader();
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        while (!samples.IsEmpty)
        {
            // At most one buffer goes out per pass: 10,000 samples leave as 4096, 4096 and 1808.
            int count = Math.Min(samples.Length, bytes.Length / sizeof(float));
            for (int index = 0; index < count; index++)
            {
                BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(index * sizeof(float)), samples[index]);
            }

            file.Write(bytes, 0, count * sizeof(float));
            dataBytes += count * sizeof(float);
            samples = samples[count..];
        }
    }

    /// <summary>Puts the lengths in the header, which a reader needs to know where the samples end.</summary>
    public void Dispose()
    {
        file.Position = 0;
        WriteHeader();
        file.Dispose();
    }

    private void WriteHeader()
    {
        const short Channels = SoundOutput.Channels;
        const short BlockAlign = Channels * BitsPerSample / 8;
        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        // The RIFF length leaves out its own tag and length field, hence the 8: 800 bytes of
        // samples give 850. A length beyond 32 bits is held at the maximum rather than wrapping
        // round.
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], (uint)Math.Min(uint.MaxValue, dataBytes + HeaderBytes - 8));
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 18);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], SoundOutput.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], SoundOutput.SampleRate * BlockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], BlockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], BitsPerSample);

        // A format other than plain integers has an empty extension and a count of its frames.
        BinaryPrimitives.WriteInt16LittleEndian(header[36..], 0);
        "fact"u8.CopyTo(header[38..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[42..], 4);
        // A frame is one sample for each channel, so 800 bytes of stereo floats count as 100.
        BinaryPrimitives.WriteUInt32LittleEndian(header[46..], (uint)Math.Min(uint.MaxValue, dataBytes / BlockAlign));
        "data"u8.CopyTo(header[50..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[54..], (uint)Math.Min(uint.MaxValue, dataBytes));
        file.Write(header);
    }
}
