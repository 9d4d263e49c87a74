/// <summary>Raises an event when a cut-scene switches this object on.</summary>
public sealed class EventTimeLine : Component
{
    public BoundEvent timelineEvent = new();

    protected override void OnEnable() => timelineEvent.Invoke();
}
