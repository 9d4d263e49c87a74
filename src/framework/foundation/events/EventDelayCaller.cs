/*
 * Each row gets its own routine, so delays run side by side: 1 and 3 seconds fire at 1 and 3, not
 * at 1 and 4.
 */
namespace PloverGame.Ultilities;

/// <summary>Each time it is enabled, raises its events, each after its own delay.</summary>
public sealed class EventDelayCaller : Component
{
    public EventDelay[] eventDelays = [];

    protected override void OnEnable()
    {
        foreach (var row in eventDelays)
        {
            StartRoutine(RaiseLater(row));
        }
    }

    private IEnumerator RaiseLater(EventDelay row)
    {
        yield return Wait.Seconds(row.timeDelay);
        row.onDelay?.Invoke();
        // TYPEOFF.Call matches neither branch and leaves the object alone.
        if (row.type == TYPEOFF.Disable)
        {
            SceneObject.SetActive(false);
        }
        else if (row.type == TYPEOFF.Destroy)
        {
            SceneObject.Destroy();
        }

        if (row.disableAtEnd)
        {
            Enabled = false;
        }
    }
}
