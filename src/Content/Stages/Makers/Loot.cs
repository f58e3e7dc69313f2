using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Loot lying in a stage: `scroll`, `bigcoin`, `diamond`, `shield`, `soul` and `key`, each floating at the middle of its cell; coins come from the map's own cells.</summary>
public sealed class Loot : IThingMaker
{
    /// <summary>A coin, as the map's coin cells place it.</summary>
    public const string Coin = "coin";

    private sealed record Kind(string Tag, string Art, float Size, float Radius);

    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [Coin] = new(LootTags.Money, "common/coin", 0.9f, 0.4f),
        ["scroll"] = new(LootTags.Scroll, "common/scroll", 1.5f, 0.5f),
        ["bigcoin"] = new(LootTags.TienTo, "common/bigcoin", 1.3f, 0.5f),
        ["diamond"] = new(LootTags.DM, "common/diamond", 1.3f, 0.45f),
        ["shield"] = new(LootTags.BV, "common/shield", 1.3f, 0.5f),
        ["soul"] = new(LootTags.Soul, "common/soul", 1.4f, 0.5f),
        ["key"] = new("", "common/key", 1.3f, 0.5f),
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => Kinds.Keys.Where(k => k != Coin);

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        c.Thing.CheckOptions();
        Place(c.World, c.Sprites, c.Thing.Is, c.Thing.Bounds.Centre);
    }

    /// <summary>Puts one piece of loot of a kind ("coin", "scroll", ...) at a point; the art is left out where the world has none.</summary>
    public static Node Place(World world, SpriteLibrary? sprites, string kind, Vector2 at)
    {
        var k = Kinds[kind];
        var node = world.CreateNode(kind);
        node.Position = at;
        node.Layer = Layers.Trigger;
        var art = Art(world, sprites, node, k);
        switch (kind)
        {
            case "soul":
                // The soul's picture vanishes in a puff of its own; the life is in the tagged heart it carries.
                Sensor(node, k.Radius);
                var heart = world.CreateNode("Heart", node);
                heart.Layer = Layers.Trigger;
                heart.Tag = k.Tag;
                Sensor(heart, k.Radius);
                var soul = node.Add<NinjaCollectible>();
                soul.SoulSprites = art;
                soul.SoulParticles = Puff(world, sprites, node);
                break;
            case "key":
                Sensor(node, k.Radius);
                node.Add<Key>();
                break;
            default:
                node.Tag = k.Tag;
                Sensor(node, k.Radius);
                break;
        }
        return node;
    }

    /// <summary>The picture under a piece of loot, bobbing, with its glint; returns the picture's node.</summary>
    internal static Node Art(World world, SpriteLibrary? sprites, Node node, string art, float size)
    {
        var pic = world.CreateNode("Art", node);
        var sr = pic.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet(art);
        sr.Band = DrawBands.Pickups;
        sr.Size = new Vector2(size, size);
        var glint = world.CreateNode("Glint", pic);
        glint.LocalPosition = new Vector2(size * 0.22f, size * 0.2f);
        var g = glint.Add<SpriteRenderer>();
        g.Sprite = sprites?.TryGet("common/glint");
        g.Band = DrawBands.Pickups;
        g.Order = 1;
        g.Blend = Blend.Add;
        g.Tint = Colour.White.WithAlpha(0f);
        var shine = node.Add<LootShine>();
        shine.Art = pic;
        shine.Glint = g;
        shine.GlintSize = size * 0.8f;
        return pic;
    }

    private static Node Art(World world, SpriteLibrary? sprites, Node node, Kind k) => Art(world, sprites, node, k.Art, k.Size);

    private static void Sensor(Node node, float radius)
    {
        var col = node.Add<CircleCollider>();
        col.IsTrigger = true;
        col.Radius = radius;
    }

    private static ParticleEmitter Puff(World world, SpriteLibrary? sprites, Node node)
    {
        var e = world.CreateNode("Puff", node).Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet("common/glint");
        e.Band = DrawBands.Effects;
        e.Blend = Blend.Add;
        e.Life = new Vector2(0.4f, 0.9f);
        e.Speed = new Vector2(1f, 3f);
        e.Drag = 2f;
        e.Gravity = new Vector2(0f, 1.5f);
        e.StartSize = new Vector2(0.3f, 0.6f);
        e.EndSize = 0.2f;
        e.StartColour = Colour.Hex("#ffe7a0");
        e.EndColour = Colour.Hex("#ffd45a").WithAlpha(0f);
        e.SpinRange = new Vector2(-180f, 180f);
        return e;
    }
}
