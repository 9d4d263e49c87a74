namespace PloverGame.Ultilities;

/// <summary>Marks an element that is meant to span the screen. It has no behaviour.</summary>
public sealed class UiSetScreenWidth : Component;
