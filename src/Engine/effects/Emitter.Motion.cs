/*
 * Moves an emitter's particles and throws new ones. Play empties the list and rewinds the clock;
 * Step then runs in each late frame, flies what is in the air, and once the delay has passed adds
 * the burst and the rate's share of the frame. Emit makes particles in local units and converts
 * them when InWorld is set, so the space a particle lives in is settled at its birth.
 */
using System.Runtime.InteropServices;

namespace Matchkeep.Engine;

public sealed partial class Emitter
{
    const int MostParticles = 512;

    readonly List<Particle> particles = [];
    float clock;
    /// <summary>
    /// The fraction of a particle earned by the rate but not yet thrown. At a rate of 30 and 60
    /// frames a second it reaches 0.5, then 1, so one particle leaves in every second frame.
    /// </summary>
    float owed;
    bool isEmitting;
    bool hasBurst;

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Size;
        public float Gravity;
        public float Age;
        public float Life;
        public Color Color;
    }

    public int ParticleCount => particles.Count;

    /// <summary>Starts over. Nothing is thrown before the frame's end, so the node may still be placed.</summary>
    public void Play()
    {
        particles.Clear();
        (clock, owed, isEmitting, hasBurst) = (0, 0, true, false);
    }

    /// <summary>Throws no more, and lets those in the air live out their lives.</summary>
    public void Stop() => isEmitting = false;

    public void Emit(int count)
    {
        // A burst grows the list once, not through every doubling up to its size.
        particles.EnsureCapacity(Math.Min(particles.Count + count, MostParticles));
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(InWorld ? IntoWorld(NewParticle()) : NewParticle());
    }

    void Step()
    {
        var seconds = Unscaled ? Time.RealDelta : Time.Delta;
        // Flying comes before throwing, so a new particle keeps its birth position and age 0 until
        // the next frame.
        Fly(seconds);
        clock += seconds;
        if (!isEmitting || clock < Delay)
            return;

        if (!hasBurst)
            Emit(Burst);
        hasBurst = true;
        owed += Rate * seconds;
        Emit((int)owed);
        // The whole part goes even if a full list took fewer, so no backlog bursts out later.
        owed %= 1;
        // Tested after throwing, so a duration of 0 still gives the burst and one frame's share of
        // the rate.
        isEmitting = clock < Delay + Duration;
    }

    void Fly(float seconds)
    {
        // Exponential decay makes the loss independent of the frame rate: two half steps multiply
        // to the same factor as one whole step.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        // The span refers to the list's own structs, so changes land in place. The list must not
        // grow or shrink until the loop is over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - Vector2.UnitY * (particle.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * Rng.Range(-0.5f, 0.5f)));
        var heading = new Vector2(cos, sin);
        return new()
        {
            Position = heading * Radius.Draw() + Box * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
            Velocity = heading * Speed.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Size = Size.Draw(),
            Gravity = Gravity,
            Life = Math.Max(Life.Draw(), float.Epsilon),
            Color = Colors[Rng.Range(0, Colors.Count)],
        };
    }

    Particle IntoWorld(Particle particle)
    {
        var toWorld = WorldMatrix.Flattened;
        var scale = float.Hypot(toWorld.M11, toWorld.M12);
        return particle with
        {
            Position = Vector2.Transform(particle.Position, toWorld),
            Velocity = Vector2.TransformNormal(particle.Velocity, toWorld),
            Size = particle.Size * scale,
            Gravity = particle.Gravity * scale,
        };
    }
}
