/*
 * Makes its call in the step that reaches its moment, even 0, since plays start below it.
 */
namespace Plover.Engine.Animation;

internal sealed class SignalTrack(float at, Action call) : CutSceneTrack
{
    public override float EndTime => at;

    public override void Apply(float timeBefore, float time)
    {
        if (timeBefore < at && at <= time)
        {
            call();
        }
    }
}
