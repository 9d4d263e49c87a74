namespace PloverGame.Ultilities;

/// <summary>Spawns the bursts that mark a pickup.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private const float EffectSeconds = 3f;

    /// <summary>Bursts of each kind made when a scene loads: a row of coins taken at speed has a few in the air at once.</summary>
    private const int BurstsMadeAhead = 4;

    public Template moneyBlastEffect = null!;
    public Template nitroBlastEffect = null!;

    /// <summary>
    /// The bursts made in the loaded scene, kept for the next pickup once their last spark has died, so that taking one in a
    /// race makes no copy. The scene's unloading takes them.
    /// </summary>
    [Transient]
    private readonly List<(Template Template, ParticleEmitter Emitter)> bursts = [];

    [Transient]
    private Action<Scene, LoadMode>? onSceneLoaded;

    public void SpawnEffect(EFFECTTYPE effectType, Vector3 pos)
    {
        Template template = effectType == EFFECTTYPE.MoneyBlast ? moneyBlastEffect : nitroBlastEffect;
        if (SpentBurst(template) is { } spent)
        {
            // In place of a new copy, so it runs where a new copy would: other effects draw the same random numbers.
            spent.TakeTurnAsNew();
            spent.Transform.SetPose(pos, Quaternion.Identity);
            spent.Play();
            return;
        }

        SceneObject made = template.Instantiate(pos, Quaternion.Identity);
        if (made.Get<ParticleEmitter>() is { } emitter)
        {
            bursts.Add((template, emitter));
        }
        else
        {
            made.Destroy(EffectSeconds);
        }
    }

    protected override void OnEnable()
    {
        onSceneLoaded ??= (_, _) => MakeBurstsAhead();
        Scenes.Loaded += onSceneLoaded;
    }

    protected override void OnDisable() => Scenes.Loaded -= onSceneLoaded;

    private void MakeBurstsAhead()
    {
        bursts.RemoveAll(static made => !made.Emitter.IsAlive());
        MakeAhead(moneyBlastEffect);
        MakeAhead(nitroBlastEffect);
    }

    private void MakeAhead(Template? template)
    {
        if (template?.Root.Get<ParticleEmitter>() is not { } original)
        {
            return;
        }

        int sparks = 0;
        foreach (Burst burst in original.Bursts)
        {
            sparks += burst.Count;
        }

        for (int made = CountOf(template); made < BurstsMadeAhead; made++)
        {
            var spare = template.Instantiate().Require<ParticleEmitter>();
            spare.Stop(clear: true);
            spare.Reserve(sparks);
            bursts.Add((template, spare));
        }
    }

    private int CountOf(Template template)
    {
        int count = 0;
        foreach ((Template made, ParticleEmitter _) in bursts)
        {
            count += made == template ? 1 : 0;
        }

        return count;
    }

    private ParticleEmitter? SpentBurst(Template template)
    {
        bursts.RemoveAll(static made => !made.Emitter.IsAlive());
        foreach ((Template made, ParticleEmitter emitter) in bursts)
        {
            if (made == template && emitter.IsStopped)
            {
                return emitter;
            }
        }

        return null;
    }
}
