using System.Globalization;

namespace PloverGame.Ultilities;

/// <summary>The base of a canvas's controller. An override of <see cref="OnCreate"/> calls this one first.</summary>
public class CanvasBase : Component
{
    public Canvas canvas = null!;

    /// <summary>Where the popups' elements rest. It is switched off when the canvas is created, and stays off.</summary>
    public SceneObject? panel;

    public CanvasScaler canvasScaler = null!;

    /// <summary>Chooses between matching the screen's width and its height, by the main camera's aspect ratio.</summary>
    public void SetMatchScaleByScreen()
    {
        float aspect = Camera.Main?.Aspect ?? (float)Display.Width / Display.Height;
        canvasScaler.Match = aspect switch
        {
            >= 1.8f => 1f,
            >= 1.7f => 0.5625f,
            > 1.6f => 0.1f,
            1.6f => 0.5f,
            >= 1.5f => 0.5625f,
            _ => 0f,
        };

        Log.Info(aspect.ToString(CultureInfo.InvariantCulture));
        PloverHelper.LogGame("Set Screen Scale : " + canvasScaler.Match.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        canvas = Require<Canvas>();
        canvasScaler = Require<CanvasScaler>();
        panel?.SetActive(false);
        SetMatchScaleByScreen();
    }
}
