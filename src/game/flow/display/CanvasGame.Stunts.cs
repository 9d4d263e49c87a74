/*
 * Queues stunts and shows them one after another in a single popup, paying the money of each.
 * ShowStunt and ShowDriftStunt both go through Enqueue, which starts a routine only while
 * isShowingStuntUI is false; otherwise the entry waits in stuntQueue for the running routine. Each
 * showing begins with OpenStunt, which raises that flag, and ends with PayAndClose, which adds the
 * money and lowers it.
 */
namespace PloverGame.Ultilities;

// The popup that names a stunt and pays for it, one stunt at a time.
public sealed partial class CanvasGame
{
    private const int MoneyPerDriftMetre = 5;

    public Label stuntText = null!;
    public Label distanceText = null!;
    public Label moneyStuntText = null!;
    public Label totalMoneyText = null!;

    /// <summary>Both have the triggers "Show" and "Close"; the money's also has "MoneyIconScale".</summary>
    public Animator stuntNameAnim = null!;
    public Animator moneyAnim = null!;
    public UiGroup stuntHolderCanvasGroup = null!;

    /// <summary>Where the coins fly from, and to.</summary>
    public Transform moneyStuntIcon = null!;
    public Transform totalMoneyIcon = null!;
    public bool isShowingStuntUI;
    public bool isSHowingDriftStuntUI;
    public Queue<StuntString> stuntQueue = new();

    public void ShowStunt(StuntString stunt) => Enqueue(stunt, ShowSuntUI);

    /// <summary>
    /// A drift queued behind another stunt is drained by ShowSuntUI, which shows the entry's own
    /// distance and money instead of following the car.
    /// </summary>
    public void ShowDriftStunt(StuntString stunt) => Enqueue(stunt, ShowDriftSuntUI);

    public void MoneyAdd(int amount)
    {
        totalMoneyText.Require<Animator>().SetTrigger("Scale");
        Flow.AddMoney(amount);
    }

    private void Enqueue(StuntString stunt, Func<IEnumerator> show)
    {
        stuntQueue.Enqueue(stunt);
        if (!isShowingStuntUI)
        {
            StartRoutine(show());
        }
    }

    private IEnumerator ShowSuntUI()
    {
        while (stuntQueue.TryDequeue(out var stunt))
        {
            OpenStunt(stunt);
            distanceText.Text = stunt.distance;
            moneyStuntText.Text = $"+{stunt.money}";
            yield return Wait.Seconds(0.5f);
            yield return PayAndClose(stunt.money, flightSeconds: 1.5f);
        }
    }

    private IEnumerator ShowDriftSuntUI()
    {
        isSHowingDriftStuntUI = true;
        OpenStunt(stuntQueue.Dequeue());
        int money = 0;
        while (Flow.vehicleStuntDetect is { drifting: true } car)
        {
            // The cast applies to the distance alone, so only whole metres pay: 12.7 m gives 12 *
            // 5 = 60.
            money = (int)car.driftDist * MoneyPerDriftMetre;
            distanceText.Text = $"{car.driftDist:F2}m";
            moneyStuntText.Text = $"+{money}";
            yield return null;
        }

        yield return PayAndClose(money, flightSeconds: 2f);
        isSHowingDriftStuntUI = false;
        // Shows what was queued during the drift, as Enqueue started no routine for those entries.
        yield return ShowSuntUI();
    }

    private void OpenStunt(StuntString stunt)
    {
        isShowingStuntUI = true;
        stuntText.Text = stunt.stuntName;
        stuntHolderCanvasGroup.Alpha = 1f;
        TriggerBoth("Show");
    }

    private IEnumerator PayAndClose(int money, float flightSeconds)
    {
        moneyAnim.SetTrigger("MoneyIconScale");
        Gui.SpawnMoneyParticleEffect(moneyStuntIcon, totalMoneyIcon);
        yield return Wait.Seconds(flightSeconds);
        // Paid only after the wait for the coins' flight, so the total grows as they land.
        MoneyAdd(money);
        yield return Wait.Seconds(1f);
        TriggerBoth("Close");
        yield return Wait.Seconds(0.3f);
        // Lowered last, so that a stunt arriving during the closing animation is queued and does
        // not reopen the popup halfway.
        isShowingStuntUI = false;
    }

    private void TriggerBoth(string trigger)
    {
        stuntNameAnim.SetTrigger(trigger);
        moneyAnim.SetTrigger(trigger);
    }
}
