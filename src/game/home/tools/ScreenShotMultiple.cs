namespace PloverGame.Ultilities;

/// <summary>Pictures vehicles for icons. Each child is named by its vehicle's address.</summary>
public sealed class ScreenShotMultiple : VehicleScreenShots
{
    /// <summary>Gives each child's body its stored paint.</summary>
    public void ChangeVehicleBodyColor()
    {
        foreach (var vehicle in Transform.Children)
        {
            var body = vehicle.Children[0].Children[0].Children[1].Children[0].Require<MeshRenderer>();
            body.SharedMaterial!.Color = Tables.allColorDics[Progress.Choice(vehicle.Name, UPGRADETYPE.Color)].color;
        }
    }

    public void CaptureScreenShot() => Save("SomeLevel");

    public void CaptureScreenShotVehicles() => StartRoutine(PictureChildren());

    private IEnumerator PictureChildren()
    {
        foreach (var child in ShowEachChild())
        {
            yield return Wait.Seconds(0.65f);
            Save(child.Name);
            yield return Wait.Seconds(0.1f);
        }
    }
}
