namespace Plover.Engine.Animation;

internal sealed class ShotTrack(VirtualCamera camera, float from, float to, float blendIn, float? blendOut)
    : CutSceneTrack
{
    public VirtualCamera Camera => camera;

    /// <summary>Seconds that the view takes to come to this shot.</summary>
    public float BlendIn => blendIn;

    /// <summary>Seconds that it takes to leave, if no shot follows; none for the next camera's own time.</summary>
    public float? BlendOut => blendOut;

    public override float EndTime => to;

    public override void Apply(float timeBefore, float time)
    {
        if (time >= to)
        {
            Finish();
        }
        else if (timeBefore < from && from <= time)
        {
            CameraRoster.Shots.Add(this);
        }
    }

    public override void Finish() => CameraRoster.Shots.Remove(this);
}
