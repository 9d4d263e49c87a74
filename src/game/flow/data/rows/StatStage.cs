namespace PloverGame.Ultilities;

/// <summary>One stat at one stage: its value, and how the next stage is had.</summary>
public readonly record struct StatStage(float Value, ITEMUNLOCKTYPE UnlockType, int Price);
