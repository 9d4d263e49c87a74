namespace Plover.Engine.Physics;

/// <summary>A linear and an angular quantity that go together: a velocity, an acceleration or a change of either.</summary>
internal readonly record struct Twist(Vector3 Linear, Vector3 Angular)
{
    public static Twist operator +(Twist first, Twist second) => new(first.Linear + second.Linear, first.Angular + second.Angular);

    public static Twist operator *(Twist twist, float factor) => new(twist.Linear * factor, twist.Angular * factor);
}
