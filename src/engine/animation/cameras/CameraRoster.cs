namespace Plover.Engine.Animation;

/// <summary>The virtual cameras and cut-scene shots that ask for the view, each in the order in which they asked.</summary>
internal static class CameraRoster
{
    static CameraRoster()
    {
        Statics.OnReset(() =>
        {
            Cameras.Clear();
            Shots.Clear();
        });
    }

    public static List<VirtualCamera> Cameras { get; } = [];

    public static List<ShotTrack> Shots { get; } = [];

    public static ShotTrack? LiveShot => Shots.FindLast(static shot => shot.Camera.IsAlive());

    public static VirtualCamera? LiveCamera => LiveShot?.Camera ?? Foremost();

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in Cameras)
        {
            if (foremost is null || camera.Priority >= foremost.Priority)
            {
                foremost = camera;
            }
        }

        return foremost;
    }
}
