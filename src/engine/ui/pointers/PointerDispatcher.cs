namespace Plover.Engine.UI;

/// <summary>
/// Hands the mouse and the fingers to the canvases. While none is active, the interface gets no input; deactivating it releases
/// whatever is held. Of several, the one enabled first does the work.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class PointerDispatcher : Component
{
    private static readonly List<PointerDispatcher> Active = [];

    [Transient] private readonly List<PointerTrack> tracks = [];
    [Transient] private readonly Receivers<IWheelReceiver> underWheel = new();

    static PointerDispatcher() => Statics.OnReset(Active.Clear);

    public static bool AcceptsInput => Active.Count > 0;

    private bool IsInCharge => AcceptsInput && Active[0] == this;

    /// <summary>The object that would get a press at a pixel, if any.</summary>
    public static SceneObject? ReceiverAt(Vector2 pixel) => PointerTrack.PressTarget(Canvases.HitTest(pixel));

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        for (int index = 0; index < tracks.Count; index++)
        {
            tracks[index].Cancel();
        }
    }

    protected override void OnFrame()
    {
        for (int index = 0; index < Pointers.Events.Count && IsInCharge; index++)
        {
            Dispatch(Pointers.Events[index]);
        }

        if (IsInCharge)
        {
            FollowMouse();
        }
    }

    private void Dispatch(PointerEvent happening)
    {
        PointerTrack track = TrackOf(happening.Id);
        track.Handle(happening);
        if (happening is { Id: not PointerEvent.MouseId, Phase: PointerPhase.Up or PointerPhase.Cancel })
        {
            tracks.Remove(track);
        }
    }

    private void FollowMouse()
    {
        TrackOf(PointerEvent.MouseId).HoverAt(Mouse.Position);
        if (Mouse.Wheel != Vector2.Zero)
        {
            underWheel.Take(Receivers<IWheelReceiver>.Nearest(Canvases.HitTest(Mouse.Position)));
            underWheel.Dismiss(static (receiver, notches) => receiver.OnWheel(notches), Mouse.Wheel);
        }
    }

    private PointerTrack TrackOf(int id)
    {
        foreach (PointerTrack track in tracks)
        {
            if (track.Id == id)
            {
                return track;
            }
        }

        tracks.Add(new PointerTrack(id));
        return tracks[^1];
    }
}
