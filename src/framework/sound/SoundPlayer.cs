namespace PloverGame.Ultilities;

/// <summary>Plays a sound each time it is enabled.</summary>
public sealed class SoundPlayer : Component
{
    public SoundName soundName;

    protected override void OnEnable() => SoundManager.Instance.PlaySound(soundName, AudioSetting.Default, 1f);
}
