using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The ways out of a stage: the roofed exit gate (plain, the first stage's, or with a portal in it) and the moon gate where lightning opens a portal.</summary>
public static class ExitTemplates
{
    /// <summary>Width of an exit's zone: the hero walks into it under the gate.</summary>
    public const float ZoneWidth = 1f;

    /// <summary>Height of an exit's zone.</summary>
    public const float ZoneHeight = 3f;

    /// <summary>Height of the middle of a gate's opening above its floor, where a portal turns.</summary>
    private const float GateOpening = 1.8f;

    /// <summary>Height of the middle of the moon gate's round opening above its floor.</summary>
    private const float MoonOpening = 1.8f;

    /// <summary>Seconds a portal takes to turn once.</summary>
    private const float PortalTurn = 3f;

    /// <summary>The roofed gate standing on the root, of the given kind; a portal gate holds a portal that opens when he walks in.</summary>
    public static Template Gate(SpriteLibrary? sprites, kieucong kind) => new("CongChao", world =>
    {
        var root = world.CreateNode("ExitGate");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(ZoneWidth, ZoneHeight), new Vector2(0, ZoneHeight / 2));
        LevelArt.Picture(world, sprites, root, "Art", "passage/exit_gate", DrawBands.BackProps);
        var gate = root.Add<CongChao>();
        gate.kieu = kind;
        gate.AudioFinish = Sound(world, root, PassageRecipes.GateFinish);
        if (kind == kieucong.portal)
        {
            gate.portal = Portal(world, sprites, root, new Vector2(0, GateOpening), 2.6f);
            gate.portal.SetActive(false);
        }
        return root;
    });

    /// <summary>The moon gate standing on the root: as he walks in, lightning strikes before it, and two seconds later a portal opens in its round opening.</summary>
    public static Template MoonGate(SpriteLibrary? sprites) => new("ConPortal", world =>
    {
        var root = world.CreateNode("MoonGate");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(ZoneWidth, ZoneHeight), new Vector2(0, ZoneHeight / 2));
        LevelArt.Picture(world, sprites, root, "Art", "passage/moon_gate", DrawBands.BackProps);
        var gate = root.Add<ConPortal>();
        gate.AudioFinish = Sound(world, root, PassageRecipes.GateFinish);
        gate.samsetClip = Clip(world, PassageRecipes.Lightning);
        gate.samset = Lightning(world, sprites, root);
        gate.samset.SetActive(false);
        gate.portal = Portal(world, sprites, root, new Vector2(0, MoonOpening), 3f);
        gate.portal.SetActive(false);
        return root;
    });

    // A swirl of light that turns for ever, over a pool of light, with motes drawn in toward it.
    private static Node Portal(World world, SpriteLibrary? sprites, Node parent, Vector2 at, float size)
    {
        var portal = world.CreateNode("Portal", parent);
        portal.LocalPosition = at;
        var light = LevelArt.Picture(world, sprites, portal, "Light", "common/light_pool", DrawBands.Haze + 2, new Vector2(size * 2.6f, size * 2.6f));
        light.Blend = Blend.Add;
        light.Tint = new Colour(140, 110, 255, 140);
        var swirl = LevelArt.Picture(world, sprites, portal, "Swirl", "passage/portal_swirl", DrawBands.BackProps + 2, new Vector2(size, size));
        var turn = swirl.Node.Add<TweenAnimation>();
        turn.Change = TweenChange.Turn;
        turn.Amount = new Vector2(-360f, 0);
        turn.Duration = PortalTurn;
        turn.Easing = Easing.Linear;
        turn.Loops = -1;
        turn.PlayOnStart = true;
        var grow = portal.Add<TweenAnimation>();
        portal.LocalScale = new Vector2(0.2f, 0.2f);
        grow.Change = TweenChange.Scale;
        grow.Amount = Vector2.One;
        grow.Duration = 0.8f;
        grow.Easing = Easing.OutBack;
        grow.PlayOnStart = true;
        var motes = world.CreateNode("Motes", portal);
        var e = motes.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet("fx/firefly");
        e.Band = DrawBands.Effects;
        e.Blend = Blend.Add;
        e.Area = new Vector2(size * 0.6f, size * 0.6f);
        e.Rate = 10f;
        e.Speed = new Vector2(0.2f, 0.8f);
        e.Life = new Vector2(0.8f, 1.6f);
        e.StartSize = new Vector2(0.12f, 0.25f);
        e.StartColour = new Colour(210, 200, 255, 230);
        e.EndColour = new Colour(140, 120, 255, 0);
        return portal;
    }

    // The bolt from the sky onto the gate's threshold, with its flash; it fades out by itself.
    private static Node Lightning(World world, SpriteLibrary? sprites, Node parent)
    {
        var bolt = world.CreateNode("Lightning", parent);
        LevelArt.Picture(world, sprites, bolt, "Bolt", "passage/lightning", DrawBands.Effects, new Vector2(1.6f, 9f));
        var flash = LevelArt.Picture(world, sprites, bolt, "Flash", "common/light_pool", DrawBands.Effects - 1, new Vector2(12f, 12f));
        flash.Node.LocalPosition = new Vector2(0, 1.5f);
        flash.Blend = Blend.Add;
        flash.Tint = new Colour(200, 235, 255, 255);
        var fade = bolt.Add<TweenAnimation>();
        fade.Change = TweenChange.Fade;
        fade.Amount = Vector2.Zero;
        fade.Duration = 0.9f;
        fade.Delay = 0.15f;
        fade.Easing = Easing.OutCubic;
        fade.PlayOnStart = true;
        return bolt;
    }

    /// <summary>A sound source on a child, with a clip of the library.</summary>
    internal static SoundSource Sound(World world, Node parent, string clip)
    {
        var node = world.CreateNode("Sound", parent);
        var s = node.Add<SoundSource>();
        s.Clip = Clip(world, clip);
        return s;
    }

    /// <summary>A clip of the library by name.</summary>
    internal static SoundClip Clip(World world, string name) => (world.GetService<SoundLibrary>() ?? SoundLibrary.Shared).Clip(name);
}
