using Plover.Driving;

namespace PloverGame.Ultilities;

// The first race tells whether the level chosen on the first run suits the machine: where its frames come too slowly, the
// level steps down once. A level that the player picked is never changed.
public sealed partial class QualityManager
{
    private const string PendingFrameCheck = "pending";
    private const string DoneFrameCheck = "done";

    /// <summary>A shown frame slower than this, 40 a second, steps the level down.</summary>
    private const double SlowestFrameSeconds = 0.025;

    /// <summary>Seconds after the start left untimed, while the first frames of the race build what they draw.</summary>
    private const float SettlingSeconds = 1f;

    /// <summary>Seconds of racing timed.</summary>
    private const float TimedSeconds = 4f;

    private float raceStartedAt = -1f;
    private (int Frames, double At)? timingFrom;

    protected override void OnFrame()
    {
        if (GameDatas.QualityFrameCheck != PendingFrameCheck)
        {
            return;
        }

        if (RaceContext.Current is not { HasStarted: true, IsFinished: false })
        {
            (raceStartedAt, timingFrom) = (-1f, null);
            return;
        }

        float now = Time.UnscaledNow;
        if (raceStartedAt < 0f)
        {
            raceStartedAt = now;
        }

        if (now - raceStartedAt < SettlingSeconds || Display.ShownFrames == 0)
        {
            return;
        }

        timingFrom ??= (Display.ShownFrames, Display.LastShownAt);
        if (now - raceStartedAt >= SettlingSeconds + TimedSeconds && Display.ShownFrames > timingFrom.Value.Frames)
        {
            double frameSeconds = (Display.LastShownAt - timingFrom.Value.At) / (Display.ShownFrames - timingFrom.Value.Frames);
            JudgeFirstRace(frameSeconds);
        }
    }

    private void JudgeFirstRace(double frameSeconds)
    {
        GameDatas.QualityFrameCheck = DoneFrameCheck;
        var level = (GameQuality)GameDatas.QualitySettingIndex;
        if (frameSeconds > SlowestFrameSeconds && level > GameQuality.Low)
        {
            SetGameQuality(level - 1);
        }

        Log.Info($"GameQuality => {(GameQuality)GameDatas.QualitySettingIndex}, as the first race's frames took {frameSeconds * 1000d:F0} ms");
    }
}
