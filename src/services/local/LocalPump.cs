namespace Plover.Services.Local;

/// <summary>
/// The offline providers' one clock. It answers their calls on the main thread, a frame or more after they were made, in
/// real time so that it runs on while the game stands still behind a full-screen ad, and it holds the canvas their cards
/// are drawn on, above every canvas of the game.
/// </summary>
public sealed class LocalPump : Component
{
    /// <summary>Above every canvas the game builds.</summary>
    public const int CardSortOrder = 30000;

    private static readonly List<Pending> Queue = [];
    private static readonly List<Pending> Due = [];
    private static readonly List<Action> FrameWork = [];
    private static LocalPump? live;
    private static int coversUp;

    static LocalPump() => Statics.OnReset(() =>
    {
        Queue.Clear();
        Due.Clear();
        FrameWork.Clear();
        live = null;
        coversUp = 0;
    });

    /// <summary>The layer the cards are laid on, in pixels, covering the window.</summary>
    public static UiRect Cards => Ensure().UiRectOf;

    private UiRect UiRectOf => (UiRect)Transform;

    /// <summary>The cards' own pointer, on only while a card covers the window.</summary>
    private SceneObject? pointer;

    /// <summary>Runs a call on the main thread after some real seconds, never in the frame it was posted in.</summary>
    public static void Post(float delaySeconds, Action call)
    {
        Ensure();
        Queue.Add(new Pending(Time.UnscaledNow + delaySeconds, Time.Frame, call));
    }

    /// <summary>Adds work to run in every frame, such as laying out a card or watching for a key.</summary>
    public static void EveryFrame(Action work)
    {
        Ensure();
        FrameWork.Add(work);
    }

    public static void StopEveryFrame(Action work) => FrameWork.Remove(work);

    /// <summary>Counts the covers that are up; while there is one, the cards hand out the pointer themselves.</summary>
    internal static void HoldPointer(bool held)
    {
        coversUp = Math.Max(0, coversUp + (held ? 1 : -1));
        if (live.IsAlive() && live.pointer.IsAlive())
        {
            live.pointer.SetActive(coversUp > 0);
        }
    }

    protected override void OnFrame()
    {
        Due.Clear();
        for (int index = 0; index < Queue.Count; index++)
        {
            Pending pending = Queue[index];
            if (pending.Frame < Time.Frame && Time.UnscaledNow >= pending.Due - 1e-4f)
            {
                Due.Add(pending);
                Queue.RemoveAt(index--);
            }
        }

        for (int index = 0; index < Due.Count; index++)
        {
            Log.Guard(Due[index].Call);
        }

        for (int index = FrameWork.Count - 1; index >= 0; index--)
        {
            if (index < FrameWork.Count)
            {
                Log.Guard(FrameWork[index]);
            }
        }
    }

    private static LocalPump Ensure()
    {
        if (live.IsAlive())
        {
            return live;
        }

        UiRect root = UiRect.Create("Local services");
        root.SceneObject.Add(new Canvas { SortOrder = CardSortOrder });
        World.KeepAcrossScenes(root.SceneObject);
        live = root.SceneObject.Add<LocalPump>();
        live.pointer = new SceneObject("Card pointer", root.Transform);
        live.pointer.Add<PointerDispatcher>();
        live.pointer.SetActive(coversUp > 0);
        return live;
    }

    private readonly record struct Pending(float Due, int Frame, Action Call);
}
