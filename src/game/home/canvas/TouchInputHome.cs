namespace PloverGame.Ultilities;

/// <summary>The home canvas's touch surface: a long drag inspects the car, and a tap moves the first run's dialogue on.</summary>
public sealed class TouchInputHome : Component, IPressReceiver, IDragReceiver
{
    /// <summary>In pixels.</summary>
    private const float LongDrag = 150f;
    private const float DoubleTapSeconds = 0.25f;

    public Vector2 pressPos;
    public int totalPress;

    /// <summary>Pixels of drag to one unit of an axis.</summary>
    public float TouchSensitivity_x = 10f;
    public float TouchSensitivity_y = 10f;

    /// <summary>Outside the home scene: whether the drag has become a long one.</summary>
    public bool canTurn;
    public bool isPress;

    /// <summary>The movement of the last drag event; reading it does not use it up.</summary>
    public Vector2 deltaPos;

    private Routine? checkPressCour;

    public void OnPress(Pointer pointer)
    {
        if (Tables.unlockAll)
        {
            ToggleCanvasOnDoubleTap();
        }

        isPress = true;
        if (Flow.IsInHomeScene && !Progress.HasChosenFirstCar && DialogueManager.Instance.canTouchSkip)
        {
            DialogueManager.Instance.DisplayNextSentence(false);
        }

        if (!Flow.IsInHomeScene || !HomeCanvas.isIspectMode)
        {
            pressPos = pointer.Position;
        }
    }

    public void OnRelease(Pointer pointer) => isPress = false;

    public void OnDragBegin(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer)
    {
        bool isLong = Vector2.Distance(pressPos, pointer.Position) > LongDrag;
        if (!Flow.IsInHomeScene)
        {
            canTurn = isLong;
        }
        else if (!HomeCanvas.isIspectMode)
        {
            if (!isLong || !Progress.HasChosenFirstCar)
            {
                return;
            }

            HomeCanvas.isIspectMode = true;
            ToInpsectCar();
        }

        deltaPos = pointer.Delta;
    }

    public void OnDragEnd(Pointer pointer) => canTurn = false;

    public void ToInpsectCar()
    {
        PloverHelper.LogEvent("x_screen_inspector");
        HomeCanvas.ShowHeader(false);
        if (Gui.currentPanel == PANEL.VehicleInfo)
        {
            HomeCanvas.ShowCustomizeButton(false);
            HomeCanvas.currentItem?.CloseVehicleButtonsItem();
            HomeCanvas.ShowVehicleDetailInfo(false, false);
        }
        else if (Gui.currentPanel == PANEL.Main)
        {
            HomeCanvas.ShowInitHomeGUI(false, true);
        }

        Gui.SetLastUsePanel();
        Gui.currentPanel = PANEL.Inspect;
        Showroom.ShowFreeLookCamera(true);
        HomeCanvas.After(0.5f, () => HomeCanvas.ShowTopLeftGroup(true));
    }

    /// <summary>The last drag as orbit input. In the home scene both axes give the horizontal drag.</summary>
    public float HandleAxisInputDelegate(string axisName)
    {
        bool isHome = Flow.IsInHomeScene;
        if (!isPress || (isHome && !HomeCanvas.isIspectMode))
        {
            return 0f;
        }

        if (axisName is not ("Mouse X" or "Mouse Y"))
        {
            Log.Error($"Input <{axisName}> not recognyzed.");
            return 0f;
        }

        if (!isHome && !canTurn)
        {
            return 0f;
        }

        return isHome || axisName == "Mouse X" ? deltaPos.X / TouchSensitivity_x : deltaPos.Y / TouchSensitivity_y;
    }

    private void ToggleCanvasOnDoubleTap()
    {
        if (++totalPress > 1 && Gui.currentGUI == GUITEMPLATE.Home)
        {
            HomeCanvas.ShowCanvasHome(!HomeCanvas.IsCanvas);
        }

        StopRoutine(checkPressCour);
        checkPressCour = StartRoutine(ICheckPress());
    }

    private IEnumerator ICheckPress()
    {
        yield return Wait.Seconds(DoubleTapSeconds);
        totalPress = 0;
    }
}
