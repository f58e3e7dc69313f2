using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Templates;

/// <summary>The jumpers: kamikaze pouncers that leap at the hero and shatter on whatever they meet.</summary>
public static partial class SoldierTemplates
{
    // Lighter than the hero's fall, so that a pounce flies a visible arc of about half a second.
    private const float LeapGravity = 0.6f;

    /// <summary>Places a leaping monster squatting at a point.</summary>
    public static QuaiNhay Leaper(World world, Vector2 feet, SoldierGround ground)
    {
        var s = BuildJumper<QuaiNhay>(world, "QuaiNhay", feet, ground, LeaperFigure.Build, -LeaperFigure.Ground, LeaperFigure.Eyes, LeaperRadius, LeaperBox);
        s.speed = 1.4f;
        s.speedFollow = 3.6f;
        s.watchDistance = 9f;
        // It pounces from about five units off: a low arc that takes a good part of a second to land.
        s.attackDistance = 5.5f;
        s.gocBan = 38f;
        s.force = 14f;
        return s;
    }

    private const float LeaperRadius = 0.55f;

    // The hump stands as high as a thrown shuriken flies.
    private static readonly (Vector2 Size, float Y) LeaperBox = (new Vector2(1f, 0.9f), 0.35f);

    private static T BuildJumper<T>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure, float height, Vector2 eyes, float radius, (Vector2 Size, float Y) hump)
        where T : Jumper, new()
    {
        var root = world.CreateNode(name);
        root.Tag = SoldierTags.Enemy;
        root.Layer = Layers.Enemy;
        root.Position = feet + new Vector2(0, height);
        var body = root.Add<Body>();
        body.Mass = 1f;
        body.FreezeRotation = true;
        // No drag: the leap must carry.
        body.Drag = 0f;
        body.GravityScale = LeapGravity;
        var circle = root.Add<CircleCollider>();
        circle.Radius = radius;
        circle.Offset = new Vector2(0, radius - height);
        circle.Friction = 0f;
        var box = root.Add<BoxCollider>();
        box.Size = hump.Size;
        box.Offset = new Vector2(0, hump.Y);
        box.Friction = 0f;

        var sprite = world.CreateNode("MySpriteOBJ", root);
        var animator = figure(world, sprite);
        var s = root.Add<T>();
        s.anim = animator;
        s.MySpriteOBJ = sprite;
        s.startPoint = Point(world, "startPoint", sprite, eyes);
        s.jumpDir = Point(world, "jumpDir", root, Vector2.Zero);
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0, height + 0.5f));
        // Its own protection glow, hidden until a witch protects it.
        s.BvParticle = BVParticle.Spawn(world, root.Position, 0f, root);
        s.BvParticle.SetActive(false);
        s.boderInL = Border(world, name + " boderInL", ground.InL, feet.Y);
        s.boderInR = Border(world, name + " boderInR", ground.InR, feet.Y);
        s.boderOutL = Border(world, name + " boderOutL", ground.OutL, feet.Y);
        s.boderOutR = Border(world, name + " boderOutR", ground.OutR, feet.Y);
        s.layer = SightMask;
        s.hp = 1;
        s.minTimeIdle = 1f;
        s.maxTimeIlde = 2.5f;
        s.minTimeWork = 2f;
        s.maxTimeWork = 4f;
        return s;
    }
}
