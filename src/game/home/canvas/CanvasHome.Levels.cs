namespace PloverGame.Ultilities;

// The mode, chapter and level menus.
public sealed partial class CanvasHome
{
    public Label textRace = null!;
    public Label? textRank;
    public Label textMode = null!;
    public Label textDes = null!;
    public Label? textMoney;
    public Label? textTicket;
    public Image levelIcon = null!;
    public ItemLevelChapter? currentItemLevelChapter;

    /// <summary>Its children are the race entries, which all chapters share.</summary>
    public Transform contentTitle = null!;

    /// <summary>One portrait for each chapter.</summary>
    public Image[] character = [];
    public Sprite? highwayRaceingSprite;
    public Sprite? perfectLapSprite;
    public Color highwayRaceModeColor;
    public Color perfectLapModeColor;

    public void ShowSelectMode(bool show)
    {
        if (show)
        {
            PlayUIEffectIn();
            After(0.5f, () => Panels.Show(true, PopupHome.SelectMode));
        }
        else
        {
            Panels.Show(false, PopupHome.SelectMode);
        }
    }

    public void ShowLevelChapter(bool show) => Panels.Show(show, PopupHome.LevelChapter);

    /// <summary>Takes the chapters away at once, under the races' board, so that they do not show through it as it fades.</summary>
    public void HideLevelChapter() => Panels.HidePopup(PopupHome.LevelChapter);

    public void ShowChapterReward(bool show) => Panels.Show(show, PopupHome.ChapterReward);

    public void ShowLevelProgession(bool show)
    {
        if (show)
        {
            OnTiteInit();
        }

        Panels.Show(show, PopupHome.LevelProgession);
    }

    /// <summary>Brings the current chapter's portrait forward and dims the others.</summary>
    public void ShowChapterCharacter()
    {
        for (int i = 0; i < character.Length; i++)
        {
            bool isCurrent = i + 1 == GameDatas.CurrentChapter;
            character[i].Transform.LocalScale = new Vector3(isCurrent ? 1.15f : 0.9f);
            character[i].Color = isCurrent ? Color.White : Color.Grey;
        }
    }

    public void UpdateLevelInfoHOme()
    {
        textRace.SetAndBlink($"RACE{currentItemLevelChapter!.Number}");
        (string mode, textMode.Color, string description, levelIcon.Sprite) = Tables.CurrentLevelInfo.levelMode switch
        {
            LEVELMODE.PerfectLap => ("Perfect Lap", perfectLapModeColor, "Don't hit anything!", perfectLapSprite),
            LEVELMODE.RaceAI => ("Highway Racing", highwayRaceModeColor, "Race as fast as you can!", highwayRaceingSprite),
            _ => (textMode.Text, textMode.Color, textDes.Text, levelIcon.Sprite),
        };
        textMode.SetAndBlink(mode);
        textDes.SetAndBlink(description);
    }

    /// <summary>
    /// Shows the chapter's locks and walks its races, selecting each open one in turn, so that the highest open race ends
    /// selected and every open one has had its selected face.
    /// </summary>
    private void OnTiteInit()
    {
        ShowChapterCharacter();
        int openLevel = Progress.OpenLevel(GameDatas.CurrentChapter);
        foreach (var (position, child) in contentTitle.Children.Index())
        {
            var entry = child.Require<ItemLevelChapter>();
            entry.ShowLock();
            currentItemLevelChapter?.OnDeSelect();
            currentItemLevelChapter = openLevel >= position + 1 ? entry : currentItemLevelChapter;
            currentItemLevelChapter?.InitUnlock();
        }
    }
}
