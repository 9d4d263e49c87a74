/*
 * Shows the outcome when enabled and saves progress for a race that was won. The heading and the
 * record are done at once, while ListRacers waits, asks for an advert and then adds a row for each
 * entry in GameCanvas.levelPos, which FinishTrigger fills at the line.
 */
namespace PloverGame.Ultilities;

/// <summary>The result panel. Becoming active records the race's progress, so it must start inactive.</summary>
public sealed class FinishGUI : Component
{
    public Transform spawnPlayers = null!;

    /// <summary>A row; its first child carries the <see cref="ItemPlayerRaceFinish"/>.</summary>
    public Template playerPosUI = null!;
    public Label textWinLose = null!;
    public Image imageBgWinLose = null!;
    public Sprite? spriteWin;
    public Sprite? spriteLose;
    public Color winColor;
    public Color loseColor;

    protected override void OnEnable()
    {
        StartRoutine(ListRacers());
        bool isLost = Flow.gameModeBase!.isLose;
        textWinLose.Text = isLost ? "FAIL" : "COMPLETE";
        imageBgWinLose.Sprite = isLost ? spriteLose : spriteWin;
        if (!isLost && Flow.gameMode == GAMEMODE.Race)
        {
            RecordWin(GameDatas.CurrentChapter, Flow.currentLevelIndex);
        }
    }

    /// <summary>
    /// Opens the next level, or the next chapter after the last level. Only the newest level or
    /// chapter moves progress on: with level 3 of 10 open, winning 3 opens 4, but winning 2 again
    /// leaves 3. Winning level 10 raises MaxChapter only if this chapter is not below it, so
    /// replays unlock nothing.
    /// </summary>
    private static void RecordWin(int chapter, int level)
    {
        int openLevel = Progress.OpenLevel(chapter);
        if (level < Tables.CurrentChapter.levelInfoDatas.Length)
        {
            openLevel += openLevel == level ? 1 : 0;
        }
        else if (chapter >= GameDatas.MaxChapter)
        {
            GameDatas.MaxChapter++;
            PloverHelper.LogFB("x_unlock_chapter", "chapter", $"{GameDatas.MaxChapter}");
            Flow.isNewChapter = true;
        }

        Progress.SetOpenLevel(chapter, openLevel);
    }

    private IEnumerator ListRacers()
    {
        yield return Wait.Seconds(0.75f);
        AdManager.Instance.ShowInterAd("finish_race", false);
        // Sorted by place, so the leader's row comes first. Each name must be a key of
        // Tables.allCharIcon, the player's included.
        foreach (var (name, place) in GameCanvas.levelPos.OrderBy(entry => entry.Value))
        {
            var row = playerPosUI.Instantiate(spawnPlayers).Transform.Children[0].Require<ItemPlayerRaceFinish>();
            var portrait = Tables.allCharIcon[name];
            row.Innit(portrait.objectName, portrait.objectIcon, place);
        }
    }
}
