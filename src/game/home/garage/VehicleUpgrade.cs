namespace PloverGame.Ultilities;

/// <summary>A player's car's looks: its paint and rims, and the effects that play on its body. The car's name is its key.</summary>
public sealed class VehicleUpgrade : Component
{
    private const float BlinkTime = 0.25f;
    private const float ShowroomSteerAngle = 35f;

    private static readonly Wait BlinkInterval = Wait.Seconds(0.1f);

    /// <summary>The mounts whose children are the rims.</summary>
    public Transform[] rimMeshs = [];
    public ParticleEmitter smokeParticle = null!;
    public Transform wheelMeshFL = null!;
    public Transform wheelMeshFR = null!;
    public Transform bakeMeshFL = null!;
    public Transform bakeMeshFR = null!;

    /// <summary>The nitro flames. Nothing switches them off but themselves.</summary>
    public SceneObject[] nitros = [];

    /// <summary>Gives the car's size. Its parent holds every renderer of the car.</summary>
    public MeshRenderer vehicleBound = null!;
    [Transient] public List<MeshRenderer> meshRenderers = [];
    public Animator rearLeftAnimator = null!;
    public Color nitroBodyColor;
    public Color coinBodyColor;
    [Transient] public Material[] paintMats = [];

    [Transient] private bool isBlinking;

    private string Vehicle => PloverHelper.NameRemoveClone(Name);

    /// <summary>Puts the stored paint back on.</summary>
    public void ChangeAllUpgradeToDefault() => ChangeVehicleBodyColor(Tables.allColorDics[Progress.Choice(Vehicle, UPGRADETYPE.Color)], false);

    public void FitSavedRim() => ChangeRim(Progress.Choice(Vehicle, UPGRADETYPE.Rim));

    public void ChangeVehicleBodyColor(ColorUpgrade colorUpgrade, bool tween)
    {
        foreach (var material in paintMats)
        {
            Tweens.Kill(material);
            if (tween)
            {
                material.TweenColor(ColorUpgrade.ColorProperty, colorUpgrade.color, 0.5f);
                material.TweenColor(ColorUpgrade.DarkProperty, colorUpgrade.colorDark, 0.5f);
            }
            else
            {
                colorUpgrade.ApplyTo(material);
            }
        }
    }

    /// <summary>Takes effect on a later frame. A rim that does not load leaves the mounts empty.</summary>
    public void ChangeRim(string rimAddress)
    {
        var load = Addresses.Load<Template>(rimAddress);
        load.WhenDone(() => this.OrNull()?.Mount(load.Result));
    }

    /// <summary>Sets the paint shader up for the showroom or for the road.</summary>
    public void ApplyCubeMap()
    {
        bool isHome = Flow.IsInHomeScene;
        PropertySet.Global.SetFloat("_BlendPower", isHome ? 0.3f : 0.15f);
        PropertySet.Global.SetFloat("_ColorMul", isHome ? 1.5f : 1.25f);
        PropertySet.Global.SetFloat("_SwitchCubeMap", isHome ? 1f : 0f);
        ChangeAllUpgradeToDefault();
    }

    public void TurnWheelShowRoom()
    {
        if (Flow.IsInHomeScene)
        {
            var turn = Vector3.Up * ShowroomSteerAngle;
            wheelMeshFL.Rotate(turn);
            wheelMeshFR.Rotate(turn);
            bakeMeshFL.Rotate(-turn);
            bakeMeshFR.Rotate(-turn);
        }
    }

    public void ShowSmokeParticle(bool show)
    {
        if (show)
        {
            smokeParticle.Loop = true;
            smokeParticle.Play();
        }
        else
        {
            smokeParticle.Stop();
        }
    }

    public void PlayRearLeftSpinAnimator(bool play) => rearLeftAnimator.Enabled = play;

    /// <summary>Blinks the car for about a second and a half, during which other cars pass through it.</summary>
    public void BlinkMesh() => StartRoutine(Blink());

    /// <summary>The body has no effect for nitro.</summary>
    public void VehicleNitroBodyEffect()
    {
    }

    /// <summary>The body has no effect for money.</summary>
    public void VehicleCoinBodyEffect()
    {
    }

    protected override void OnCreate()
    {
        meshRenderers = [.. vehicleBound.Transform.Parent!.GetAllInChildren<MeshRenderer>()];
        paintMats = ColorUpgrade.FindMaterials(meshRenderers, "Paint");
        PropertySet.Global.SetFloat("_MultiplyGlass", Scenes.Active.Name is GameManager.HOMESCENENAME or "VehicleUnlockScene" ? 4f : 0.5f);
        FitSavedRim();
        ChangeAllUpgradeToDefault();
    }

    // The switches between layers outlive the scene.
    protected override void OnDisable()
    {
        if (isBlinking)
        {
            SetBlinking(false);
        }
    }

    private void Mount(Template? rim)
    {
        meshRenderers.RemoveAll(renderer => renderer.IsDestroyed);
        foreach (var mount in rimMeshs)
        {
            foreach (var old in mount.Children)
            {
                old.SceneObject.Destroy();
            }

            if (rim is not null)
            {
                meshRenderers.Add(rim.Instantiate(mount).Require<MeshRenderer>());
            }
        }
    }

    private IEnumerator Blink()
    {
        SetBlinking(true);
        bool isShown = true;
        for (float left = BlinkTime; left > 0f;)
        {
            left -= Time.Delta;
            ShowRenderers(isShown = !isShown);
            yield return BlinkInterval;
        }

        ShowRenderers(true);
        SetBlinking(false);
    }

    private void ShowRenderers(bool show)
    {
        meshRenderers.RemoveAll(renderer => renderer.IsDestroyed);
        meshRenderers.ForEach(renderer => renderer.Enabled = show);
    }

    private void SetBlinking(bool blinks)
    {
        isBlinking = blinks;
        foreach (int own in (ReadOnlySpan<int>)[GameLayers.PlayerCar, GameLayers.PlayerWheels])
        {
            PhysicsWorld.IgnoreLayerCollision(own, GameLayers.Traffic, blinks);
            PhysicsWorld.IgnoreLayerCollision(own, GameLayers.Vehicles, blinks);
        }
    }
}
