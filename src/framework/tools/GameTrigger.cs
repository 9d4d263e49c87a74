namespace PloverGame.Ultilities;

/// <summary>A harmless receiver for a scene's finish signal.</summary>
public sealed class GameTrigger : Component
{
    public void FINISH()
    {
    }
}
