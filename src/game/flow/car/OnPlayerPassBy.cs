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
        Log.Info($"{point}");
        display.SpawnItemCloseCall(point.X / display.canvas.Scale, point.Y / display.canvas.Scale);
        hasTrigger = true;
    }

    protected override void OnTriggerEnd(Collider other) => hasTrigger &= other.SceneObject.Layer != GameLayers.Traffic;
}
