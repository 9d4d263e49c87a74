namespace PloverGame.Ultilities;

/// <summary>A pack's content; the gift is named by its vehicle's address.</summary>
public record struct RewardPack(string giftName, CardType cardType);
