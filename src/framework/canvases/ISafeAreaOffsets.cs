namespace PloverGame.Ultilities;

/// <summary>How far a notch pushes the overlay canvas's content in, in canvas units; 0 without one.</summary>
public interface ISafeAreaOffsets
{
    float SafeAreaOffsetVertical();

    float SafeAreaOffsetHorizontal();
}
