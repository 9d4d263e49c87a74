namespace PloverGame.Ultilities;

/// <summary>The settings panel's two volume sliders, each 0 to 1, and their labels.</summary>
public sealed class GameSettings : Component
{
    public Slider effectSlider = null!;
    public Slider musicSlider = null!;
    public Label textMusic = null!;
    public Label textSound = null!;

    /// <summary>Shows the saved levels.</summary>
    public void Init()
    {
        musicSlider.Value = SoundManager.LevelOfSaved(GameDatas.MusicValue);
        effectSlider.Value = SoundManager.LevelOfSaved(GameDatas.SoundValue);
        ShowPercent(musicSlider, textMusic);
        ShowPercent(effectSlider, textSound);
    }

    /// <summary>For the music slider's change event.</summary>
    public void SetMusicValue()
    {
        ShowPercent(musicSlider, textMusic);
        SoundManager.Instance.SetMusicValue(musicSlider.Value, save: true);
    }

    /// <summary>For the effects slider's change event.</summary>
    public void SetEffectValue()
    {
        ShowPercent(effectSlider, textSound);
        SoundManager.Instance.SetSoundValue(effectSlider.Value, save: true);
    }

    private static void ShowPercent(Slider slider, Label label) => label.Text = $"{(int)(Scalar.Clamp01(slider.Value) * 100f)}%";
}
