/*
 * Keeps the trailer in reach in NearestTrailer as trigger contacts begin and end, and lets
 * TryConnectDisconnectTrailer move it into or out of ConnectedTrailer, telling the trailer before
 * listeners hear of it.
 */
namespace Vyra;

public partial class CarController
{
    /// <summary>Hitches the trailer in reach, or unhitches the one in tow.</summary>
    public virtual void TryConnectDisconnectTrailer()
    {
        if (ConnectedTrailer is null && NearestTrailer is null)
        {
            return;
        }

        if (ConnectedTrailer is { } connected)
        {
            // Cleared even when the trailer has been destroyed, so a dead one cannot block the
            // next hitch.
            ConnectedTrailer = null;
            if (connected.IsAlive())
            {
                connected.ConnectVehicle(null);
            }
        }
        else if (NearestTrailer.IsAlive())
        {
            ConnectedTrailer = NearestTrailer;
            ConnectedTrailer.ConnectVehicle(this);
        }

        OnConnectTrailer.SafeInvoke();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (TrailerConnectorMask.LayerInMask(other.SceneObject.Layer) && other.Body is { } body)
        {
            CanConnectTrailer = true;
            NearestTrailer = body.Get<TrailerController>();
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // While towing, the trailer stays the nearest one, so it can be hitched again after
        // unhitching.
        if (ConnectedTrailer is null && TrailerConnectorMask.LayerInMask(other.SceneObject.Layer) && other.Body is not null)
        {
            CanConnectTrailer = false;
            NearestTrailer = null;
        }
    }
}
