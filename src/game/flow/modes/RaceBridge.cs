/*
 * Adapts a GameModeBase to IRaceContext. The mode puts a bridge in RaceContext.Current when it is
 * created, and on its destruction clears it only if Mode is still itself, so a newer level's
 * bridge survives. Values are read from the mode or Flow at each call, so nothing here can go
 * stale.
 */
namespace PloverGame.Ultilities;

/// <summary>Shows the running mode and the race display to the vehicle kits.</summary>
internal sealed class RaceBridge(GameModeBase mode) : IRaceContext
{
    public GameModeBase Mode => mode;

    public List<RaceData> Racers => mode.raceDatas;

    public Spline? Track => mode.spline;

    public Transform? Start => mode.spawnPoint;

    public Transform? Finish => mode.finish;

    /// <summary>
    /// Null in any mode other than a street race, as the cast fails.
    /// </summary>
    public Component? OpponentPath => (mode as StreetRaceGameMode)?.aiPath;

    public bool HasStarted => mode.hasInitRace;

    public bool IsFinished => mode.isFinish;

    public Transform? Player => Spawner.currentVehicleGO.OrNull()?.Transform;

    public double? PlayerProgress => Flow.vehicleStuntDetect.OrNull()?.CurrentPosOnSpline();

    /// <summary>
    /// Does nothing while there is no game canvas, as do the two calls below.
    /// </summary>
    public void PlaceMarker(string name, Vector3 position) => Gui.canvasGame?.UpdateUiPos(name, position);

    public void ScaleMarker(string name, float scale) => Gui.canvasGame?.UpdateScaleUIAI(name, scale);

    public void ShowPosition(int position) => Gui.canvasGame?.UpdateTextPos(position);
}
