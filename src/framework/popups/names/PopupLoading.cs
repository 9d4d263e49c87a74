namespace PloverGame.Ultilities;

/// <summary>The panels of the loading overlay, which has none.</summary>
public static class PopupLoading;
