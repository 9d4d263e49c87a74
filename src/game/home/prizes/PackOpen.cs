/*
 * Plays a pack's opening and shows the card of what it held. InitPack starts the cut-scene, whose
 * stop sets off the "Play" trigger 0.15 seconds later, and OpenPack sets off "Open".
 * ShowRewardCard spawns and fills the card, then passes it to EndCard after 3.5 seconds.
 */
namespace PloverGame.Ultilities;

/// <summary>The scene in which a pack opens and shows its card.</summary>
public sealed class PackOpen : Component
{
    public SceneObject effect = null!;

    /// <summary>The card's parent.</summary>
    public Transform spawn = null!;
    public Template vehicleFullCard = null!;
    public CutScene timeLinePackOpening = null!;

    /// <summary>Has the triggers "Play" and "Open".</summary>
    public Animator anim = null!;
    public Texture? getFreePack;
    public Texture? carPack;
    public Texture? diamondPack;
    public Texture? moneyPack;
    public Texture? secretPack;

    /// <summary>
    /// Looked up at each use, so the current reward must stay set until FlyOut has read its gift
    /// name.
    /// </summary>
    private static Reward Prize => RewardManager.Instance.currentRewad!;

    public void InitPack() => timeLinePackOpening.Play();

    public void OpenPack() => anim.SetTrigger("Open");

    public void ShowRewardCard() => StartRoutine(ShowCard());

    /// <summary>Sends the card spinning off the screen, and goes on to the vehicle's own scene.</summary>
    public void EndCard(UiRect card)
    {
        card.TweenScale(new Vector3(1.15f), 0.15f).OnComplete(() => card.TweenScale(Vector3.One, 0.15f).OnComplete(FlyOut));

        void FlyOut()
        {
            // Half the card, half the screen and a margin of 100: a card 400 wide on a display of
            // 1920 goes to -1260.
            float offScreen = -(card.Size.X * 0.5f + Display.Width / 2 + 100f);
            card.TweenRotation(Quaternion.Euler(0f, 0f, 180f), 0.5f).WithDelay(0.25f);
            card.TweenLocalPosition(new Vector3(offScreen, card.LocalPosition.Y, 0f), 0.35f).WithDelay(0.25f);
            // Called as soon as the tweens are set up, not when they end.
            Flow.LoadVehicleUnpackScene(Prize.rewardPack.giftName);
        }
    }

    protected override void OnCreate() => timeLinePackOpening.Stopped += _ => Flow.DelayFucn(0.15f, () => anim.SetTrigger("Play"));

    private IEnumerator ShowCard()
    {
        effect.SetActive(true);
        var card = vehicleFullCard.Instantiate(spawn);
        card.Require<CardBase>().Init(Prize);
        yield return Wait.Seconds(3.5f);
        EndCard(card.Require<UiRect>());
    }
}
