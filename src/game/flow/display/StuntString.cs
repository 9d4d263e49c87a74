namespace PloverGame.Ultilities;

/// <summary>One entry of the stunt popup.</summary>
public sealed record StuntString(string stuntName, string distance, int money);
