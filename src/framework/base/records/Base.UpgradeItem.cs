namespace Base;

/// <summary>An upgrade whose price and value both grow in a straight line with its level.</summary>
[Serializable]
public class UpgradeItem : UpgradeItemSave
{
    public int maxLevel = 10;
    public CurrencyType updateType = CurrencyType.Soft;
    public int priceBase = 1000;
    public int priceStep = 100;
    public float priceScale = 1f;
    protected int _price;
    public int pay = 1;
    public CurrencyType currencyType = CurrencyType.Soft;
    public float valueBase = 250f;
    public float valueMax = 270f;
    public int rewardPointBase = 50;

    /// <summary>What the next level costs. Reading it also updates the stored copy.</summary>
    public int price => _price = (int)MathF.Floor((priceScale * (currentLevel * priceStep)) + priceBase);

    public float valueStep => (valueMax - valueBase) / maxLevel;

    public float currentValue => ValueAt(currentLevel);

    public float nextValue => ValueAt(currentLevel + 1);

    public float maxValue => ValueAt(maxLevel);

    public float changedValue => nextValue - currentValue;

    public bool isMax => currentLevel >= maxLevel;

    public int rewardPoint => rewardPointBase;

    private float ValueAt(int level) => valueBase + (valueStep * level);
}
