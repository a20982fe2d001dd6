using System.Diagnostics.CodeAnalysis;

namespace Game.Combat;

public sealed partial class GunTapTimingGame
{
    /// <summary>The law of the swing: it speeds up by the frame while it rises, and falls at one speed for every gun.</summary>
    public sealed class TapTimingGame(float maxSpeed, float acceleration, float minAngle, float maxAngle)
    {
        /// <summary>The frame rate at which a speed of 1 is one degree a frame.</summary>
        public const float BASE_FRAME_RATE = 58;

        private readonly float _minAngle = minAngle;
        private float _angle = minAngle;
        private float _speedLerping;
        private bool _isRising = true;

        public static float EaseInOut(float from, float to, float t, float power)
        {
            float u = 2 * t;
            float fraction = u <= 1 ? MathF.Pow(u, power) / 2
                : power % 2 != 0 ? (MathF.Pow(u - 2, power) + 2) / 2
                : (2 - MathF.Pow(u - 2, power)) / 2;
            return Maths.Lerp(from, to, fraction);
        }

        public void Start()
        {
            (_angle, _isRising, _speedLerping) = (_minAngle, true, 0);
            Logger.Info($"acc {acceleration}, max {maxSpeed}");
        }

        /// <summary>Nothing to undo: <see cref="Start"/> resets the whole swing.</summary>
        [SuppressMessage("Performance", "CA1822", Justification = "The counterpart of Start.")]
        public void End() { }

        /// <summary>Not clamped: the swing overshoots a little before it reverses.</summary>
        public float GetUpdateAngleInfo(float deltaTime, bool isFirstFrame)
        {
            if (isFirstFrame)
                return _minAngle;

            if (_angle > maxAngle)
                (_angle, _isRising) = (maxAngle, false);
            else if (_angle < _minAngle)
                (_angle, _isRising, _speedLerping) = (_minAngle, true, 0);

            _speedLerping = _isRising ? _speedLerping + acceleration : 0;
            float speed = _isRising ? EaseInOut(0, maxSpeed, _speedLerping, power: 1) : -1;
            _angle += speed * deltaTime * BASE_FRAME_RATE;
            return _angle;
        }
    }
}
