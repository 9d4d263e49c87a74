namespace PloverGame.Ultilities;

/// <summary>Marks the camera of an opening sequence. It has no behaviour.</summary>
public sealed class CameraOpening : Component;
