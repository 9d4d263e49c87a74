namespace PloverGame.Ultilities;

// The controls of the first run's choice between three cars.
public sealed partial class CanvasHome
{
    public void ShowSelectCarIntroOpening(bool show)
    {
        if (show)
        {
            PloverHelper.LogEvent("x_screen_intro");
        }

        Panels.Show(show, PopupHome.SelectCarOpening);
    }

    /// <param name="show">Whether to show the arrows that lead somewhere, or close both.</param>
    /// <param name="init">Whether to wait half a second first.</param>
    public void ShowVehicleInfoArrowOpening(bool show, bool init)
    {
        if (!show)
        {
            Panels.Show(false, PopupHome.ArrowLeftIntro, PopupHome.ArrowRightIntro);
        }
        else if (init)
        {
            After(0.5f, () => ShowVehicleInfoArrowOpening(!Progress.HasChosenFirstCar, false));
        }
        else
        {
            ShowLeftArrowOpening();
            ShowRightArrowOpening();
        }
    }

    public void ShowLeftArrowOpening() => Panels.Show(!CheckItemVehiclePosOpening(last: false), PopupHome.ArrowLeftIntro);

    public void ShowRightArrowOpening() => Panels.Show(!CheckItemVehiclePosOpening(last: true), PopupHome.ArrowRightIntro);

    /// <summary>Whether the choice stands at the last car, or at the first.</summary>
    public bool CheckItemVehiclePosOpening(bool last) => Showroom.currentIntroIndexVehicle == (last ? Showroom.carsIntro.Count - 1 : 0);

    public void SetIntroVehicleIndex(int index)
    {
        Showroom.currentIntroIndexVehicle = index;
        Showroom.ShowCurrentVcamHighLight();
    }

    public void UpdateIntroVehicleDataText(string currentVehicle)
    {
        var row = Tables.Vehicle(currentVehicle);
        textVehicleNameIntro.SetAndBlink(row.vehicleName);
        textBrandNameIntro.SetAndBlink(row.vehicleBrand);
    }
}
