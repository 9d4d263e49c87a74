/*
 * Finds and creates the scene's vehicles, keeps a template for each, and ties the player to a car.
 * GatherVehicles fills the lists first, SpawnFirstCar adds a car if there is none, and only then
 * can FindTemplates build VehiclePrefabs, whose indices must match AllVehicles. A reset relies on
 * that match to pick the template to clone. BindPlayer comes last and can be called again for each
 * new car.
 */
using Vyra.GameBalance;

namespace Vyra;

public sealed partial class GameController
{
    private static readonly System.Text.CompositeFormat PlayerNameFormat = System.Text.CompositeFormat.Parse("PlayerController_{0}");

    private static VehicleController? VehicleOf(SceneObject root) => root.Get<VehicleController>();

    private static SceneObject MakeVehicleObject(SceneObject template, Vector3 position, Quaternion rotation)
    {
        return template.Instantiate(position, rotation);
    }

    private static VehicleController? MakeVehicle(SceneObject template, Vector3 position, Quaternion rotation) =>
        VehicleOf(MakeVehicleObject(template, position, rotation));

    /// <summary>
    /// Takes the first available vehicle whose root carries a CarController, skipping other kinds;
    /// null if there is none.
    /// </summary>
    private static SceneObject? FirstCarTemplate()
    {
        foreach (Template template in B.GameSettings.AvailableVehicles)
        {
            if (template.Root.Get<CarController>() is not null)
            {
                return template.Root;
            }
        }

        return null;
    }

    private void GatherVehicles()
    {
        // Living cars keep their order, which decides the next car; cars found in the world but
        // not listed are appended.
        AllCars.RemoveAll(car => !car.IsAlive());
        AllVehicles = [.. World.FindAll<VehicleController>()];
        foreach (CarController car in World.FindAll<CarController>())
        {
            if (!AllCars.Contains(car))
            {
                AllCars.Add(car);
            }
        }
    }

    /// <summary>A car for a scene that has none; it joins every list, so that a reset can find its template.</summary>
    private CarController? SpawnFirstCar()
    {
        if (FirstCarTemplate() is not { } template)
        {
            return null;
        }

        Vector3 position = StartPositions.Length > 0 ? StartPositions[0].Position : Vector3.Zero;
        Quaternion rotation = StartPositions.Length > 0 ? StartPositions[0].Rotation : Quaternion.Identity;
        // The cast relies on FirstCarTemplate returning only roots that carry a CarController.
        var car = (CarController)MakeVehicle(template, position, rotation)!;
        AllVehicles.Add(car);
        AllCars.Add(car);
        return car;
    }

    /// <summary>
    /// Finds each vehicle's template by its name. A vehicle that has none is copied as it stands into an inactive template of its
    /// own, so that a reset neither clones another vehicle nor loses its template with the vehicle.
    /// </summary>
    private void FindTemplates()
    {
        VehiclePrefabs = [];
        List<Template> available = B.GameSettings.AvailableVehicles;
        foreach (VehicleController vehicle in AllVehicles)
        {
            Template? match = available.Find(template => VehicleOf(template.Root)?.VehicleName == vehicle.VehicleName);
            // Exactly one entry is added for each vehicle, even when several share a template, so
            // the indices stay aligned.
            VehiclePrefabs.Add(match?.Root ?? KeepCopy(vehicle));
        }
    }

    /// <summary>The copy lies under an inactive holder, so none of its hooks runs.</summary>
    private SceneObject KeepCopy(VehicleController vehicle)
    {
        if (!templateShelf.IsAlive())
        {
            templateShelf = new SceneObject("Vehicle Templates");
            // The holder is switched off before any copy is put under it; otherwise the copy would
            // come to life as another vehicle in the scene.
            templateShelf.SetActive(false);
        }

        SceneObject copy = vehicle.SceneObject.Instantiate(templateShelf.Transform);
        copy.Name = vehicle.SceneObject.Name;
        return copy;
    }

    private void BindPlayer(CarController car)
    {
        ResourcesSettings resources = B.ResourcesSettings;
        Template? template = IsMobilePlatform ? resources.PlayerControllerPrefab_ForMobile : resources.PlayerControllerPrefab;
        // A player bound to another car is destroyed and made anew; one already on this car is
        // kept and only initialized again.
        if (player1.IsAlive() && player1.Vehicle != car)
        {
            player1.SceneObject.Destroy();
            player1 = null;
        }

        if (!player1.IsAlive() && template is not null)
        {
            player1 = template.Instantiate().Get<InitializePlayer>();
        }

        if (player1 is not null && player1.Initialize(car))
        {
            player1.SceneObject.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, PlayerNameFormat, car.SceneObject.Name);
            Log.Info($"Player for {car.SceneObject.Name} is initialized");
        }

        // An existing listener is reused and switched on again, since SetNextCar disables the one
        // on the car it leaves.
        SoundListener listener = car.Get<SoundListener>() ?? car.SceneObject.Add<SoundListener>();
        listener.Enabled = true;
    }
}
