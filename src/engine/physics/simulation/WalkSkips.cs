namespace Plover.Engine.Physics;

/// <summary>What a search that takes its colliders from a <see cref="ColliderWalk"/> has no use for.</summary>
internal enum WalkSkips
{
    Nothing,

    /// <summary>Triggers that nobody listens for, which a collider that nobody listens for cannot meet.</summary>
    UnheardTriggers,

    /// <summary>Every trigger, which a wheel's ray passes through.</summary>
    Triggers,
}
