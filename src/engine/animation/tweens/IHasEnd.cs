namespace Plover.Engine.Animation;

/// <summary>A tween that carries a value to an end that can be set again before it is played again.</summary>
internal interface IHasEnd<T>
    where T : struct
{
    T End { get; set; }
}
