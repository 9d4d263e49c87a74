namespace PloverGame.Ultilities;

// Putting the car back on course when it is upside down, stuck or going the wrong way.
public sealed partial class VehicleStuntDetect
{
    private const float SecondsUpsideDown = 4f;
    private const float SecondsWrongWay = 2f;

    /// <summary>The cosine between the car and the track below which it is going the wrong way.</summary>
    private const float WrongWayHeading = -0.9f;

    /// <summary>In km/h.</summary>
    private const float CrawlingSpeed = 10f;

    private float timeAutoStuck = 2f;
    private float timeWrongWay;

    /// <summary>True while a respawn runs.</summary>
    public bool isRestuck { get; private set; }

    public bool isUpsideDown => Vector3.Dot(Transform.Up, Vector3.Down) > 0f;

    private void RecoverIfUpsideDown()
    {
        if (!isVehicleGroundedRoad)
        {
            timeAutoStuck = SecondsUpsideDown;
        }
        else if (isUpsideDown && timeAutoStuck > 0f)
        {
            timeAutoStuck -= Time.SmoothDelta;
        }
        else if (isUpsideDown)
        {
            Respawn();
            timeAutoStuck = SecondsUpsideDown;
        }
    }

    private void RecoverIfWrongWay(CanvasGame display, GameModeBase mode, float speed)
    {
        if (Flow.gameMode != GAMEMODE.Race)
        {
            return;
        }

        float heading = Vector3.Dot(spline.Forward, Transform.Forward);
        if (heading < WrongWayHeading && !mode.isFinish)
        {
            display.ShowWrongWayWarning(true);
            timeWrongWay += Time.Delta;
        }
        else if (heading > WrongWayHeading)
        {
            display.ShowWrongWayWarning(false);
            timeWrongWay = 0f;
        }

        if (timeWrongWay > SecondsWrongWay && speed > CrawlingSpeed)
        {
            display.ShowWrongWayWarning(false);
            Respawn();
            timeWrongWay = 0f;
        }
    }

    private void RecoverIfStuck(float speed)
    {
        if (carController.Throttle > 0.5f && speed < CrawlingSpeed && isColliderWithSomething && !isRestuck)
        {
            Respawn();
        }
    }

    /// <summary>Puts the car back on course where it is, unless that is already under way.</summary>
    public void Respawn() => StartRoutine(IStuck());

    /// <summary>
    /// The car stays where it is: it is stopped, turned along the track and driven by the autopilot for two seconds. A cut-scene
    /// that has taken the controls away, or the finish, keeps the autopilot driving after that.
    /// </summary>
    private IEnumerator IStuck()
    {
        if (isRestuck)
        {
            yield break;
        }

        isRestuck = true;
        rb.IsKinematic = true;
        yield return Wait.Seconds(0.15f);

        Looks.BlinkMesh();
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        Gui.canvasGame?.PlayFlashEffect();
        rb.Rotation = Quaternion.LookRotation(Flow.gameModeBase!.spline.Project(Transform.Position).Forward);
        rb.IsKinematic = false;
        Flow.EnableVehicleAutoFollowPath(true);
        yield return Wait.Seconds(2f);

        if (!Flow.isControlsTaken && !Flow.gameModeBase.isFinish)
        {
            Flow.EnableVehicleAutoFollowPath(false);
        }

        isRestuck = false;
    }
}
