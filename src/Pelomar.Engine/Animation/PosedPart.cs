/*
 * Layers clip offsets over an object's resting position, rotation and scale, with one channel for
 * each. Apply and Rest both ask the channel for the rest value first, then record what they write
 * as Shown, so that a later mismatch reveals a change made by other code.
 */
namespace Pelomar.Engine;

/// <summary>An object that clips move about its rest pose. A value that code sets meanwhile is the new rest.</summary>
internal sealed class PosedPart(SceneObject target)
{
    private Channel<Vector2> position = new(target.LocalPosition);
    private Channel<float> rotation = new(target.LocalRotation);
    private Channel<Vector2> scale = new(target.LocalScale);

    public SceneObject Target => target;

    public void Apply(Clip.Motion motion, float time)
    {
        if (motion.X is not null || motion.Y is not null)
        {
            // An axis without a curve adds 0 and so stays at its rest.
            var shift = new Vector2(motion.X?.Evaluate(time) ?? 0f, motion.Y?.Evaluate(time) ?? 0f);
            target.LocalPosition = position.Shown = position.RestGiven(target.LocalPosition) + shift;
        }

        if (motion.Degrees is { } degrees)
        {
            target.LocalRotation = rotation.Shown = rotation.RestGiven(target.LocalRotation) + degrees.Evaluate(time);
        }

        if (motion is { Width: { } width, Height: { } height })
        {
            var stretch = new Vector2(width.Evaluate(time), height.Evaluate(time));
            target.LocalScale = scale.Shown = scale.RestGiven(target.LocalScale) * stretch;
        }
    }

    public void Rest()
    {
        target.LocalPosition = position.Shown = position.RestGiven(target.LocalPosition);
        target.LocalRotation = rotation.Shown = rotation.RestGiven(target.LocalRotation);
        target.LocalScale = scale.Shown = scale.RestGiven(target.LocalScale);
    }

    private struct Channel<T>(T initial) where T : IEquatable<T>
    {
        public T Shown = initial;
        private T rest = initial;

        /// <summary>
        /// A current value unlike Shown becomes the rest: with rest 5 and Shown 7, reading 7 gives
        /// 5, but reading 9 gives 9 from then on.
        /// </summary>
        public T RestGiven(T current) => current.Equals(Shown) ? rest : rest = current;
    }
}
