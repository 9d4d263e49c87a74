namespace Vyra;

/// <summary>A physics layer, picked by name in an inspector.</summary>
public record struct Layer(int value)
{
    public static implicit operator int(Layer layer) => layer.value;
}
