namespace PloverGame.Ultilities;

/// <summary>The lucky wheel: its winning share grows, physics spins it, and it pays if it stops on a winning slot.</summary>
public sealed class LuckySpin : Component
{
    private const float PercentGained = 5f;
    private const float Slots = 20f;

    /// <summary>In radians a second.</summary>
    private const float RestingSpeed = 0.1f;

    /// <summary>The wheel's face; its object carries the body.</summary>
    public Image percentImage = null!;
    public Label textPercent = null!;
    public Body spinRigid = null!;

    /// <summary>Its children are the winning slots.</summary>
    public Transform contentCollider = null!;
    public SpinCheck? spinCheck;

    /// <summary>The money that a hit pays.</summary>
    public int prize = 1000;

    public void Spin() => spinRigid.AddTorque(spinRigid.Transform.Forward * (Rng.Range(1.1f, 5.5f) * -40f));

    protected override void OnEnable()
    {
        spinRigid = percentImage.Require<Body>();
        float percent = GameDatas.CurrentLuckySpinPercent;
        ShowShare(percent, $"{percent}");
        StartRoutine(GrowShare(percent));
    }

    private void ShowShare(float percent, string text)
    {
        textPercent.Text = $"{text}%";
        percentImage.FillAmount = percent / 100f;
    }

    private IEnumerator GrowShare(float percent)
    {
        yield return Wait.Seconds(1f);
        float grown = percent + PercentGained;
        foreach (var (position, slot) in contentCollider.Children.Index())
        {
            slot.SetActive(Slots / grown > position);
        }

        Tweens.Value(percent, grown, 1.5f, value => ShowShare(value, $"{value:0.0}")).WithTarget(this).OnComplete(() => StartRoutine(SpinToRest()));
    }

    private IEnumerator SpinToRest()
    {
        for (float left = Rng.Range(1.5f, 2.25f); left > 0f; left -= Time.PhysicsStep)
        {
            Spin();
            yield return null;
        }

        yield return Wait.While(() => spinRigid.AngularVelocity.Length() > RestingSpeed);
        if (spinCheck is { isHit: true })
        {
            Log.Info("Hit");
            Flow.QueueMoneyReward(prize);
        }

        // With nothing queued, this goes home to the chapters. The money scene would otherwise show under the race's panels.
        yield return Wait.Seconds(2f);
        Gui.canvasGame?.ShowLuckySpin(false);
        Gui.canvasGame?.ShowReward(false);
        RewardManager.Instance.ShowReward();
    }
}
