using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`checkpoint`: a paper lantern on a post, standing on the floor of its cell, that lights when the hero first passes it and brings him back there.</summary>
public sealed class Checkpoints : IThingMaker
{
    /// <summary>The marker sits at the hero's middle, this far above the floor, so he is reborn standing on it.</summary>
    public const float HeroMiddle = 1f;

    private const string Dark = "Art/dark";
    private const string Lit = "Art/lit";
    private const string Light = "Art/light";
    private const float LightUp = 0.5f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["checkpoint"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        Create(c.World, c.Sprites, c.Theme.Art, new Vector2(b.Centre.X, b.Bottom + HeroMiddle));
    }

    /// <summary>Creates a checkpoint with its middle at a point.</summary>
    public static Checkpoint Create(World world, SpriteLibrary? sprites, string land, Vector2 at)
    {
        var node = world.CreateNode("Checkpoint");
        node.Position = at;
        node.Layer = Layers.Trigger;
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(1.2f, 2f);
        var art = world.CreateNode("Art", node);
        art.LocalPosition = new Vector2(0, -HeroMiddle);
        Picture(world, art, "dark", sprites?.TryGet($"{land}/prop_checkpoint"), DrawBands.BackProps, true);
        Picture(world, art, "lit", sprites?.TryGet($"{land}/prop_checkpoint_lit"), DrawBands.BackProps, false);
        var light = Picture(world, art, "light", sprites?.TryGet("common/light_pool"), DrawBands.Haze, false);
        light.Node.LocalPosition = new Vector2(0, 1.35f);
        light.Blend = Blend.Add;
        light.Size = new Vector2(6, 6);
        light.Tint = new Colour(255, 200, 140, 170);

        var dark = new Clip("dark", 1f, true).At(0, k => k.Show(Dark, true).Show(Lit, false).Show(Light, false));
        var lit = new Clip("lit", LightUp, false)
            .At(0, k => k.Show(Dark, false).Show(Lit, true).Show(Light, true))
            .Set(Light, Channel.Alpha, 0, 0f, Ease.Out).Set(Light, Channel.Alpha, LightUp, 1f)
            .Set(Light, Channel.ScaleX, 0, 0.3f, Ease.Out).Set(Light, Channel.ScaleX, LightUp, 1f)
            .Set(Light, Channel.ScaleY, 0, 0.3f, Ease.Out).Set(Light, Channel.ScaleY, LightUp, 1f);
        var animator = node.Add<Animator>();
        animator.Controller = new Controller("checkpoint")
            .Param(Checkpoint.HitTrigger, ParameterKind.Trigger)
            .Add(dark).Add(lit)
            .Go("dark", "lit", 0f, -1, new Condition(Checkpoint.HitTrigger, Test.IsTrue));
        var marker = node.Add<Checkpoint>();
        marker.anim = animator;
        return marker;
    }

    private static SpriteRenderer Picture(World world, Node parent, string name, Sprite? sprite, int band, bool shown)
    {
        var n = world.CreateNode(name, parent);
        var sr = n.Add<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.Band = band;
        n.SetActive(shown);
        return sr;
    }
}

/// <summary>`killzone`: a solid floor over its cells that kills the hero who touches it; the stage's bottom has one of its own.</summary>
public sealed class KillZones : IThingMaker
{
    /// <summary>The kill floor lies this far below the stage's lowest row, out of view.</summary>
    public const float BelowStage = 3f;

    /// <summary>The kill floor runs this far past each side of the stage.</summary>
    public const float PastSides = 20f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["killzone"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        Create(c.World, c.Sprites, b.Centre, new Vector2(b.Width, b.Height));
    }

    /// <summary>The kill floor under the whole stage, which every pit that opens at the bottom falls onto.</summary>
    public static KillZone UnderStage(World world, SpriteLibrary? sprites, StageRect bounds) =>
        Create(world, sprites, new Vector2(bounds.Centre.X, bounds.Bottom - BelowStage), new Vector2(bounds.Width + 2 * PastSides, 2f));

    /// <summary>Creates a kill zone over a box.</summary>
    public static KillZone Create(World world, SpriteLibrary? sprites, Vector2 centre, Vector2 size)
    {
        var node = world.CreateNode("KillZone");
        node.Position = centre;
        node.Layer = Layers.Hazard;
        node.Tag = "KillZone";
        node.Add<BoxCollider>().Size = size;
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet("common/solid");
        sr.Size = size;
        sr.Tint = new Colour(220, 40, 60, 120);
        sr.Band = DrawBands.Front;
        var zone = node.Add<KillZone>();
        zone.MyMeshrenderer = sr;
        return zone;
    }
}
