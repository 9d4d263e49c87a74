namespace Plover.Driving;

/// <summary>
/// Where a race's start and finish lie on its track, as percents. Every racer asks for its progress every step, and the ends
/// rarely move, so they are projected again only when the track or an end has moved.
/// </summary>
public sealed class TrackEnds
{
    private Spline? track;
    private Vector3 trackPosition;
    private Quaternion trackRotation;
    private Vector3 start;
    private Vector3 finish;
    private float startPercent;
    private float finishPercent;

    /// <summary>How far a place on the track, given as its percent, lies between the start (0) and the finish (1).</summary>
    public float ProgressAt(Spline onTrack, Vector3 startPosition, Vector3 finishPosition, double percent)
    {
        Transform pose = onTrack.Transform;
        if (!ReferenceEquals(onTrack, track) || startPosition != start || finishPosition != finish
            || pose.Position != trackPosition || pose.Rotation != trackRotation)
        {
            (track, trackPosition, trackRotation, start, finish) = (onTrack, pose.Position, pose.Rotation, startPosition, finishPosition);
            startPercent = (float)onTrack.Project(startPosition).Percent;
            finishPercent = (float)onTrack.Project(finishPosition).Percent;
        }

        return Scalar.InverseLerp(startPercent, finishPercent, (float)percent);
    }
}
