using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The hero's corpse object, with its particles, and the three ragdoll templates, handed to the hero.</summary>
public static class HeroCorpse
{
    /// <summary>Where the corpse waits while hidden, out of every view.</summary>
    public static readonly Vector2 WaitingPlace = new(100, 100);

    /// <summary>Creates the stage's corpse object and gives the hero it and his ragdolls; call it while the hero is built.</summary>
    public static void Attach(World world, NinjaMovementScript hero)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var node = world.CreateNode("ragdollTotal");
        node.Position = WaitingPlace;
        node.Layer = Layers.Corpse;
        var body = node.Add<Body>();
        body.Mass = 1f;
        body.FreezeRotation = true;
        body.CanSleep = false;
        body.Drag = 1.5f;
        // A low box under the figure: whatever the pose, it rests on the soles' line.
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(0.7f, 0.3f);
        box.Offset = new Vector2(0f, -0.85f);
        // No friction: the burning run slides him along, and the drag stops him.
        box.Friction = 0f;

        var figure = world.CreateNode("MySpriteOBJ", node);
        HeroFigure.BuildCorpse(world, figure);

        var corpse = node.Add<XacChetChay>();
        corpse.MySpriteOBJ = figure;
        corpse.playerScript = hero;
        corpse.ForceMove = 700f;
        corpse.timeToMove = 1.6f;
        if (figure.Find("pelvis/torso/head") is { } head) corpse.MaskOfMorqen = HeroMask.Anchor(world, head);
        corpse.MauXanh = Emitter(world, node, sprites, "MauXanh", "corpse/venom", new(0.1f, 0.35f), rate: 8, speed: new(1f, 3.5f), size: new(0.12f, 0.26f), rise: -9f);
        corpse.MauDo = Emitter(world, node, sprites, "MauDo", "corpse/blood", new(0f, 0.1f), rate: 6, speed: new(2f, 6f), size: new(0.12f, 0.3f), rise: -20f);
        corpse.SetGiat = Emitter(world, node, sprites, "SetGiat", "corpse/spark", new(0f, 0f), rate: 40, speed: new(0.5f, 2.5f), size: new(0.3f, 0.6f), rise: 0f, glow: true);
        corpse.Lua = Emitter(world, node, sprites, "Lua", "corpse/flame", new(0f, -0.2f), rate: 45, speed: new(1f, 2.5f), size: new(0.3f, 0.6f), rise: 3f, glow: true);
        corpse.Bang = Emitter(world, node, sprites, "Bang", "corpse/ice", new(0f, -0.1f), rate: 4, speed: new(0.5f, 2f), size: new(0.15f, 0.3f), rise: -6f);

        hero.ragdollTotal = node;
        hero.ragdoll1 = FallingRight;
        hero.ragdoll2 = FallingLeft;
        hero.ragdollExp = Blown;
    }

    private static readonly Template FallingRight = HeroFigure.FallingRagdoll(facingLeft: false);
    private static readonly Template FallingLeft = HeroFigure.FallingRagdoll(facingLeft: true);
    private static readonly Template Blown = HeroFigure.BlownRagdoll();

    private static ParticleEmitter Emitter(World world, Node corpse, SpriteLibrary? sprites, string name, string art, Vector2 at,
        float rate, Vector2 speed, Vector2 size, float rise, bool glow = false)
    {
        var n = world.CreateNode(name, corpse);
        n.LocalPosition = at;
        var e = n.Add<ParticleEmitter>();
        e.Sprite = sprites?[art];
        e.Band = DrawBands.Effects;
        e.Blend = glow ? Blend.Add : Blend.Alpha;
        e.Rate = rate;
        e.Area = new Vector2(0.25f, 0.45f);
        e.Life = new Vector2(0.4f, 0.9f);
        e.Speed = speed;
        e.Direction = 90f;
        e.Spread = glow ? 360f : 140f;
        e.Gravity = new Vector2(0f, rise);
        e.Drag = 1f;
        e.StartSize = size;
        e.EndSize = glow ? 0.3f : 0.7f;
        e.SpinRange = new Vector2(-180f, 180f);
        e.StartColour = Colour.White;
        e.EndColour = Colour.White.WithAlpha(0);
        return e;
    }
}
