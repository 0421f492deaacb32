using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweening;

/// <summary>Tweens of a node's transform.</summary>
public static class NodeTweens
{
    /// <summary>Stops the tweens and sequences that target the node. Those inside a sequence belong to the sequence.</summary>
    public static void KillTweens(this Node node) => Runtime.Current.Tweens.Kill(node);

    extension(Node node)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) =>
            Tween.To(node, () => node.Position, value => node.Position = value, end, duration);

        public ValueTween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

        public ValueTween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        public ValueTween TweenScaleX(float end, float duration) =>
            Tween.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, duration);

        public ValueTween TweenScaleY(float end, float duration) =>
            Tween.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, duration);

        /// <summary>Turns the node about its own axes by Euler angles, which may pass a full turn.</summary>
        public ValueTween TweenRotationBy(Vector3 degrees, float duration) =>
            new(node, duration, () =>
            {
                var start = node.LocalRotation;
                return t => node.LocalRotation = start * Rotations.Euler(degrees * t);
            });

        /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it spring back.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public ValueTween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(punch, duration, vibrato, elasticity)
                .Play(node, () => node.LocalScale, value => node.LocalScale = value);

        /// <inheritdoc cref="Wobble.Shake"/>
        public ValueTween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Wobble.Shake(duration, strength, vibrato, randomness)
                .Play(node, () => node.LocalPosition, value => node.LocalPosition = value);

        /// <inheritdoc cref="Wobble.Shake"/>
        public ValueTween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Wobble.Shake(duration, new Vector3(strength), vibrato, randomness)
                .Play(node, () => node.LocalScale, value => node.LocalScale = value);
    }
}
