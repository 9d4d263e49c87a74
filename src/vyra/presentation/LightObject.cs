/*
 * Keeps one lamp's glass, light object and animator in line with its on or off state. Requests go
 * through Switch, which ignores one that changes nothing and treats a dead lamp as off. The glass
 * then either swaps material at once or, with IsSoftSwitch, keeps the lit material while a routine
 * fades its emission. Soft lamps need TryInitSoftSwitch first, which CarLighting calls for the
 * lamps it has sorted.
 */
namespace Vyra;

/// <summary>One lamp of a car: its glowing glass, the light it casts, and its break.</summary>
public sealed class LightObject : GlassDO
{
    private const string EmissionColorProperty = "_EmissionColor";
    private const string LightIsOnParameter = "LightIsOn";
    private const string IsBrokenParameter = "IsBroken";

    public CarLightType CarLightType;

    /// <summary>Shown while the lamp is on.</summary>
    public SceneObject? LightGO;
    public Material? OnLightMaterial;

    /// <summary>Whether the glass fades rather than switching at once.</summary>
    public bool IsSoftSwitch;

    /// <summary>Fade speeds, in fractions a second.</summary>
    public float OnSwitchSpeed = 10f;
    public float OffSwitchSpeed = 2f;
    public float Intensity = 2f;
    public bool EnableOnStart;

    [Transient] private PropertySet MaterialBlock = new();
    /// <summary>
    /// Set by TryInitSoftSwitch; while it is null, Switch starts no fade.
    /// </summary>
    [Transient] private Material? MaterialForSoftSwitch;
    [Transient] private Animator? LightsAnimator;
    [Transient] private Routine? softSwitchRoutine;
    [Transient] private bool lightIsInited;

    public bool LightIsOn { get; private set; }

    public override void InitDamageObject()
    {
        base.InitDamageObject();
        // The base runs on each call, but the lamp's own part runs once, so the animator and
        // property set are not replaced.
        if (lightIsInited)
        {
            return;
        }

        lightIsInited = true;
        LightsAnimator = Get<Animator>();
        MaterialBlock = new PropertySet();
    }

    /// <summary>Puts the lit material into the glass's slot, so that its glow can be faded.</summary>
    public void TryInitSoftSwitch()
    {
        if (!IsSoftSwitch)
        {
            return;
        }

        InitDamageObject();
        if (Renderer is not null)
        {
            MaterialForSoftSwitch = OnLightMaterial;
            SetGlassMaterial(OnLightMaterial);
        }
    }

    /// <summary>Toggles the lamp, at once.</summary>
    public void Switch() => Switch(!LightIsOn, forceSwitch: true);

    /// <summary>A broken lamp stays off.</summary>
    public void Switch(bool value, bool forceSwitch = false)
    {
        bool on = value && !IsDead;
        // Repeating a request must not restart a fade in progress.
        if (on == LightIsOn)
        {
            return;
        }

        LightIsOn = on;
        if (Renderer is not null)
        {
            if (IsSoftSwitch)
            {
                // Two fades at once would both write the emission.
                StopRoutine(softSwitchRoutine);
                softSwitchRoutine = null;
                if (MaterialForSoftSwitch is not null && SceneObject.ActiveInTree)
                {
                    softSwitchRoutine = StartRoutine(SoftSwitch(on, forceSwitch));
                }
            }
            else if (!IsDead)
            {
                SetGlassMaterial(on ? OnLightMaterial : DefaultGlassMaterial);
            }
        }

        LightGO?.SetActive(on);
        if (LightsAnimator is not null && !IsDead)
        {
            LightsAnimator.SetBool(LightIsOnParameter, on);
        }
    }

    protected override void OnStart()
    {
        // Starts from the opposite state so that Switch does not return early: with EnableOnStart
        // false, LightIsOn is true and Switch(false) goes on to darken the lamp.
        LightIsOn = !EnableOnStart;
        Switch(EnableOnStart, forceSwitch: true);
    }

    protected override void DoDeath()
    {
        base.DoDeath();
        LightsAnimator?.SetBool(IsBrokenParameter, true);
        LightGO?.SetActive(false);
    }

    private IEnumerator SoftSwitch(bool on, bool forceSwitch)
    {
        // Fading out starts from full white, not from the lamp's intensity.
        Color start = on ? new Color(0f, 0f, 0f, Intensity) : new Color(1f, 1f, 1f, 1f);
        Color target = on ? new Color(Intensity, Intensity, Intensity, Intensity) : new Color(0f, 0f, 0f, 1f);
        float speed = on ? OnSwitchSpeed : OffSwitchSpeed;
        if (!forceSwitch)
        {
            // The timer grows by speed each second: at 10 a fade takes about 0.1 s, at 2 about 0.5
            // s.
            for (float timer = 0f; timer < 1f; timer += speed * Time.Delta)
            {
                ApplyEmission(Color.Lerp(start, target, Scalar.Clamp01(timer)));
                yield return null;
            }
        }

        // The loop ends before drawing the full value, so the target is set here; a forced switch
        // comes straight to it.
        ApplyEmission(target);
    }

    private void ApplyEmission(Color color)
    {
        MaterialBlock.SetColor(EmissionColorProperty, color);
        // Renderer is not null here, as Switch checks it before starting the fade.
        Renderer!.Overrides = MaterialBlock;
    }
}
