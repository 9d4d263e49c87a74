using System.Globalization;

namespace PloverGame.Ultilities;

/// <summary>The base of a canvas's controller. An override of <see cref="OnCreate"/> calls this one first.</summary>
public class CanvasBase : Component
{
    public Canvas canvas = null!;

    /// <summary>Where the popups' elements rest. It is switched off when the canvas is created, and stays off.</summary>
    public SceneObject? panel;

    public CanvasScaler canvasScaler = null!;

    /// <summary>The screen size, in pixels, for which the scaler's match was last chosen.</summary>
    [Transient]
    private Vector2 matchedScreen;

    /// <summary>Chooses between matching the screen's width and its height, by the main camera's aspect ratio.</summary>
    public void SetMatchScaleByScreen()
    {
        matchedScreen = Display.Size;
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

    // A window resized or made full screen may change its shape, and with it the match that suits it.
    protected override void OnFrame()
    {
        if (Display.Size != matchedScreen)
        {
            SetMatchScaleByScreen();
        }
    }
}
