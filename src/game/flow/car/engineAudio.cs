/*
 * Plays a car's engine as four looping clips, for low and high revs with the throttle on and off,
 * through an equaliser that opens with load. OnStart creates the loops and takes the pitch ceiling
 * from the car's maximum engine speed. Each physics step then smooths the throttle into accFade,
 * sets pitch from revs and volume from revs and accFade, and moves the equaliser's bands. In the
 * home scene nothing is created, so eq stays null and the step returns early.
 */
namespace PloverGame.Ultilities;

/// <summary>The player's engine: four loops, mixed by engine speed and throttle. It is silent in the home scene.</summary>
public sealed class engineAudio : Component
{
    /// <summary>How fast the mix follows the throttle, per second.</summary>
    private const float FadeRate = 15f;

    public SEF_Equalizer? eq;
    public SceneObject? audioObject;
    public PlayerCar carController = null!;

    /// <summary>The gain of the middle and high bands with no load.</summary>
    public float startOffValue = 0.35f;
    public float Load;
    public float loadLerpSpeed = 15f;
    public SoundClip lowAccelClip = null!;
    public SoundClip lowDecelClip = null!;
    public SoundClip highAccelClip = null!;
    public SoundClip highDecelClip = null!;
    public float Pitch = 1f;
    public float lowPitchMin = 1f;

    /// <summary>Replaced on start by half the maximum engine speed in thousands.</summary>
    public float lowPitchMax = 6f;
    public float highPitchMultiplier = 0.25f;
    public float pitchMultiplier = 1f;
    public float accFade;
    public float acceleration;
    public float maxRolloffDistance = 500f;

    private SoundSource m_LowAccel = null!;
    private SoundSource m_LowDecel = null!;
    private SoundSource m_HighAccel = null!;
    private SoundSource m_HighDecel = null!;

    protected override void OnStart()
    {
        if (Flow.IsInHomeScene)
        {
            return;
        }

        m_HighAccel = AddLoop(highAccelClip);
        m_LowAccel = AddLoop(lowAccelClip);
        m_LowDecel = AddLoop(lowDecelClip);
        m_HighDecel = AddLoop(highDecelClip);
        eq = SceneObject.Add<SEF_Equalizer>();
        carController = Require<PlayerCar>();
        lowPitchMax = carController.MaxEngineRpm / 1000f * 0.5f;
    }

    protected override void OnPhysicsStep()
    {
        if (eq is null || Flow.IsInHomeScene)
        {
            return;
        }

        // This blends towards the throttle read on the previous step, since acceleration is only
        // refreshed on the next line. The sign is dropped, so a negative throttle loads the engine
        // like a positive one.
        accFade = Scalar.Lerp(accFade, MathF.Abs(acceleration), FadeRate * Time.PhysicsStep);
        acceleration = carController.Throttle;
        float revs = carController.EngineRpm / carController.MaxEngineRpm;
        SetPitches(revs);
        SetVolumes(revs);

        Load = accFade;
        // With the default startOffValue this runs from 0.35 at no load to about 1.02 at full
        // load.
        float bandGain = Load / 1.5f + startOffValue;
        eq.midFreq = Scalar.Lerp(eq.midFreq, bandGain, loadLerpSpeed * Time.PhysicsStep);
        eq.highFreq = Scalar.Lerp(eq.highFreq, bandGain, loadLerpSpeed * Time.PhysicsStep);
    }

    private SoundSource AddLoop(SoundClip clip)
    {
        var source = SceneObject.Add(new SoundSource
        {
            Group = Sounds.SFX,
            Clip = clip,
            Volume = 0f,
            SpatialBlend = 0f,
            Loop = true,
            DopplerLevel = 0f,
            HoldsWhileTimeStands = true,
        });
        source.Play();
        source.PlaybackTime = Rng.Range(0f, clip.Length);
        return source;
    }

    private void SetPitches(float revs)
    {
        // With a maximum of 8000 rpm lowPitchMax is 4, so half revs give a pitch of 2.5, and 0.625
        // on the high loops, at the default multipliers. Revs above the maximum pass the unclamped
        // blend and are held by Min.
        float pitch = MathF.Min(lowPitchMax, Scalar.LerpUnclamped(lowPitchMin, lowPitchMax, revs)) * pitchMultiplier;
        m_LowAccel.Pitch = m_LowDecel.Pitch = pitch;
        m_HighAccel.Pitch = m_HighDecel.Pitch = pitch * highPitchMultiplier;
    }

    private void SetVolumes(float revs)
    {
        // At half revs highShare is 0.5 and both fades are 0.75, so the low and high pairs overlap
        // instead of dipping in the middle.
        float highShare = Scalar.InverseLerp(0.2f, 0.8f, revs);
        float lowFade = 1f - highShare * highShare;
        float highFade = 1f - (1f - highShare) * (1f - highShare);
        float decelFade = 1f - accFade * accFade;
        m_LowAccel.Volume = accFade * lowFade;
        m_LowDecel.Volume = decelFade * lowFade;
        m_HighAccel.Volume = accFade * highFade;
        m_HighDecel.Volume = decelFade * highFade;
    }
}
