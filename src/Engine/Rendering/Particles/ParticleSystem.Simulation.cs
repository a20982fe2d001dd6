/*
 * Steps a system by one frame's seconds. Advance ages and moves the particles in flight before it
 * emits, so a new one is not moved in the step that creates it. EmitDue follows the round's clock
 * and passes the counts from bursts and rate to Emit. The clock and the owed fraction carry over
 * between frames, and Begin resets both.
 */
using System.Runtime.InteropServices;

namespace TarnWick.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private const int MaxParticles = 500;

    private float _roundTime;
    private float _owed;

    /// <summary>
    /// From the emitter's frame to the world. It is built from the aim, since an object whose +z lies in the xy plane is seen
    /// edge-on and its own projection is flat.
    /// </summary>
    private Matrix3x2 EmitterToWorld
    {
        get
        {
            Vector2 aim = Transform.Rotation.Rotate(Aim).XY().Normalized();
            // The emitter's +y lands here: aim (1, 0) at scale 2 sends +y to (2, 0) and +x to (0,
            // -2). An aim straight along z falls back to the world's up.
            Vector2 up = (aim == Vector2.Zero ? Vector2.UnitY : aim) * Scale;
            Vector2 origin = Transform.DrawnProjection.Translation;
            return new(up.Y, -up.X, up.X, up.Y, origin.X, origin.Y);
        }
    }

    private float Scale => MathF.Abs(Transform.WorldScale.Y);

    private float RoundLength
    {
        get
        {
            float length = Duration;
            foreach (Burst burst in Bursts)
                length = MathF.Max(length, burst.Time);
            return length;
        }
    }

    private void Advance(float seconds)
    {
        if (_particles.Count > 0)
            Move(seconds);
        if (IsEmitting && seconds > 0)
            EmitDue(seconds);
    }

    private void Move(float seconds)
    {
        Vector2 pull = new(0, -Gravity * Scale * seconds);
        // Local velocities are in the emitter's frame, so the world's pull is turned into it. At
        // scale 0 there is no inverse, hence no pull.
        if (IsLocal)
            pull = Matrix3x2.Invert(EmitterToWorld, out Matrix3x2 toEmitter) ? Vector2.TransformNormal(pull, toEmitter) : default;
        // Being exponential, two half steps slow a particle as much as one whole step.
        float slowing = MathF.Exp(-Drag * seconds);

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitDue(float seconds)
    {
        float length = RoundLength;
        while (true)
        {
            float end = _roundTime + seconds;
            foreach (Burst burst in Bursts)
            {
                // The end is excluded, so a burst on the border of two frames fires once.
                if (burst.Time >= _roundTime && burst.Time < end)
                    Emit(burst.Count);
            }

            // An endless stream needs no duration.
            bool isEndless = Loops && length <= 0;
            // Rate 10 over 0.25 seconds owes 2.5: two particles leave and 0.5 waits.
            _owed += Rate * (isEndless ? seconds : MathF.Min(end, length) - _roundTime);
            Emit((int)_owed);
            _owed %= 1;

            _roundTime = end;
            // Time past the end goes to the next round: with length 1, a step of 0.3 from 0.9
            // leaves 0.2 for it.
            if (end <= length || isEndless)
                return;

            IsEmitting = Loops;
            if (!Loops)
                return;

            (_roundTime, seconds) = (0, end - length);
        }
    }

    private void Emit(int count)
    {
        // Particles beyond the limit are dropped, not made up later.
        count = Math.Min(count, MaxParticles - _particles.Count);
        if (count <= 0)
            return;

        // Local particles stay unscaled and unturned here, since drawing applies the emitter's
        // frame to them.
        Matrix3x2 frame = IsLocal ? Matrix3x2.Identity : EmitterToWorld;
        float scale = IsLocal ? 1 : Scale;
        float turn = MathF.Atan2(frame.M12, frame.M11) * Maths.RadiansToDegrees;
        for (int i = 0; i < count; i++)
        {
            (Vector2 position, Vector2 direction) = Emitter.Draw(_random);
            _particles.Add(new Particle
            {
                Position = Vector2.Transform(position, frame),
                Velocity = Vector2.TransformNormal(direction * Speed.Draw(_random), frame),
                Size = Size.Draw(_random) * scale,
                Degrees = Rotation.Draw(_random) + turn,
                Spin = Spin.Draw(_random),
                Lifetime = Lifetime.Draw(_random),
                Color = Colors.Length == 0 ? StartColor : StartColor * Colors[_random.Next(Colors.Length)],
            });
        }
    }
}
