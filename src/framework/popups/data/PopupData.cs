namespace PloverGame.Ultilities;

/// <summary>One element of a panel, and how it comes and goes. Delays are in seconds.</summary>
public sealed class PopupData
{
    /// <summary>The place before the show, restored after the close. For an interface element it is measured from its anchors.</summary>
    public Vector3 realPos;

    /// <summary>
    /// The home place while shown, measured as <see cref="realPos"/> is. A show works it out, unless the element already lies under
    /// its spawn point.
    /// </summary>
    public Vector3 initPos;

    /// <summary>The scale before the show, restored after the close.</summary>
    public Vector3 initScale;

    /// <summary>The alpha before the show. It is not restored.</summary>
    public float initFade;

    /// <summary>The parent before the show, restored after the close.</summary>
    public Transform? initParent;

    public KEEPPOSATINIT keepPosAtInit;
    public SAFREAREA safeArea;

    public SOUNDTRIGGER soundTrigger;
    public SOUNDDELAY soundDelayType;
    public float soundDelayStart;
    public float soundDelayEnd;
    public SoundName startAndEndSound;
    public SoundName startSound;
    public SoundName endSound;

    public float showDelay;
    public SceneObject popupObject = null!;

    /// <summary>The element's parent while it is shown.</summary>
    public Transform spawnPoint = null!;

    public MULTIEFFECT multpleEffect;

    /// <summary>The show steps. An element without any is never shown.</summary>
    public EffectData startEffect = new();
    public EffectData[] multpleStartEffect = [];

    /// <summary>Raised before the show delay.</summary>
    public BoundEvent onStartShow = new();

    /// <summary>Raised when the element has been activated.</summary>
    public BoundEvent onShow = new();
    public BoundEvent onEndShow = new();

    public float closeDelay;

    /// <summary>The close steps. An element without any stays shown.</summary>
    public EffectData endEffect = new();
    public EffectData[] multpleEndEffect = [];

    /// <summary>Raised before the close delay.</summary>
    public BoundEvent onStartClose = new();

    /// <summary>Raised after the close delay.</summary>
    public BoundEvent onClose = new();
    public BoundEvent onEndClose = new();
}
