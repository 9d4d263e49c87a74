namespace Base;

/// <summary>A catalogue of items, and the questions that a shop or a garage asks of it.</summary>
public class ItemDatas<T> : Asset
    where T : ItemData
{
    public List<T>? list = [];

    [NonSerialized]
    private T? _current;

    static ItemDatas() => Statics.OnReset(() => OnChanged = null);

    public delegate void DataChangedDelegate(T current);

    /// <summary>Raised with the newly selected item, by every catalogue of this item type.</summary>
    public static event DataChangedDelegate? OnChanged;

    /// <summary>The selected item; null in an empty catalogue. Reading it marks it as owned and selected.</summary>
    public T? current
    {
        get
        {
            ChooseIfUnset(item => item.isSelected && item.isOwner);
            ChooseIfUnset(item => item.isOwner);
            ChooseIfUnset(_ => true);
            _current?.isOwner = true;
            _current?.isSelected = true;
            return _current;
        }

        set
        {
            if (value == _current)
            {
                return;
            }

            _current?.isSelected = false;
            _current = value;
            if (value is not null)
            {
                value.isSelected = true;
                Log.Info($"{value.GetType().FullName} Current OnChanged {value.id}");
                SetChanged(value);
            }
        }
    }

    /// <summary>The most used item; the earliest on a tie.</summary>
    public T? favorite => Items.MaxBy(item => item.count);

    /// <summary>Copies of the player's state of every item that is unlocked, owned or partly paid for.</summary>
    public List<ItemData>? saveList => list?
        .Where(item => item.isUnlocked || item.isOwnerPay > 0 || item.isOwner)
        .Select(item => CopyPlayerState(item, new ItemData { id = item.id }))
        .ToList();

    private List<T> Items => list ?? [];

    public void SetChanged(T data) => OnChanged?.Invoke(data);

    /// <summary>The item with this id, or else <see cref="current"/>.</summary>
    public T? GetById(string id) => FindOrCurrent(item => item.id == id, random: false);

    /// <summary>The item with this name, or else <see cref="current"/>.</summary>
    public T? GetByname(string name) => FindOrCurrent(item => item.name == name, random: false);

    /// <summary>A random other item that is (or is not) unlocked; the first such without an item; else <see cref="current"/>.</summary>
    public T? GetDiffirentBy(ItemData? itemData, bool isUnlocked) =>
        FindOrCurrent(item => item.isUnlocked == isUnlocked && Differs(item, itemData), random: itemData is not null);

    /// <summary>All the other items, shuffled.</summary>
    public List<T>? GetAllDiffirentBy(ItemData? itemData) =>
        list is null ? null : [.. InOrder(random: true).Where(item => Differs(item, itemData))];

    public T? GetNotUnlocked(bool random) => InOrder(random).FirstOrDefault(item => !item.isUnlocked);

    public T? GetNotUnlockedBy(CurrencyType unlockType, bool random) => FindBy(unlockType, random, item => !item.isUnlocked);

    public T? GetUnlockedBy(CurrencyType unlockType, bool random) => FindBy(unlockType, random, item => item.isUnlocked);

    public T? GetOwnerBy(CurrencyType unlockType, bool random) => FindBy(unlockType, random, item => item.isOwner);

    /// <summary>Takes back what <see cref="saveList"/> gave. Entries for unknown items are skipped.</summary>
    public void UpdateFromSaveData(List<ItemData>? saveData)
    {
        if (saveData is null)
        {
            return;
        }

        foreach (var saved in saveData)
        {
            if (Items.Find(item => item.id == saved.id) is { } match)
            {
                CopyPlayerState(saved, match);
            }
        }

        current?.isSelected = true;
    }

    public virtual void UpdateIdByName() =>
        Items.ForEach(item => item.id = item.name?.ToLower(App.DeviceCulture).Replace(' ', '_').Replace('-', '_').Trim());

    public virtual void UpdateIndex()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            Items[i].index = i;
        }
    }

    /// <summary>Forgets what the player has unlocked, owned and used, but not what is selected.</summary>
    public virtual void ResetData()
    {
        foreach (var item in Items)
        {
            item.count = 0;
            item.isUnlocked = false;
            item.isOwner = false;
            item.isOwnerPay = 0;
        }
    }

    private static bool Differs(T item, ItemData? other) => other is null || item.id != other.id;

    private static ItemData CopyPlayerState(ItemData from, ItemData to)
    {
        to.count = from.count;
        to.isUnlocked = from.isUnlocked;
        to.isOwner = from.isOwner;
        to.isSelected = from.isSelected;
        to.isOwnerBy = from.isOwnerBy;
        to.isOwnerPay = from.isOwnerPay;
        return to;
    }

    private void ChooseIfUnset(Predicate<T> suits)
    {
        if (string.IsNullOrEmpty(_current?.name))
        {
            _current = Items.Find(suits);
        }
    }

    private T? FindOrCurrent(Func<T, bool> matches, bool random)
    {
        var fallback = current;
        return InOrder(random).FirstOrDefault(matches) ?? fallback;
    }

    /// <summary>Soft currency stands for any way of unlocking.</summary>
    private T? FindBy(CurrencyType unlockType, bool random, Func<T, bool> isInState) =>
        InOrder(random).FirstOrDefault(item => isInState(item) && (unlockType == CurrencyType.Soft || item.unlock == unlockType));

    private IEnumerable<T> InOrder(bool random) => random ? Items.OrderBy(_ => Rng.Value) : Items;
}
