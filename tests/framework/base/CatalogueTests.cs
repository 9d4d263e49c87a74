/*
 * Checks the item list that holds a player's cars: choosing the current one, querying, saving and
 * timed trials. The constructor derives the ids from the names, which must come first because
 * lookups, saves and trials go by id; "GT-R8" becomes "gt_r8". Each test starts from a fresh list
 * of one unlocked and two locked cars.
 */
using Base;

namespace Plover.Framework.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly ItemDatas<ItemData> cars = new()
    {
        list =
        [
            new() { name = "Old Van", isUnlocked = true, count = 3 },
            new() { name = "Coupe", unlock = CurrencyType.Hard, count = 3 },
            new() { name = "GT-R8", unlock = CurrencyType.Ad },
        ],
    };

    public CatalogueTests() => cars.UpdateIdByName();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_current_item_is_the_best_owned_one_and_reading_it_grants_it()
    {
        var changes = new List<string?>();
        ItemDatas<ItemData>.OnChanged += item => changes.Add(item.id);
        var coupe = cars.list![1];
        coupe.isOwner = true;
        // With nothing selected yet, the owned Coupe wins over the van, which is merely unlocked
        // and stands earlier in the list.
        Assert.Same(coupe, cars.current);

        cars.current = cars.GetById("gt_r8");
        // An unknown name gives null, and assigning null neither changes the selection nor raises
        // the event.
        cars.current = cars.GetByname("no such car");

        Assert.Equal(["gt_r8"], changes);
        Assert.Equal((false, true), (coupe.isSelected, cars.current!.isOwner));
    }

    [Fact]
    public void Queries_filter_by_state_and_way_of_unlocking()
    {
        Assert.Equal("old_van", cars.favorite!.id);
        // No locked car is unlocked by Soft, so the query falls back to the first locked one.
        // GetUnlockedBy below has no such fallback and gives null.
        Assert.Equal("coupe", cars.GetNotUnlockedBy(CurrencyType.Soft, random: false)!.id);
        Assert.Equal("gt_r8", cars.GetNotUnlockedBy(CurrencyType.Ad, random: true)!.id);
        Assert.Null(cars.GetUnlockedBy(CurrencyType.Ad, random: false));
        Assert.Equal("gt_r8", cars.GetDiffirentBy(cars.list![1], isUnlocked: false)!.id);
        // Two cars differ from the first, and over thirty calls both turn up in front, so the
        // order is random.
        Assert.Equal(2, Enumerable.Range(0, 30).Select(_ => cars.GetAllDiffirentBy(cars.list[0])![0]).Distinct().Count());

        var empty = new ItemDatas<ItemData> { list = null };
        Assert.All((object?[])[empty.GetById("x"), empty.favorite, empty.saveList, empty.GetAllDiffirentBy(null)], Assert.Null);
    }

    [Fact]
    public void The_players_state_survives_a_reset_through_the_save_list()
    {
        (cars.list![2].isOwnerPay, cars.list[2].count) = (2, 7);
        // Writing and reading back gives separate objects, which the reset below cannot touch.
        var saved = Nrbf.Read<List<ItemData>>(Nrbf.Write(cars.saveList));

        cars.ResetData();
        cars.UpdateFromSaveData([.. saved, new ItemData { id = "gone" }]);

        // The van and the GT-R8 get their state back, the Coupe's count stays cleared, and the
        // unknown id "gone" adds nothing.
        Assert.Equal([(true, 3, 0), (false, 0, 0), (false, 7, 2)], cars.list.Select(item => (item.isUnlocked, item.count, item.isOwnerPay)));
    }

    [Fact]
    public void A_trial_is_kept_under_the_items_id_and_runs_out()
    {
        cars.list![1].timeTrial = Time.WallClock.AddSeconds(1);
        // A new object with the same id sees the trial, because the time is kept in the
        // preferences and not in the item.
        var fresh = new ItemData { id = "coupe" };
        Assert.True(fresh.isTrial);

        host.Run(1.1f);
        Assert.False(fresh.isTrial);

        // Text that is no number, a negative one and one too large for a date all read as no
        // trial.
        foreach (string garbage in (string[])["soon", "-5", "9000000000000000000"])
        {
            Preferences.SetText("coupe", garbage);
            Assert.Equal(default, new ItemData { id = "coupe" }.timeTrial);
        }
    }
}
