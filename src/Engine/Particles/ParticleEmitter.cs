using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Particles;

/// <summary>One live particle.</summary>
public struct Particle
{
    /// <summary>Position in the world (or the emitter's frame when local).</summary>
    public Vector2 Position;
    /// <summary>Velocity in units a second.</summary>
    public Vector2 Velocity;
    /// <summary>Seconds lived.</summary>
    public float Age;
    /// <summary>Seconds it lives.</summary>
    public float Life;
    /// <summary>Turn in degrees.</summary>
    public float Rotation;
    /// <summary>Turning speed in degrees a second.</summary>
    public float Spin;
    /// <summary>Size multiplier drawn for this particle.</summary>
    public float Size;
}

/// <summary>Emits and moves small sprites: bursts on request and a steady rate.</summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = new Particle[64];
    private float _owed;

    /// <summary>The picture of each particle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Draw band.</summary>
    public int Band { get; set; }

    /// <summary>Order within the band.</summary>
    public int Order { get; set; }

    /// <summary>Light or paint.</summary>
    public Blend Blend { get; set; }

    /// <summary>Particles a second emitted steadily.</summary>
    public float Rate { get; set; }

    /// <summary>Shortest and longest life in seconds.</summary>
    public Vector2 Life { get; set; } = new(0.5f, 1f);

    /// <summary>Slowest and fastest start speed.</summary>
    public Vector2 Speed { get; set; } = new(1f, 3f);

    /// <summary>Direction of emission in degrees (0 right, 90 up), in the emitter's frame.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Spread around the direction in degrees (360 all round).</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Acceleration in units a second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Speed lost per second, as a fraction.</summary>
    public float Drag { get; set; }

    /// <summary>Random start size range, as a multiple of the sprite's size.</summary>
    public Vector2 StartSize { get; set; } = new(1, 1);

    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Colour at birth.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Colour at death (usually transparent).</summary>
    public Colour EndColour { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>Random spin range in degrees a second.</summary>
    public Vector2 SpinRange { get; set; }

    /// <summary>Random spread of birth positions around the emitter (box half-size).</summary>
    public Vector2 Area { get; set; }

    /// <summary>Drawn turned along the way it flies (streaks, drops) instead of by its own spin.</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>Most particles alive at once.</summary>
    public int Max { get; set; } = 200;

    /// <summary>Number alive.</summary>
    public int Count { get; private set; }

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, Count);

    /// <summary>Emits n particles at once.</summary>
    public void Emit(int n)
    {
        var r = World.LooksRandom;
        var origin = Node.Position;
        var baseAngle = Direction + Node.Rotation;
        for (var i = 0; i < n && Count < Max; i++)
        {
            if (Count == _particles.Length) Array.Resize(ref _particles, _particles.Length * 2);
            var a = (baseAngle + ((float)r.NextDouble() - 0.5f) * Spread) * MathF.PI / 180f;
            var speed = Lerp(Speed, r);
            var offset = new Vector2(((float)r.NextDouble() * 2 - 1) * Area.X, ((float)r.NextDouble() * 2 - 1) * Area.Y);
            _particles[Count++] = new Particle
            {
                Position = origin + offset,
                Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed,
                Life = MathF.Max(0.01f, Lerp(Life, r)),
                Rotation = (float)r.NextDouble() * 360f,
                Spin = Lerp(SpinRange, r),
                Size = Lerp(StartSize, r),
            };
        }
    }

    private static float Lerp(Vector2 range, Random r) => range.X + (range.Y - range.X) * (float)r.NextDouble();

    /// <summary>Colour of a particle by its age.</summary>
    public Colour ColourOf(in Particle p) => Colour.Lerp(StartColour, EndColour, p.Age / p.Life);

    /// <summary>Size multiplier of a particle by its age.</summary>
    public float SizeOf(in Particle p) => p.Size * (1 + (EndSize - 1) * (p.Age / p.Life));

    /// <inheritdoc />
    protected override void Frame()
    {
        var dt = Time.FrameDelta;
        if (Rate > 0)
        {
            _owed += Rate * dt;
            var n = (int)_owed;
            _owed -= n;
            if (n > 0) Emit(n);
        }
        var keep = 0;
        for (var i = 0; i < Count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity += Gravity * dt;
            p.Velocity *= MathF.Max(0, 1 - Drag * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[keep++] = p;
        }
        Count = keep;
    }
}
