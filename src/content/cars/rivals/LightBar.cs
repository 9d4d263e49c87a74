namespace Plover.Content.Cars;

/// <summary>Flashes a police car's lamps: the red side and the blue side by turns, each twice.</summary>
public sealed class LightBar : Component
{
    /// <summary>Seconds in one round of red and blue.</summary>
    private const float Round = 0.8f;

    public SceneObject Red { get; set; } = null!;

    public SceneObject Blue { get; set; } = null!;

    protected override void OnFrame()
    {
        float phase = (Time.Now % Round) / Round;
        bool isFlash = (phase * 8f % 2f) < 1f;
        Red.SetActive(phase < 0.5f && isFlash);
        Blue.SetActive(phase >= 0.5f && isFlash);
    }
}
