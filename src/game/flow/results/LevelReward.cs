/*
 * Fills the end-of-level panel whenever it is enabled. ShowVerdict first picks the buttons,
 * colours and wording from Flow's lose flag; then the prize and the bonus for the place are
 * summed, stored in Flow.totalLevelMoney and printed.
 */
namespace PloverGame.Ultilities;

/// <summary>The reward panel: the level's money and the bonus for the player's place.</summary>
public sealed class LevelReward : Component
{
    internal const int Multiplier = 3;

    public Label textRacePrize = null!;
    public Label textPos = null!;
    public Label textTotal = null!;
    public Label textX3 = null!;
    public Label textReward = null!;
    public Label textDes = null!;
    public Color colorWin;
    public Color colorRed;
    public SceneObject x3RewardContent = null!;

    protected override void OnEnable()
    {
        ShowVerdict(isWon: !Flow.gameModeBase!.isLose);
        // Only Race mode adds the level's own money, while the place bonus counts in other modes
        // too. With a moneyReward of 1000 and second place, the total is 1000 + 250 = 1250 and the
        // multiplied label reads $3750.
        int prize = Flow.gameMode == GAMEMODE.Race ? Tables.CurrentLevelInfo.moneyReward : 0;
        int bonus = Flow.finalPlayerPos switch
        {
            1 => 500,
            2 => 250,
            3 => 100,
            _ => 0,
        };
        // Assigned, not added, so enabling the panel again does not double the total.
        Flow.totalLevelMoney = prize + bonus;
        textRacePrize.Text = $"${prize}";
        textPos.Text = $"${bonus}";
        textTotal.Text = $"${Flow.totalLevelMoney}";
        textX3.Text = $"${Multiplier * Flow.totalLevelMoney}";
    }

    private void ShowVerdict(bool isWon)
    {
        x3RewardContent.SetActive(isWon);
        if (isWon)
        {
            GameCanvas.ShowX3Button(true);
            GameCanvas.ShowMissOutButton(true);
        }
        else
        {
            GameCanvas.ShowTryAgainButton(true);
            GameCanvas.ShowGiveUpbutton(true);
        }

        textDes.Color = textReward.Color = isWon ? colorWin : colorRed;
        textDes.Text = isWon ? "CONGRATULATION!" : "TRY AGAIN, BRO!";
    }
}
