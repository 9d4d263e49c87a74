/*
 * Marks the stored quality's button whenever the panel is enabled; choosing another moves the mark
 * and applies the level.
 */
namespace PloverGame.Ultilities;

/// <summary>The four quality buttons of the settings panel.</summary>
public sealed class QualitySetting : Component
{
    /// <summary>One for each <see cref="GameQuality"/>, each with an image.</summary>
    public Transform[] fillItem = [];

    public void ShowVisual(int quality)
    {
        for (int i = 0; i < fillItem.Length; i++)
        {
            fillItem[i].Require<Image>().Color = i == quality ? Gui.selectGreen : Gui.selectDark;
        }
    }

    public void SetQuality(int quality)
    {
        // Comes before the early return, so pressing the level already in use still counts as the
        // player's choice.
        QualityManager.KeepPlayersChoice();
        if (quality == GameDatas.QualitySettingIndex)
        {
            return;
        }

        ShowVisual(quality);
        // An index that GameQuality does not define moves the mark but leaves the level alone.
        if (Enum.IsDefined((GameQuality)quality))
        {
            QualityManager.Instance.SetGameQuality((GameQuality)quality);
        }
    }

    protected override void OnCreate() => QualityManager.Instance.CheckQuality();

    protected override void OnEnable() => ShowVisual(GameDatas.QualitySettingIndex);
}
