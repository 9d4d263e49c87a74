/// <summary>Revs the showroom's car when this object is switched on.</summary>
public sealed class EffectTimeLineActive2 : Component
{
    protected override void OnEnable() => Showroom.PlayEngineSound();
}
