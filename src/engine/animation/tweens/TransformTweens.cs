namespace Plover.Engine.Animation;

/// <summary>Tweens of a transform, each with that transform as its target. Durations are in seconds.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) => Tweens.To(
            transform, static transform => transform.Position, static (transform, value) => transform.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) => Tweens.To(
            transform, static transform => transform.LocalPosition, static (transform, value) => transform.LocalPosition = value, end, duration);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public Tween TweenRotation(Quaternion end, float duration) => Tweens.To(
            transform, static transform => transform.Rotation, static (transform, value) => transform.Rotation = value, end, duration);

        /// <summary>Turns the shortest way to a local rotation.</summary>
        public Tween TweenLocalRotation(Quaternion end, float duration) => Tweens.To(
            transform, static transform => transform.LocalRotation, static (transform, value) => transform.LocalRotation = value, end, duration);

        /// <summary>Runs each local angle to its end as a plain number, so 720 makes two whole turns.</summary>
        public Tween TweenLocalAngles(Vector3 end, float duration) => Tweens.To(
            transform,
            static transform => transform.LocalEulerAngles,
            static (transform, value) => transform.LocalEulerAngles = value,
            end,
            duration);

        public Tween TweenScale(Vector3 end, float duration) => Tweens.To(
            transform, static transform => transform.LocalScale, static (transform, value) => transform.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Tweens the x scale and leaves the other two to whoever writes them.</summary>
        public Tween TweenScaleX(float end, float duration) => Tweens.To(
            transform,
            static transform => transform.LocalScale.X,
            static (transform, x) => transform.LocalScale = transform.LocalScale.WithX(x),
            end,
            duration);

        /// <summary>Tweens the y scale and leaves the other two to whoever writes them.</summary>
        public Tween TweenScaleY(float end, float duration) => Tweens.To(
            transform,
            static transform => transform.LocalScale.Y,
            static (transform, y) => transform.LocalScale = transform.LocalScale.WithY(y),
            end,
            duration);

        /// <summary>Shakes a local property and ends where it began.</summary>
        /// <param name="property">What is shaken.</param>
        /// <param name="duration">Seconds.</param>
        /// <param name="strength">The widest swing on each axis.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
        /// <param name="fadeOut">Whether the swings shrink towards the end.</param>
        public Tween Shake(
            TransformProperty property,
            float duration,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true) =>
            Wobble(
                transform,
                property,
                WobbleTween.ShakeOffsets(strength, duration, vibrato, randomness, fadeOut),
                duration);

        /// <summary>Knocks a local property out and lets it spring back to where it began.</summary>
        /// <param name="property">What is knocked.</param>
        /// <param name="duration">Seconds.</param>
        /// <param name="punch">The first and widest swing.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings past its start, 0 to 1.</param>
        public Tween Punch(
            TransformProperty property, float duration, Vector3 punch, int vibrato = 10, float elasticity = 1f) =>
            Wobble(transform, property, WobbleTween.PunchOffsets(punch, duration, vibrato, elasticity), duration);
    }

    private static Tween Wobble(Transform transform, TransformProperty property, Vector3[] offsets, float duration) =>
        Tweens.Start(new WobbleTween(property, transform, offsets, duration)).WithTarget(transform);
}
