namespace Plover.Driving;

/// <summary>Keeps a few cars on the lanes around the player, and moves those left behind to where the player is going, unseen.</summary>
public sealed class TrafficSystem : Component
{
    /// <summary>Metres between the places where a car may enter a lane.</summary>
    private const float EntrySpacing = 12f;

    /// <summary>Metres that must be free of cars around an entry.</summary>
    private const float EntryRoom = 22f;

    /// <summary>Metres from the player within which no car ever enters. It keeps the starting grid clear.</summary>
    private const float NearestEntry = 70f;

    /// <summary>Metres behind the player from which a car is no longer needed.</summary>
    private const float LeftBehind = 90f;

    /// <summary>Seconds after which a car that stands is taken to be stuck.</summary>
    private const float StuckSeconds = 12f;

    /// <summary>How many entries are tried in a frame, and how many for each car at the start.</summary>
    private const int TriesPerFrame = 24;
    private const int FirstTries = 600;

    [Transient]
    private readonly List<TrafficCar> cars = [];

    [Transient]
    private readonly List<(TrafficLane Lane, float Distance, Vector3 Position)> entries = [];

    [Transient]
    private readonly Collider[] blocker = new Collider[1];

    [Transient]
    private int turn;

    public TrafficNetwork Network { get; set; } = new();

    /// <summary>Used in turn. Each has a root made by <see cref="TrafficCar.Build"/>.</summary>
    public List<Template> Models { get; set; } = [];

    public int CarCount { get; set; } = 10;

    /// <summary>Metres from the player within which there is traffic.</summary>
    public float Range { get; set; } = 380f;

    /// <summary>Metres beyond which a car is too small or too hazy to be seen coming or going.</summary>
    public float SightDistance { get; set; } = 280f;

    public Transform? Player { get; set; }

    /// <summary>Those for which no room has been found yet are inactive.</summary>
    public IReadOnlyList<TrafficCar> Cars => cars;

    /// <summary>Makes the cars and spreads them around <see cref="Player"/>. A second call does nothing.</summary>
    public void Initialise()
    {
        if (cars.Count > 0 || Models.Count == 0)
        {
            return;
        }

        ListEntries();
        for (int i = 0; i < CarCount && entries.Count > 0; i++)
        {
            TrafficCar car = Models[i % Models.Count].Instantiate(Transform).Require<TrafficCar>();
            car.SceneObject.SetActive(false);
            cars.Add(car);
            TryEnter(car, FirstTries, mayBeSeen: true);
        }
    }

    internal bool MayCross(int crossing, TrafficLane from)
    {
        foreach (TrafficCar car in cars)
        {
            if (car.Claim is { } claim && claim.Crossing == crossing && claim.From != from && car.ActiveAndEnabled)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (cars.Count == 0 || !Player.IsAlive())
        {
            return;
        }

        turn = (turn + 1) % cars.Count;
        if (cars[turn].IsAlive() && IsSpare(cars[turn]))
        {
            TryEnter(cars[turn], TriesPerFrame, mayBeSeen: false);
        }
    }

    private void ListEntries()
    {
        foreach (TrafficLane lane in Network.Lanes)
        {
            for (float distance = EntrySpacing / 2f; distance < lane.Length - EntrySpacing; distance += EntrySpacing)
            {
                entries.Add((lane, distance, lane.At(distance).Position));
            }
        }
    }

    private bool IsSpare(TrafficCar car)
    {
        if (!car.SceneObject.ActiveSelf)
        {
            return true;
        }

        Vector3 offset = car.Body.Position - Player!.Position;
        bool isNeeded = offset.Length() < (Vector3.Dot(offset, Player.Forward) < 0f ? LeftBehind : Range + EntryRoom) && car.StandingSeconds < StuckSeconds;
        return !isNeeded && !IsInSight(car.Body.Position);
    }

    private void TryEnter(TrafficCar car, int tries, bool mayBeSeen)
    {
        Transform centre = Player.OrNull() ?? Transform;
        for (int i = 0; i < tries; i++)
        {
            (TrafficLane lane, float distance, Vector3 position) = entries[Rng.Range(0, entries.Count)];
            Vector3 offset = position - centre.Position;
            if (offset.Length() is > NearestEntry and var away && away < Range && Vector3.Dot(offset, centre.Forward) > 0f
                && (mayBeSeen || !IsInSight(position))
                && PhysicsWorld.OverlapSphere(position, EntryRoom, blocker, GameLayers.Cars) == 0)
            {
                car.Enter(this, lane, distance);
                return;
            }
        }
    }

    /// <summary>It errs towards yes: the view is taken to be very wide, and only a wall hides a car, not a crest or a rail.</summary>
    private bool IsInSight(Vector3 position)
    {
        const float AlwaysSeen = 25f;
        const float ViewCosine = 0.35f;
        const float AboveRoofs = 4f;
        Transform eye = Camera.Main?.Transform ?? Player!;
        Vector3 offset = position - eye.Position;
        float distance = offset.Length();
        if (distance < AlwaysSeen)
        {
            return true;
        }

        return distance < SightDistance && Vector3.Dot(offset, eye.Forward) > distance * ViewCosine
            && !PhysicsWorld.Linecast(eye.Position + Vector3.Up * AboveRoofs, position + Vector3.Up * AboveRoofs, out _, GameLayers.Scenery);
    }
}
