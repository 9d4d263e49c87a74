using System.Globalization;

namespace PloverGame.Ultilities;

/// <summary>A volume round the player's car that calls out each near miss with traffic.</summary>
public sealed class OnPlayerPassBy : Component
{
    public bool hasTrigger;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer != GameLayers.Traffic || hasTrigger || Gui.canvasGame is not { } display)
        {
            return;
        }

        PlayEffect(SoundName.PassBy1);
        var point = (Gui.cameraUI ?? Camera.Main!).WorldToViewport(other.Transform.Position);
        // The point's own text, written straight from its parts rather than through a string for each of them.
        string separator = NumberFormatInfo.CurrentInfo.NumberGroupSeparator;
        Log.Info($"<{point.X}{separator} {point.Y}{separator} {point.Z}>");
        display.SpawnItemCloseCall(point.X / display.canvas.Scale, point.Y / display.canvas.Scale);
        hasTrigger = true;
    }

    protected override void OnTriggerEnd(Collider other) => hasTrigger &= other.SceneObject.Layer != GameLayers.Traffic;
}
