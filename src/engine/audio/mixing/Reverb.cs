namespace Plover.Engine.Audio;

/// <summary>The ring of a large hard room: four damped echo lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.82f;
    private const float Brightness = 0.45f;
    private const float Wetness = 0.35f;
    private const float Glide = 0.1f;
    private const float Off = 1e-4f;

    // Lengths with no common factor, so that the echoes never fall into a rhythm.
    private readonly float[][] lines = [new float[1433], new float[1901], new float[2539], new float[3163]];
    private readonly int[] places = new int[4];
    private Vector4 damped;
    private float strength;

    /// <summary>Adds the input to the output, with as much reverb as is wanted, 0 to 1.</summary>
    public void MixInto(Span<Vector2> output, ReadOnlySpan<Vector2> input, float wanted)
    {
        float next = float.Lerp(strength, wanted, Glide);
        if (next < Off)
        {
            next = 0f;
            Silence();
        }

        for (int index = 0; index < output.Length; index++)
        {
            float wet = Wetness * float.Lerp(strength, next, (float)index / output.Length);
            output[index] += next > 0f ? input[index] + (Ring(input[index]) * wet) : input[index];
        }

        strength = next;
    }

    private void Silence()
    {
        for (int line = 0; line < lines.Length && strength > 0f; line++)
        {
            Array.Clear(lines[line]);
            damped = Vector4.Zero;
        }
    }

    private Vector2 Ring(Vector2 input)
    {
        // The tiny offset keeps a dying echo out of the slow range of numbers.
        const float Floor = 1e-18f;
        var heard = new Vector4(lines[0][places[0]], lines[1][places[1]], lines[2][places[2]], lines[3][places[3]]);
        damped = Vector4.Lerp(damped, heard, Brightness);
        var scattered = damped - new Vector4(Vector4.Sum(damped) / 2f);
        var fed = (scattered * Feedback) + new Vector4(input.X, input.Y, -input.Y, input.X) + new Vector4(Floor);
        for (int line = 0; line < lines.Length; line++)
        {
            lines[line][places[line]] = fed[line];
            places[line] = (places[line] + 1) % lines[line].Length;
        }

        return new Vector2(heard.X + heard.Z, heard.Y + heard.W);
    }
}
