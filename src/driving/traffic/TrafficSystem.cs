namespace Plover.Driving;

/// <summary>
/// Keeps a few cars on the lanes around the player, and moves those left behind to where the player is going, unseen. Those that
/// nobody is near enough to see closely or to touch are carried along their lanes rather than driven on their wheels.
/// </summary>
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

    /// <summary>
    /// Metres from the player and the camera within which a car is on its wheels. A car carried along its lane looks from there as
    /// it would on its wheels, but for the sway of its springs, which nobody makes out farther off.
    /// </summary>
    private const float CloseSight = 100f;

    /// <summary>
    /// Metres from any other kind of car, and from a traffic car that is not just driving (crashed, pushed or astray), within which
    /// a car is on its wheels. Carried along its lane a car pushes like a wall and feels no blow, so it must be a body again before
    /// anything reaches it: even cars that close at 80 m/s are half a second apart here, and it takes a step.
    /// </summary>
    private const float Reach = 40f;

    /// <summary>
    /// Metres from a traffic car that is on its wheels and just driving. The two follow, stop and wait for each other as they would
    /// both on wheels, because each one's feelers see the other; only where they come close enough to touch by a misjudged
    /// braking are both on wheels. It is short, so that a queue near the player does not keep the whole road on wheels.
    /// </summary>
    private const float NearWheels = 15f;

    /// <summary>Metres more that a car on its wheels must be away before it is carried, so that it does not go back and forth.</summary>
    private const float Hysteresis = 10f;

    /// <summary>
    /// Two cars carried along lanes that cross come to be on their wheels before their outlines, grown by these metres and stretched
    /// by these seconds of travel, meet. Claims on crossings keep that from happening; this is for whatever they miss.
    /// </summary>
    private const float SideRoom = 0.5f;
    private const float SideSeconds = 0.3f;

    /// <summary>The cosine of the angle within which two cars run the same way, and follow rather than meet.</summary>
    private const float SameWay = 0.87f;

    /// <summary>Metres between two cars beyond which their outlines cannot meet in those seconds.</summary>
    private const float SideOnReach = 20f;

    /// <summary>
    /// Seconds between looks for the other kinds of car round the player, as far out as one at this many m/s might come from to
    /// reach the traffic before the next look. Where each of them is is read in every step.
    /// </summary>
    private const float CensusInterval = 0.5f;
    private const float FastestCar = 100f;

    [Transient]
    private int turn;

    /// <summary>The bodies of the cars that are not traffic, round the player.</summary>
    [Transient]
    private readonly List<Body> others = [];

    [Transient]
    private readonly Collider[] census = new Collider[64];

    [Transient]
    private float nextCensus;

    /// <summary>Where each car is in this step, and what it is doing.</summary>
    [Transient]
    private Standing[] standings = [];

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

        standings = new Standing[cars.Count];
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

    protected override void OnPhysicsStep()
    {
        if (!Player.IsAlive())
        {
            foreach (TrafficCar car in cars)
            {
                car.ChooseLane(false);
            }

            return;
        }

        if (Time.Now >= nextCensus)
        {
            nextCensus = Time.Now + CensusInterval;
            TakeCensus();
        }

        ChooseLanes();
    }

    /// <summary>
    /// A car is carried along its lane while it is just driving, far from the player and the camera, and far from every other kind of
    /// car and every traffic car on its wheels; two carried cars that would meet side on are both put on their wheels.
    /// </summary>
    private void ChooseLanes()
    {
        Vector3 eye = Camera.Main?.Transform.Position ?? Player!.Position;
        Vector3 player = Player!.Position;
        for (int i = 0; i < cars.Count; i++)
        {
            TrafficCar car = cars[i];
            ref Standing standing = ref standings[i];
            standing = car.ActiveAndEnabled
                ? new Standing(car.Body.Position, IsActive: true, car.IsSteady, car.IsOnLane, WantsLane: car.IsSteady)
                : default;
            if (standing.WantsLane)
            {
                float margin = standing.IsOnLane ? 0f : Hysteresis;
                float sight = (CloseSight + margin) * (CloseSight + margin);
                standing.WantsLane = Vector3.DistanceSquared(standing.Place, player) > sight && Vector3.DistanceSquared(standing.Place, eye) > sight
                    && !IsNearOther(standing.Place, Reach + margin);
            }
        }

        // Cars that stay on their wheels keep those near them on theirs, and those in turn their neighbours.
        Span<int> onWheels = stackalloc int[cars.Count];
        int count = 0;
        for (int i = 0; i < cars.Count; i++)
        {
            if (standings[i] is { IsActive: true, WantsLane: false })
            {
                onWheels[count++] = i;
            }
        }

        while (count > 0)
        {
            ref readonly Standing keeper = ref standings[onWheels[--count]];
            for (int i = 0; i < cars.Count; i++)
            {
                ref Standing car = ref standings[i];
                float distance = (keeper.IsSteady ? NearWheels : Reach) + (car.IsOnLane ? 0f : Hysteresis);
                if (car.WantsLane && Vector3.DistanceSquared(keeper.Place, car.Place) < distance * distance)
                {
                    car.WantsLane = false;
                    onWheels[count++] = i;
                }
            }
        }

        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count && standings[i].WantsLane; j++)
            {
                if (standings[j].WantsLane && Vector3.DistanceSquared(standings[i].Place, standings[j].Place) < SideOnReach * SideOnReach
                    && MayMeetSideOn(cars[i], cars[j]))
                {
                    standings[i].WantsLane = standings[j].WantsLane = false;
                }
            }
        }

        for (int i = 0; i < cars.Count; i++)
        {
            cars[i].ChooseLane(standings[i].WantsLane);
        }
    }

    private bool IsNearOther(Vector3 position, float distance)
    {
        foreach (Body other in others)
        {
            if (other.IsAlive() && other.ActiveAndEnabled && Vector3.DistanceSquared(other.Position, position) < distance * distance)
            {
                return true;
            }
        }

        return false;
    }

    private static bool MayMeetSideOn(TrafficCar first, TrafficCar second)
    {
        Footprint one = first.Outline(SideRoom, SideSeconds);
        Footprint other = second.Outline(SideRoom, SideSeconds);
        return Vector2.Dot(one.Along, other.Along) < SameWay && one.Overlaps(other);
    }

    /// <summary>Lists the bodies of the cars that are not traffic anywhere near the traffic: opponents, police and the player.</summary>
    private void TakeCensus()
    {
        others.Clear();
        float radius = Range + EntryRoom + Reach + Hysteresis + CensusInterval * FastestCar;
        int count = PhysicsWorld.OverlapSphere(Player!.Position, radius, census, LayerMask.Of(GameLayers.Vehicles, GameLayers.PlayerCar));
        for (int i = 0; i < count; i++)
        {
            if (census[i].Body is { } body && !others.Contains(body))
            {
                others.Add(body);
            }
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

    private record struct Standing(Vector3 Place, bool IsActive, bool IsSteady, bool IsOnLane, bool WantsLane);
}
