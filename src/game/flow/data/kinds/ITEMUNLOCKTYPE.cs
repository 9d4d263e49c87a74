/*
 * Says how an item is obtained; MoneyAd is its own value, not Money and Ad combined as bits.
 */
namespace PloverGame.Ultilities;

public enum ITEMUNLOCKTYPE
{
    None = 0,
    Money = 1,
    Ad = 2,
    Event = 4,
    MoneyAd = 5,
}
