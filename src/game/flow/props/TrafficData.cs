namespace PloverGame.Ultilities;

/// <summary>Marks a traffic car.</summary>
public sealed class TrafficData : Component;
