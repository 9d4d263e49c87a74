/*
 * Saves one picture under a fixed name, or steps through the children in a routine, one picture
 * each.
 */
namespace PloverGame.Ultilities;

/// <summary>Pictures the screen, or each child vehicle in its default paint.</summary>
public sealed class ScreenShot : VehicleScreenShots
{
    public void TakeScreenShot() => Save("ScreenShot");

    public void MultipleScreenShot() => StartRoutine(PictureChildren());

    private IEnumerator PictureChildren()
    {
        foreach (var child in ShowEachChild())
        {
            // A child without a VehicleUpgrade is pictured as it stands, and its name is not
            // looked up.
            child.Get<VehicleUpgrade>()?.ChangeVehicleBodyColor(Tables.allColorDics[Tables.Vehicle(child.Name).defaultColor], false);
            yield return Wait.Seconds(0.5f);
            Save(child.Name);
            Log.Info("ScreenShot Taken!!!");
            yield return Wait.Seconds(0.15f);
        }
    }
}
