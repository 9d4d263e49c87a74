namespace PloverGame.Ultilities;

/// <summary>One step of a popup element's show or close. It uses the group of fields of its own <see cref="type"/>.</summary>
/// <remarks>
/// Each group ends with a duration in seconds, the rule for when the next step follows, a delay in seconds, an ease, a loop
/// flag and a loop count. A count of -1 never ends, and buttons ignore clicks for as long as any step plays.
/// </remarks>
public struct Settings
{
    public EFFECT type;

    public MOVEEFFECT moveType;

    /// <summary>Where a <see cref="MOVEEFFECT.Custom"/> move starts.</summary>
    public UiRect moveFrom;
    public float timeMove;
    public ACTIVATETYPE moveActivate;
    public float delayTimeMove;
    public Ease easeMove;
    public bool loopMove;
    public int loopCircleMove;

    /// <summary>Local angles in degrees; they may lie beyond a full turn.</summary>
    public Vector3 rotateTo;
    public float timeRotate;
    public ACTIVATETYPE rotateActivate;
    public float delayTimeRotate;
    public Ease easeRotate;
    public bool loopRotate;
    public int loopCircleRotate;

    public Vector3 from;
    public Vector3 scaleTo;
    public float timeScale;
    public ACTIVATETYPE scaleActivate;
    public float delayTimeScale;
    public Ease easeScale;
    public bool loopScale;
    public int loopCircleScale;

    public bool shakePosition;
    public bool shakeRotation;
    public bool shakeScale;
    public float shakeStrength;
    public int shakeVibrate;

    /// <summary>Degrees by which a swing may stray from straight back.</summary>
    public float shakeRandomness;
    public float timeShake;
    public ACTIVATETYPE shakeActivate;
    public float delayTimeShake;
    public Ease easeShake;
    public bool loopShake;
    public int loopCircleShake;

    public bool punchPostion;
    public bool punchRotation;
    public bool punchScale;
    public Vector2 punchTo;
    public int punchVibrate;
    public float punchElasticity;
    public float timePunch;
    public ACTIVATETYPE punchActivate;
    public float delayTimePunch;
    public Ease easePunch;
    public bool loopPunch;
    public int loopCirclePunch;

    public float fadeTo;
    public float timeFade;
    public ACTIVATETYPE fadeActivate;
    public float delayTimeFade;
    public Ease easeFade;
    public bool loopFade;
    public int loopCircleFade;

    /// <summary>Null for a step that does nothing.</summary>
    internal readonly StepTiming? Timing => type switch
    {
        EFFECT.Move => new(timeMove, moveActivate, delayTimeMove, easeMove, loopMove, loopCircleMove),
        EFFECT.Rotate => new(timeRotate, rotateActivate, delayTimeRotate, easeRotate, loopRotate, loopCircleRotate),
        EFFECT.Scale => new(timeScale, scaleActivate, delayTimeScale, easeScale, loopScale, loopCircleScale),
        EFFECT.Shake => new(timeShake, shakeActivate, delayTimeShake, easeShake, loopShake, loopCircleShake),
        EFFECT.Punch => new(timePunch, punchActivate, delayTimePunch, easePunch, loopPunch, loopCirclePunch),
        EFFECT.Fade => new(timeFade, fadeActivate, delayTimeFade, easeFade, loopFade, loopCircleFade),
        _ => null,
    };

    internal readonly bool HasAnyLoop => loopMove || loopRotate || loopScale || loopShake || loopPunch || loopFade;

    internal readonly bool IsCustomMove => type == EFFECT.Move && moveType == MOVEEFFECT.Custom;

    /// <summary>A step that enters from a side of the screen in a show, and leaves to it in a close.</summary>
    public static Settings Move(MOVEEFFECT side, float seconds, Ease ease = Ease.Unset, ACTIVATETYPE next = ACTIVATETYPE.Sequence) =>
        new() { type = EFFECT.Move, moveType = side, timeMove = seconds, easeMove = ease, moveActivate = next };

    public static Settings Scale(float from, float to, float seconds, Ease ease = Ease.Unset, ACTIVATETYPE next = ACTIVATETYPE.Sequence) =>
        new() { type = EFFECT.Scale, from = new Vector3(from), scaleTo = new Vector3(to), timeScale = seconds, easeScale = ease, scaleActivate = next };

    public static Settings Fade(float to, float seconds, Ease ease = Ease.Unset, ACTIVATETYPE next = ACTIVATETYPE.Sequence) =>
        new() { type = EFFECT.Fade, fadeTo = to, timeFade = seconds, easeFade = ease, fadeActivate = next };
}
