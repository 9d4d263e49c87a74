using Kestrel.AI;

namespace PloverGame.Ultilities;

/// <summary>Puts vehicles and the race level into the scene.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string LoadFailure = "Failed to load!!";

    /// <summary>The address of the vehicle last placed as the showroom's car or the player's.</summary>
    public string currentVehicleAddresLabel = "";
    public SceneObject? currentVehicleGO;

    /// <summary>That vehicle's size, in metres.</summary>
    public Vector3 vehicleBound;
    public VehicleFollowPath? currentVehicleFollowPath;
    public List<SceneObject> wheelsDetached = [];

    private Operation<Template>? opHandle;

    /// <summary>The race level spawned last, whose built tree is kept for the next race on it.</summary>
    private Template? lastLevel;

    /// <summary>Places the showroom's car or the player's at the scene's spawn point. The parent is not used.</summary>
    public IEnumerator SpawnVehicle(GUITEMPLATE guiTemplate, string vehicleName, Transform? parent = null) =>
        Place(guiTemplate, vehicleName, null);

    /// <summary>The point (1, 1, 1) stands for the scene's spawn point. The parent is not used.</summary>
    public IEnumerator SpawnVehicleCustom(
        GUITEMPLATE guiTemplate, string vehicleName, Vector3 customPoint, Quaternion customRotation, Transform? parent = null)
    {
        const float SamePoint = 9.9999994e-11f;
        bool isDefault = Vector3.DistanceSquared(customPoint, Vector3.One) < SamePoint;
        return Place(guiTemplate, vehicleName, isDefault ? null : (customPoint, customRotation));
    }

    /// <summary>Spawns any other vehicle: an intro car, a prize, an opponent or a police car.</summary>
    public IEnumerator SpawnVehicle(
        string addresName,
        Transform spawnPoint,
        Action? onDone = null,
        bool enableVehicle = false,
        bool addToAiList = false,
        string nameAI = "",
        bool isAI = false)
    {
        var load = Addresses.Load<Template>(addresName);
        yield return load;
        if (load.Result is not { } template)
        {
            Log.Error(LoadFailure);
            yield break;
        }

        var car = template.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        if (!Progress.HasChosenFirstCar)
        {
            Flow.homeSceneData?.carsIntro.Add(car);
        }

        if (!enableVehicle && !isAI)
        {
            Park(car);
        }

        if (addToAiList)
        {
            Flow.gameModeBase!.aiVehicles.TryAdd(nameAI, car);
            car.Name = nameAI;
        }

        onDone?.Invoke();
    }

    /// <summary>Spawns the current race level and hands its tagged anchors to the running mode.</summary>
    public void SpawnLevel()
    {
        KeepOnly(Tables.CurrentLevelInfo.levelPrefab).Instantiate();
        var mode = Flow.gameModeBase!;
        mode.spawnPoint = Anchor("SpawnPoint");
        mode.finish = Anchor("Finish");
        mode.spawnAI = Anchor("SpawnAI");
        Flow.streetRaceGameMode!.aiPath = Anchor("AIPath").Get<VehicleAIPath>();
        mode.spline = Anchor("Spline").Require<Spline>();

        static Transform Anchor(string tag) =>
            World.FindByTag(tag)?.Transform ?? throw new InvalidOperationException($"The level has no object tagged \"{tag}\".");
    }

    /// <summary>
    /// Lets go of the tree of the level spawned before, unless it is this one: a level's tree holds its every mesh and object,
    /// and a race on another level would otherwise carry all of them.
    /// </summary>
    private Template KeepOnly(Template level)
    {
        if (lastLevel != level)
        {
            lastLevel?.Release();
            lastLevel = level;
        }

        return level;
    }

    public void ClearSpawnVehicle()
    {
        if (currentVehicleGO.IsAlive())
        {
            Addresses.Release(opHandle is { IsDone: true } ? opHandle : null);
            currentVehicleGO.Destroy();
        }
    }

    public void AddWheelClones(SceneObject wheel) => wheelsDetached.Add(wheel);

    public void DestroyWheelClones()
    {
        wheelsDetached.ForEach(wheel => wheel.OrNull()?.Destroy());
        wheelsDetached.Clear();
    }

    /// <summary>Makes a car stand still, with no race logic and no race camera.</summary>
    private static void Park(SceneObject car)
    {
        car.Get<PlayerCar>()?.Enabled = false;
        car.Get<VehicleStuntDetect>()?.Enabled = false;
        car.Get<VehicleCameraSetting>()?.Enabled = false;
    }

    private IEnumerator Place(GUITEMPLATE guiTemplate, string vehicleName, (Vector3, Quaternion)? customPose)
    {
        if (Flow.gameMode == GAMEMODE.Race)
        {
            SpawnLevel();
        }

        var load = opHandle = Addresses.Load<Template>(vehicleName);
        yield return load;
        if (load != opHandle)
        {
            // Another car was asked for meanwhile, and there is room for one only.
            yield break;
        }

        if (load.Result is not { } template)
        {
            Log.Error(LoadFailure);
            yield break;
        }

        currentVehicleAddresLabel = vehicleName;
        vehicleBound = template.Root.Require<VehicleUpgrade>().vehicleBound.Bounds.Size;
        if (guiTemplate == GUITEMPLATE.Home)
        {
            PlaceInShowroom(template);
        }
        else
        {
            yield return PlaceInLevel(template, customPose, guiTemplate == GUITEMPLATE.Game);
        }
    }

    private void PlaceInShowroom(Template template)
    {
        var stand = Showroom.vehicleSpawnPoint;
        var car = template.Instantiate(stand.Position + Vector3.Up * (vehicleBound.Y * 0.5f), stand.Rotation, stand);
        Gui.canvasHome?.UpdateVehicleUpgradeStats();
        Adopt(car);
        Park(car);
    }

    private IEnumerator PlaceInLevel(Template template, (Vector3, Quaternion)? customPose, bool startsMode)
    {
        yield return Wait.Until(() => Flow.gameModeBase.IsAlive() && Flow.gameModeBase.spawnPoint.IsAlive());
        var mode = Flow.gameModeBase!;
        var (position, rotation) = customPose ?? (mode.spawnPoint.Position + Vector3.Up * vehicleBound.Y, mode.spawnPoint.Rotation);
        var car = template.Instantiate(position, rotation);
        Adopt(car);
        Tables.StatsOf(currentVehicleAddresLabel).ApplyTo(car);
        if (customPose is not null)
        {
            car.Require<PlayerCar>().StartEngine();
        }
        else if (startsMode)
        {
            Flow.currentCameraSetting = car.Get<VehicleCameraSetting>();
            Flow.SetVehicleStuntDectectData(car);
            yield return mode.Init();

            // The level, its traffic and its drivers are in place: what building them left behind is freed now, before the
            // race, rather than by a full collection in the middle of it.
            Resources.ReleaseUnused();
        }
    }

    private void Adopt(SceneObject car)
    {
        PlayerCar.Active = car.Get<PlayerCar>();
        currentVehicleGO = car;
        Tables.currentVehicleUpgrade = car.Get<VehicleUpgrade>();
        currentVehicleFollowPath = car.Get<VehicleFollowPath>();
    }
}
