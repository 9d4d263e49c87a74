namespace PloverGame.Ultilities;

/// <summary>The graphics levels the player chooses from. The values are saved.</summary>
public enum GameQuality
{
    Low,
    Medium,
    High,
    Ultra,
}
