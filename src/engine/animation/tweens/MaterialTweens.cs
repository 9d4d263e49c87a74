namespace Plover.Engine.Animation;

/// <summary>Tweens of a material's named properties, each with that material as its target.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public Tween TweenColor(string property, Color end, float duration) =>
            Tweens.To(() => material.GetColor(property), value => material.SetColor(property, value), end, duration)
                .WithTarget(material);

        public Tween TweenFloat(string property, float end, float duration) =>
            Tweens.To(() => material.GetFloat(property), value => material.SetFloat(property, value), end, duration)
                .WithTarget(material);
    }
}
