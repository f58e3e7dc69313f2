using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The explosives and the detonator: a round iron bomb whose lit fuse spits sparks and throbs faster as it burns down, thrown as a grenade or set down with a fuse, and a bronze cauldron of coals that sets off any bomb carried into it.</summary>
public static class ExplosiveTemplates
{
    /// <summary>Radius of a bomb's iron ball, and of its collider.</summary>
    public const float BombRadius = 0.4f;

    /// <summary>Blast radius of a timed bomb unless given.</summary>
    public const float BombBlast = 4f;

    /// <summary>Fuse of a timed bomb unless given.</summary>
    public const float BombFuse = 3f;

    /// <summary>Width and height of the detonator's cauldron.</summary>
    public static readonly Vector2 CauldronSize = new(1.7f, 1.8f);

    /// <summary>Where the fuse's tip stands from the ball's centre.</summary>
    private static readonly Vector2 FuseTip = new(0.34f, 0.6f);

    /// <summary>The bomb's picture, drawn a fifth larger than its art.</summary>
    private static readonly Vector2 BallArt = new(0.96f, 1.1f);

    private static readonly Colour SparkHot = Colour.Hex("#fff3c4");
    private static readonly Colour SparkCool = Colour.Hex("#ff7a20").WithAlpha(0);

    /// <summary>The grenade: it falls as its gravity scale says and goes off at the first thing it touches, or after its fuse.</summary>
    public static Template Grenade(SpriteLibrary? sprites, float gravityScale = 1f) => new("LuuDan", world =>
    {
        var root = Ball(world, sprites, "LuuDan", Layers.Hazard, LuuDan.Fuse);
        var body = root.Get<Body>()!;
        body.GravityScale = gravityScale;
        // The throw is aimed along a drag-free arc, so the grenade must fly it.
        body.Drag = 0f;
        root.Add<LuuDan>();
        return root;
    });

    /// <summary>The timed bomb: lit with a hiss as it appears, it goes off when its fuse has burnt down.</summary>
    public static Template Bomb(SpriteLibrary? sprites, float fuse = BombFuse, float radius = BombBlast) => new("Boom", world =>
    {
        var root = Ball(world, sprites, "Boom", Layers.Corpse, fuse);
        var boom = root.Add<Boom>();
        boom.timeExplor = fuse;
        boom.ExplorRadius = radius;
        return root;
    });

    /// <summary>The detonator: a solid bronze cauldron of live coals with a flame over it, standing on its feet at its position.</summary>
    public static Template Detonator(SpriteLibrary? sprites) => new("QuatNo", world =>
    {
        var root = world.CreateNode("QuatNo");
        root.Layer = Layers.Ground;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(CauldronSize.X * 0.9f, CauldronSize.Y * 0.75f);
        box.Offset = new Vector2(0, CauldronSize.Y * 0.375f);
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "explosives/brazier", DrawBands.Props, CauldronSize);
        var light = LevelArt.Picture(world, sprites, root, "Light", "common/light_pool", DrawBands.Haze, new Vector2(5f, 5f));
        light.Node.LocalPosition = new Vector2(0, CauldronSize.Y);
        light.Blend = Blend.Add;
        light.Tint = Colour.Hex("#ffb060").WithAlpha(0.55f);
        var fire = world.CreateNode("Embers", root);
        fire.LocalPosition = new Vector2(0, CauldronSize.Y * 0.72f);
        var e = fire.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet("fx/spark");
        e.Band = DrawBands.Effects;
        e.Blend = Blend.Add;
        e.Rate = 9f;
        e.Life = new Vector2(0.6f, 1.2f);
        e.Speed = new Vector2(0.6f, 1.6f);
        e.Direction = 90f;
        e.Spread = 40f;
        e.Area = new Vector2(0.5f, 0.05f);
        e.StartSize = new Vector2(0.25f, 0.45f);
        e.EndSize = 0.3f;
        e.AlignToVelocity = true;
        e.StartColour = SparkHot;
        e.EndColour = SparkCool;
        e.Max = 24;
        root.Add<QuatNo>();
        return root;
    });

    /// <summary>A lit iron ball with a dynamic body: its picture (from the world's library when none is given), the sparks off its fuse and the throbbing glow at the tip that tells how soon it goes.</summary>
    public static Node Ball(World world, SpriteLibrary? sprites, string name, int layer, float fuse)
    {
        sprites ??= world.GetService<SpriteLibrary>();
        var root = world.CreateNode(name);
        root.Layer = layer;
        root.InterpolateSteps = true;
        var body = root.Add<Body>();
        body.Mass = 1f;
        body.Drag = 0.3f;
        body.AngularDrag = 2f;
        var circle = root.Add<CircleCollider>();
        circle.Radius = BombRadius;
        circle.Friction = 0.8f;
        circle.Bounce = 0.2f;
        LevelArt.Picture(world, sprites, root, "Art", "explosives/bomb", DrawBands.Props, BallArt, order: 2);

        var tip = world.CreateNode("Fuse", root);
        tip.LocalPosition = FuseTip;
        var sparks = tip.Add<ParticleEmitter>();
        sparks.Sprite = sprites?.TryGet("fx/spark");
        sparks.Band = DrawBands.Effects;
        sparks.Blend = Blend.Add;
        sparks.Rate = 40f;
        sparks.Life = new Vector2(0.12f, 0.3f);
        sparks.Speed = new Vector2(1.2f, 3f);
        sparks.Spread = 360f;
        sparks.Gravity = new Vector2(0, -8f);
        sparks.StartSize = new Vector2(0.12f, 0.22f);
        sparks.EndSize = 0.4f;
        sparks.AlignToVelocity = true;
        sparks.StartColour = SparkHot;
        sparks.EndColour = SparkCool;
        sparks.Max = 24;
        var glow = LevelArt.Picture(world, sprites, tip, "Glow", "explosives/fuse_spark", DrawBands.Effects, new Vector2(0.8f, 0.8f));
        glow.Blend = Blend.Add;
        var tell = root.Add<FuseGlow>();
        tell.Glow = glow;
        tell.Fuse = fuse;
        return root;
    }
}
