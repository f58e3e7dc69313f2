using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Fx;

namespace Lanternfall.Content.Effects;

/// <summary>How one layer of a burst looks and moves: its picture, how many it throws, and their flight.</summary>
public sealed record LayerLook(string Sprite, int Count)
{
    /// <summary>Light or paint.</summary>
    public Blend Blend { get; init; }
    /// <summary>Shortest and longest life in seconds.</summary>
    public Vector2 Life { get; init; } = new(0.4f, 0.8f);
    /// <summary>Slowest and fastest start speed.</summary>
    public Vector2 Speed { get; init; } = new(2f, 5f);
    /// <summary>Direction in degrees (0 right, 90 up).</summary>
    public float Direction { get; init; } = 90f;
    /// <summary>Spread about the direction in degrees.</summary>
    public float Spread { get; init; } = 360f;
    /// <summary>Acceleration.</summary>
    public Vector2 Gravity { get; init; }
    /// <summary>Speed lost a second, as a share.</summary>
    public float Drag { get; init; }
    /// <summary>Start size range as a multiple of the picture.</summary>
    public Vector2 Size { get; init; } = new(1f, 1f);
    /// <summary>Size at the end of life as a multiple of the start.</summary>
    public float EndSize { get; init; } = 1f;
    /// <summary>Colour at birth.</summary>
    public Colour Start { get; init; } = Colour.White;
    /// <summary>Colour at death.</summary>
    public Colour End { get; init; } = Colour.White.WithAlpha(0);
    /// <summary>Spin range in degrees a second.</summary>
    public Vector2 Spin { get; init; }
    /// <summary>Half-size of the box the particles are born in.</summary>
    public Vector2 Area { get; init; }
    /// <summary>Where the layer stands from the burst's centre.</summary>
    public Vector2 Offset { get; init; }
    /// <summary>Turned along their flight.</summary>
    public bool Align { get; init; }
    /// <summary>Order within the effects band: flashes over bodies over tails.</summary>
    public int Order { get; init; }
    /// <summary>Particles a second of a stream after the burst.</summary>
    public float Rate { get; init; }
    /// <summary>Seconds the stream runs.</summary>
    public float Duration { get; init; }

    /// <summary>The same layer thrown the other way.</summary>
    public LayerLook Mirrored() => this with
    {
        Direction = 180f - Direction,
        Gravity = new Vector2(-Gravity.X, Gravity.Y),
        Offset = new Vector2(-Offset.X, Offset.Y),
        Spin = new Vector2(-Spin.Y, -Spin.X),
    };
}

/// <summary>A particle system made from layer looks: one node, a child emitter for each layer, and the burst that plays them together.</summary>
public static class BurstRecipe
{
    /// <summary>A template of the system; its burst knows the template, so that the effect service can copy it.</summary>
    public static Template Template(string name, LayerLook[] layers)
    {
        Template? self = null;
        self = new Template(name, world => Build(world, name, layers, self!));
        return self;
    }

    /// <summary>The layers thrown the other way.</summary>
    public static LayerLook[] Mirror(LayerLook[] layers) => Array.ConvertAll(layers, l => l.Mirrored());

    private static Node Build(World world, string name, LayerLook[] looks, Template source)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var node = world.CreateNode(name);
        var layers = new BurstLayer[looks.Length];
        for (var i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            var child = world.CreateNode(look.Sprite, node);
            child.LocalPosition = look.Offset;
            var e = child.Add<ParticleEmitter>();
            e.Sprite = sprites?.TryGet(look.Sprite);
            e.Band = DrawBands.Effects;
            e.Order = look.Order;
            e.Blend = look.Blend;
            e.Life = look.Life;
            e.Speed = look.Speed;
            e.Direction = look.Direction;
            e.Spread = look.Spread;
            e.Gravity = look.Gravity;
            e.Drag = look.Drag;
            e.StartSize = look.Size;
            e.EndSize = look.EndSize;
            e.StartColour = look.Start;
            e.EndColour = look.End;
            e.SpinRange = look.Spin;
            e.Area = look.Area;
            e.AlignToVelocity = look.Align;
            e.Max = Math.Max(16, look.Count * 4 + (int)(look.Rate * look.Duration) + 8);
            layers[i] = new BurstLayer(e, look.Count, look.Rate, look.Duration);
        }
        var burst = node.Add<ParticleBurst>();
        burst.Layers = layers;
        burst.Source = source;
        return node;
    }
}
