namespace PloverGame.Ultilities;

/// <summary>The controller of the scene that shows money won.</summary>
public sealed class MoneyReward : Component
{
    public CutScene timeLineMoney = null!;
    public Label textMoney = null!;

    public void Init(int money)
    {
        textMoney.Text = $"+{money}";
        timeLineMoney.Play();
    }
}
