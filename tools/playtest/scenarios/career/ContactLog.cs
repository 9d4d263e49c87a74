using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Watches a car's body against the solid scenery: rails and walls along the road, buildings, anything that is not the ground,
/// a car or a loose prop. A scrape that leaves the rail for a moment and comes back counts as one contact.
/// </summary>
internal sealed class ContactLog : Component
{
    /// <summary>Seconds off the barrier after which touching it again is a new contact.</summary>
    private const float SameContactWithin = 0.3f;

    private readonly HashSet<Collider> touching = [];
    private float lastTouch = float.NegativeInfinity;

    /// <summary>Contacts with the rails and walls that line the road.</summary>
    public int Barriers { get; private set; }

    /// <summary>Contacts with other solid scenery: buildings, posts and the walls at the edge of the world.</summary>
    public int Walls { get; private set; }

    /// <summary>Those of the contacts that began while a cut-scene had taken the controls away.</summary>
    public int InCutScenes { get; private set; }

    /// <summary>In seconds of play.</summary>
    public float SecondsTouching { get; private set; }

    public int Contacts => Barriers + Walls;

    /// <summary>Where each contact began, as "at 34% of the road, 182 km/h, 9°": the share of the race, the speed and the angle of approach.</summary>
    public List<string> Where { get; } = [];

    public static ContactLog On(PlayerCar car) => car.SceneObject.Get<ContactLog>() ?? car.SceneObject.Add(new ContactLog());

    protected override void OnPhysicsStep()
    {
        if (touching.Count > 0)
        {
            SecondsTouching += Time.Delta;
            lastTouch = Time.Now;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!IsSolidScenery(contact.Collider))
        {
            return;
        }

        if (touching.Count == 0 && Time.Now - lastTouch > SameContactWithin)
        {
            bool isRoadside = contact.Collider.SceneObject.Name is "Road Walls";
            Barriers += isRoadside ? 1 : 0;
            Walls += isRoadside ? 0 : 1;
            bool isInCutScene = World.FindAll<PoliceTrigger>().Any(trigger => trigger.isCinematic);
            InCutScenes += isInCutScene ? 1 : 0;
            Where.Add(Describe(contact) + (isInCutScene ? " in a cut-scene" : ""));
        }

        touching.Add(contact.Collider);
        lastTouch = Time.Now;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (touching.Remove(contact.Collider) && touching.Count == 0)
        {
            lastTouch = Time.Now;
        }
    }

    private string Describe(Contact contact)
    {
        Vector3 velocity = -contact.RelativeVelocity;
        float approach = MathF.Asin(Scalar.Clamp(MathF.Abs(Vector3.Dot(velocity.Normalized, contact.Normal)), 0f, 1f)) * Scalar.RadToDeg;
        float progress = RaceWatch.ProgressOf(Transform.Position);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"at {progress:P0} {velocity.Length() * 3.6f:F0} km/h {approach:F0}° {WhereOnTheRoad()}");
    }

    /// <summary>Which rail, and whether on the outside or the inside of a bend, as "right rail, outside of a 40° bend".</summary>
    private string WhereOnTheRoad()
    {
        const float BendReach = 40f;
        const float StraightEnough = 8f;
        Spline road = GameManager.Instance.gameModeBase!.spline;
        SplineSample here = road.Project(Transform.Position);
        float side = Vector3.Dot(Transform.Position - here.Position, here.Right);
        Vector3 before = road.Evaluate(Math.Max(0d, here.Percent - (BendReach / road.Length))).Forward.WithY(0f);
        Vector3 after = road.Evaluate(Math.Min(1d, here.Percent + (BendReach / road.Length))).Forward.WithY(0f);
        float bend = Vector3.SignedAngle(before, after, Vector3.Up);
        string rail = side > 0f ? "right rail" : "left rail";
        if (MathF.Abs(bend) < StraightEnough)
        {
            return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{rail}, {MathF.Abs(side):F1} m out, straight");
        }

        string of = (bend > 0f) == (side > 0f) ? "inside" : "outside";
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{rail}, {MathF.Abs(side):F1} m out, {of} of a {MathF.Abs(bend):F0}° bend");
    }

    private static bool IsSolidScenery(Collider collider) =>
        collider.SceneObject.Layer is GameLayers.Barriers or Layers.Default && !collider.IsTrigger;
}
