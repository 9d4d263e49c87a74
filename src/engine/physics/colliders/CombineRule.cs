namespace Plover.Engine.Physics;

/// <summary>How the values of two touching materials make one. Where their rules differ, the later one in this list holds.</summary>
public enum CombineRule
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
