using Base;

namespace PloverGame.Ultilities;

/// <summary>Lays a canvas's rectangle out again whenever a label in it changes.</summary>
public sealed class ContentFitterLabelRefresh : ContentFitterRefresh;
