/*
 * Swaps a pane's material for a broken one, or hides its renderer, when the part's health runs
 * out. InitDamageObject caches the renderer and its materials, which SetGlassMaterial and DoDeath
 * later work on; the base class calls DoDeath from its damage and kill paths.
 */
namespace Vyra;

/// <summary>A window, or a lamp's glass, that shatters when it dies.</summary>
public class GlassDO : DamageableObject
{
    public Material? BrokenGlassMaterial;
    public ParticleEmitter? ShardsParticles;

    /// <summary>The glass's slot among its renderer's materials.</summary>
    public int GlassMaterialIndex;
    public SoundClip? DestroyClip;

    [Transient] private bool glassIsInited;

    [field: Transient]
    public Renderer? Renderer { get; private set; }

    [field: Transient]
    public Material[] Materials { get; private set; } = [];

    [field: Transient]
    public Material? DefaultGlassMaterial { get; private set; }

    /// <summary>
    /// Guards each use of the slot: with two materials, only indices 0 and 1 pass.
    /// </summary>
    protected bool HasGlassSlot => Renderer is not null && GlassMaterialIndex >= 0 && GlassMaterialIndex < Materials.Length;

    public override void InitDamageObject()
    {
        base.InitDamageObject();
        // A flag of its own is needed, because the base method's early return doesn't stop this
        // override.
        if (glassIsInited)
        {
            return;
        }

        glassIsInited = true;
        ShardsParticles?.SetActive(false);
        Renderer = Get<Renderer>();
        if (Renderer is not null)
        {
            Materials = Renderer.Materials;
            DefaultGlassMaterial = HasGlassSlot ? Materials[GlassMaterialIndex] : null;
        }
    }

    /// <summary>Puts a material into the glass's slot.</summary>
    protected void SetGlassMaterial(Material? material)
    {
        if (HasGlassSlot && material is not null)
        {
            Materials[GlassMaterialIndex] = material;
            // The whole array is assigned back, so the renderer receives the changed slot.
            Renderer!.Materials = Materials;
        }
    }

    protected override void DoDeath()
    {
        if (Renderer is not null)
        {
            if (BrokenGlassMaterial is not null)
            {
                SetGlassMaterial(BrokenGlassMaterial);
            }
            else
            {
                // With no broken material the entire renderer goes, including its other materials.
                Renderer.Enabled = false;
            }
        }

        if (ShardsParticles is not null)
        {
            ShardsParticles.SetActive(true);
            ShardsParticles.Play();
        }

        SoundSource.PlayAt(DestroyClip, Transform.Position);
    }
}
