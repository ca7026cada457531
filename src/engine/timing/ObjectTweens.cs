namespace Brindle.Engine;

/// <summary>Tweens of an object's pose. Their target is the object.</summary>
public static class ObjectTweens
{
    extension(SceneObject o)
    {
        public Tween MoveTo(Vector3 to, float duration) =>
            Tween.Between(
                o,
                duration,
                () => o.Position,
                (from, t) => o.Position = Vector3.Lerp(from, to, t)
            );

        public Tween MoveLocalXTo(float x, float duration) =>
            Tween.To(
                o,
                () => o.LocalPosition.X,
                v => o.LocalPosition = o.LocalPosition with { X = v },
                x,
                duration
            );

        public Tween MoveLocalYTo(float y, float duration) =>
            Tween.To(
                o,
                () => o.LocalPosition.Y,
                v => o.LocalPosition = o.LocalPosition with { Y = v },
                y,
                duration
            );

        /// <summary>One arc that rises <paramref name="power"/> above the straight way.</summary>
        public Tween JumpTo(Vector3 to, float power, float duration) =>
            Tween
                .Between(
                    o,
                    duration,
                    () => o.Position,
                    (from, t) =>
                        o.Position = Vector3.Lerp(from, to, t) + Axis.Up * (4 * power * t * (1 - t))
                )
                .Eased(Ease.Linear);

        public Tween RotateTo(Quaternion to, float duration) =>
            Tween.Between(
                o,
                duration,
                () => o.Rotation,
                (from, t) => o.Rotation = Quaternion.Slerp(from, to, t)
            );

        public Tween RotateLocalTo(Quaternion to, float duration) =>
            Tween.Between(
                o,
                duration,
                () => o.LocalRotation,
                (from, t) => o.LocalRotation = Quaternion.Slerp(from, to, t)
            );

        public Tween ScaleTo(float to, float duration) =>
            Tween.Between(
                o,
                duration,
                () => o.LocalScale,
                (from, t) => o.LocalScale = Vector3.Lerp(from, new(to), t)
            );

        /// <summary>Sets the scale at once, and tweens it from there.</summary>
        public Tween ScaleFrom(float from, float to, float duration)
        {
            o.LocalScale = new(from);
            return o.ScaleTo(to, duration);
        }

        public Tween ScaleYTo(float y, float duration) =>
            Tween.To(
                o,
                () => o.LocalScale.Y,
                v => o.LocalScale = o.LocalScale with { Y = v },
                y,
                duration
            );

        /// <summary>Swells and swings back to the scale it had.</summary>
        /// <param name="swingRate">Swings a second.</param>
        /// <param name="rebound">How far it swings below that scale, from 0 to 1.</param>
        public Tween Throb(float amount, float duration, int swingRate, float rebound)
        {
            int swings = Math.Max(1, (int)(swingRate * duration));
            return o.WobbleScale(duration, t =>
            {
                float swing = MathF.Sin(t * swings * MathF.PI);
                return new(amount * (swing < 0 ? swing * rebound : swing));
            });
        }

        /// <summary>Shakes each axis of the scale by itself, fading out.</summary>
        /// <param name="swingRate">Swings a second.</param>
        /// <param name="phaseSpread">How far the axes may be out of step, in degrees.</param>
        public Tween Shudder(float strength, float duration, int swingRate, float phaseSpread)
        {
            var phases = Rng.Effects.Direction() * (phaseSpread * Maths.DegreesToRadians);
            return o.WobbleScale(duration, t =>
                Vector3.Sin(phases + new Vector3(t * duration * swingRate * MathF.PI)) * strength
            );
        }

        Tween WobbleScale(float duration, Func<float, Vector3> offsetAt) =>
            Tween
                .Between(
                    o,
                    duration,
                    () => o.LocalScale,
                    (rest, t) => o.LocalScale = rest + offsetAt(t) * (1 - t)
                )
                .Eased(Ease.Linear);
    }
}
