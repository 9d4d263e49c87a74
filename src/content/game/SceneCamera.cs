namespace Plover.Content.Game;

/// <summary>The camera that every scene needs, through which the game sees and hears.</summary>
internal static class SceneCamera
{
    public static Camera AddMain(float farClip = Level.ViewDistance)
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<SoundListener>();
        return eye.Add(new Camera { FieldOfView = 60f, FarClip = farClip });
    }
}
