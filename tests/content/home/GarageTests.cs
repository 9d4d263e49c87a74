/*
 * Drives the garage and the race list of a running game and checks what the player would find
 * there. xUnit makes a new instance for each case, so each one has its own started game in the
 * showroom field, which Dispose ends. Most commands go through Give, which runs the command and
 * then lets the host play for some seconds, so that the asserts read a settled screen. The state
 * read back lives in statics such as LevelManager, Progress and GameDatas, and the steps of a test
 * build on one another.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;
// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
public sealed class GarageTests : IDisposable
{
    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    [Fact]
    public void A_paint_owned_by_one_car_looks_locked_on_another()
    {
        string[] cars = [.. Showroom.Tables.vehicleUnlockData.Sheet1.Select(row => row.vehicleName).Take(2)];
        // The lock's key is the car's name followed by the item's, so one paint has a separate
        // lock on each car. Starting from a locked paint makes the Unlock below the only reason
        // for OWNED.
        var paint = Showroom.Canvas.allColorItem.Values.First(item => !Progress.IsUnlocked(cars[0] + item.Name));
        Progress.Unlock(cars[0] + paint.Name);
        var spawner = LevelManager.Instance;

        spawner.currentVehicleAddresLabel = cars[0];
        // Setting the label spawns no car and is done straight on the spawner; Init then has to
        // work the lock out again for that label, which is why it follows each change.
        paint.Init();
        Assert.Equal("OWNED", paint.textLock.Text);

        spawner.currentVehicleAddresLabel = cars[1];
        paint.Init();
        Assert.NotEqual("OWNED", paint.textLock.Text);
        Assert.True(paint.imageLock.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_item_keeps_its_size_however_often_it_is_reset()
    {
        var item = Showroom.Canvas.allRimItem.Values.First(rim => !rim.isUnlock);
        Vector2 size = item.rectTransform.SizeDelta;

        item.SetSeletecColor();
        item.ResetPressed();
        // The second reset is the point: a reset that shrank the item relative to its present size
        // would pass once and drift here.
        item.ResetPressed();

        Assert.Equal(size, item.rectTransform.SizeDelta);
    }

    [Fact]
    public void The_races_show_the_locks_of_the_chapter_on_show()
    {
        Progress.SetOpenLevel(1, 3);
        GameDatas.CurrentChapter = 1;
        Showroom.Canvas.ShowLevelProgession(true);
        var entries = Showroom.Canvas.contentTitle.Children.Select(child => child.Require<ItemLevelChapter>()).ToArray();
        // With level 3 of chapter 1 open, entries 1 to 3 are free and 4 and 5 are locked, and the
        // current level is the last free one, 3.
        Assert.Equal([false, false, false, true, true], entries.Select(entry => entry.lockImage.ActiveSelf));
        Assert.Equal(3, Showroom.Flow.currentLevelIndex);

        GameDatas.CurrentChapter = 2;
        Showroom.Canvas.ShowLevelProgession(true);
        // Nothing was opened in chapter 2, so only its first race is free. The entries are the
        // objects fetched for chapter 1, so the list has to refill its rows in place.
        Assert.Equal([false, true, true, true, true], entries.Select(entry => entry.lockImage.ActiveSelf));
        Assert.Equal(1, Showroom.Flow.currentLevelIndex);
    }

    [Fact]
    public void Leaving_the_garage_on_a_locked_car_brings_the_own_car_back_and_its_place_in_the_list()
    {
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        showroom.Give(Showroom.Flow.NextVehicle);
        // A precondition: if the next car were owned, leaving the garage would have nothing to
        // bring back and the asserts below would prove nothing.
        Assert.False(Progress.IsUnlocked(LevelManager.Instance.currentVehicleAddresLabel));

        showroom.Give(Showroom.Flow.BackToMain);
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));

        var canvas = Showroom.Canvas;
        Assert.Equal(GameDatas.CurrentVehicle, LevelManager.Instance.currentVehicleAddresLabel);
        // The index must be the car's sibling place in the list, because a step to the next car
        // starts from it.
        Assert.Equal(canvas.allVehicleItem[GameDatas.CurrentVehicle].Transform.SiblingIndex, canvas.currentIndexVehicle);
    }

    [Fact]
    public void Owned_cars_come_first_in_reverse_order_and_the_view_steps_from_the_current_car_s_place()
    {
        string[] cars = [.. Showroom.Tables.vehicleUnlockData.Sheet1.Select(row => row.vehicleName)];
        string[] owned = cars[..3];
        // Writes the flag of each car, false as well as true, so that the first three rows are
        // owned and no others, whatever the profile held before.
        Array.ForEach(cars, car => Progress.Set($"{car}Unlock", owned.Contains(car)));
        GameDatas.CurrentVehicle = owned[0];

        // The restart builds the home screen from the flags just saved. The canvas is fetched
        // after it, since the earlier one belongs to the run that has ended.
        showroom.Reopen(TimeSpan.Zero);
        var canvas = Showroom.Canvas;

        // Skip(1) passes over a leading child that is not one of the owned cars. With owned cars
        // a, b, c the children at 1, 2, 3 are c, b, a, so the current car a stands at 3.
        Assert.Equal([.. owned.Reverse()], canvas.vehicleItemTransform.Children.Skip(1).Take(3).Select(child => child.Name));
        // The index still rests at 1 on the home screen; entering the garage moves it to the
        // current car's place.
        Assert.Equal(1, canvas.currentIndexVehicle);

        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        Assert.Equal(3, canvas.currentIndexVehicle);
    }

    [Fact]
    public void Closing_the_rim_list_puts_the_saved_rim_back()
    {
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        showroom.Give(Showroom.Flow.ToVisualGUI);
        showroom.Give(Showroom.Flow.ShowRimCustomize);
        string saved = Progress.Choice(GameDatas.CurrentVehicle, UPGRADETYPE.Rim);
        var other = Showroom.Canvas.allRimItem.Values.First(rim => rim.Name != saved);

        showroom.Give(other.OnPressed, 1f);
        // Compared by its start, because the mounted object's name may go on after the rim's name.
        // This also shows that the press did change the wheel, so the check after going back means
        // something.
        Assert.StartsWith(other.Name, MountedRim());
        showroom.Give(Showroom.Flow.BackToMain);

        Assert.StartsWith(saved, MountedRim());

        // Looks the first wheel's child up at each call, so it sees the mesh that is mounted at
        // that moment.
        static string MountedRim() => Showroom.Tables.currentVehicleUpgrade!.rimMeshs[0].Children[0].Name;
    }

    [Fact]
    public void Two_quick_car_changes_leave_the_second_name()
    {
        string[] cars = [.. Showroom.Tables.vehicleUnlockData.Sheet1.Select(row => row.vehicleName).Take(2)];
        var showroomScene = Showroom.Flow.homeSceneData!;

        showroomScene.VehicleSpawner(cars[0]);
        // Three steps are short enough that work begun for the first car may still be running when
        // the second is asked for; the two seconds after it let late work show itself in the
        // label.
        showroom.Host.Step(3);
        showroomScene.VehicleSpawner(cars[1]);
        showroom.Host.Run(2f);

        Assert.Equal(cars[1].Replace("_Vehicle", "").ToUpperInvariant(), Showroom.Canvas.vehicleNames[0].Text);
    }

    [Theory]
    [InlineData(PANEL.RimCustomize, false)]
    [InlineData(PANEL.VehicleInfo, true)]
    public void An_unlock_cut_scene_brings_the_vehicle_screen_s_buttons_back_only_to_the_vehicle_screen(PANEL screen, bool shown)
    {
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        // The garage opens on VehicleInfo, so that case needs no more steps; the rim list is
        // reached through the visual menu.
        if (screen == PANEL.RimCustomize)
        {
            showroom.Give(Showroom.Flow.ToVisualGUI);
            showroom.Give(Showroom.Flow.ShowRimCustomize);
        }

        Assert.Equal(screen, Showroom.Gui.currentPanel);
        showroom.Give(Showroom.Flow.homeSceneData!.ShowTimeLineRimAndTireUnlock, 10f);

        Assert.Equal(shown, World.FindAll<Label>().Any(label => label.Text == "CUSTOMIZE" && label.IsVisible));
        Assert.Equal(shown, World.FindAll<Label>().Any(label => label.Text == "DRIVE" && label.IsVisible));
    }

    [Fact]
    public void Back_from_inspecting_the_customise_menu_brings_its_title_bar_back()
    {
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        showroom.Give(Showroom.Flow.ToVisualGUI);
        // Inspecting is entered by hand, with the touch call and the canvas's flag together; the
        // assert on PANEL.Inspect confirms it before the way back is tried.
        Showroom.Canvas.touchInputHome!.ToInpsectCar();
        Showroom.Canvas.isIspectMode = true;
        showroom.Host.Run(1f);
        Assert.Equal(PANEL.Inspect, Showroom.Gui.currentPanel);

        showroom.Give(Showroom.Flow.BackToMain);

        Assert.Equal(PANEL.VisualUpgrade, Showroom.Gui.currentPanel);
        Assert.Equal("CUSTOMIZE", Showroom.Canvas.textTitleTop.Text);
        Assert.True(Showroom.Canvas.textTitleTop.IsVisible);
    }

    [Fact]
    public void A_blink_cut_short_lets_the_car_meet_traffic_again()
    {
        var car = Showroom.Tables.currentVehicleUpgrade!;
        car.BlinkMesh();
        showroom.Host.Step(2);
        // Shows that the blink is under way and has switched the collisions off; without this the
        // asserts after the car is disabled could pass on a blink that never began.
        Assert.True(PhysicsWorld.IsLayerCollisionIgnored(GameLayers.PlayerCar, GameLayers.Traffic));

        // Ignored layer pairs belong to the physics world and not to the car, so they would
        // outlast it unless disabling the component puts them back.
        car.Enabled = false;

        Assert.False(PhysicsWorld.IsLayerCollisionIgnored(GameLayers.PlayerCar, GameLayers.Traffic));
        Assert.False(PhysicsWorld.IsLayerCollisionIgnored(GameLayers.PlayerWheels, GameLayers.Vehicles));
    }

    [Fact]
    public void Every_car_stands_in_the_showroom_within_half_a_second()
    {
        foreach (var row in Showroom.Tables.vehicleUnlockData.Sheet1)
        {
            Showroom.Flow.homeSceneData!.VehicleSpawner(row.vehicleName);
            // The limit of 5 s lies well above the 0.5 s allowed, so a car that needs 2 s still
            // reaches the assert and is reported with its name and time.
            float seconds = showroom.Host.RunUntil(() => LevelManager.Instance.currentVehicleAddresLabel == row.vehicleName, 5f);
            Assert.True(seconds < 0.5f, $"{row.vehicleName} took {seconds} s");
        }
    }
}
