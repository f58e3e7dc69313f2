using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's disguise: one of twelve shapes (a stump, a pumpkin, a bush, a barrel, a haystack, a rock, a jar, a crate, a stone lantern, bamboo, a straw cape and hat, a snowman) that he crouches inside, his eyes in a slit and his feet showing below as it waddles along.</summary>
public static class DisguiseFigure
{
    /// <summary>Number of disguise looks, T0 to T11.</summary>
    public const int Looks = 12;

    private const string Shape = "shape";
    private const string LegNear = "leg_near";
    private const string LegFar = "leg_far";
    private const string FootNear = LegNear + "/foot";
    private const string FootFar = LegFar + "/foot";

    private const float ShapeBottom = -0.74f;

    /// <summary>The looks are drawn a little larger than life, so the crouching hero fits inside.</summary>
    private const float LookScale = 1.15f;
    private const float ShinTop = -0.48f;
    private const float ShinLength = 0.40f;
    private const float Stride = 0.12f;
    private const float WalksAbove = 1f;
    private const float StopsBelow = 0.5f;

    /// <summary>The disguise figure under the hero's sprite node, hidden, with every look hidden; the looks in order T0 to T11.</summary>
    public static (Node Transformer, Node[] Looks) Build(World world, Node sprite, Body heroBody)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var root = world.CreateNode("Transformer", sprite);
        Leg(world, root, sprites, LegFar, -0.16f, 31, far: true);
        Leg(world, root, sprites, LegNear, 0.14f, 33, far: false);
        var shape = world.CreateNode(Shape, root);
        shape.LocalPosition = new Vector2(0f, ShapeBottom);
        shape.LocalScale = new Vector2(LookScale, LookScale);
        var looks = new Node[Looks];
        for (var n = 0; n < Looks; n++)
        {
            var look = world.CreateNode("T" + n, shape);
            var sr = look.Add<SpriteRenderer>();
            sr.Sprite = sprites?[$"hero/disguise_t{n}"];
            sr.Band = DrawBands.Hero;
            sr.Order = 50;
            look.SetActive(false);
            looks[n] = look;
        }
        var animator = root.Add<Animator>();
        animator.Controller = CreateController();
        root.Add<DisguiseGait>().body = heroBody;
        root.SetActive(false);
        return (root, looks);
    }

    private static void Leg(World world, Node root, SpriteLibrary? sprites, string path, float x, int order, bool far)
    {
        var shin = world.CreateNode(path, root);
        shin.LocalPosition = new Vector2(x, ShinTop);
        var foot = world.CreateNode("foot", shin);
        foot.LocalPosition = new Vector2(0f, -ShinLength);
        foreach (var (node, art) in new[] { (shin, "hero/shin"), (foot, "hero/foot") })
        {
            var sr = node.Add<SpriteRenderer>();
            sr.Sprite = sprites?[art];
            sr.Band = DrawBands.Hero;
            sr.Order = order;
            if (far) sr.Tint = Rig.FarShade;
        }
    }

    /// <summary>The disguise's state machine: still, or waddling while the hero moves.</summary>
    public static Controller CreateController()
    {
        var c = new Controller("disguise");
        c.Param(DisguiseGait.SpeedParameter, ParameterKind.Float);
        c.Add(Still()).Add(Waddle());
        c.Go("still", "waddle", 0.1f, -1, new Condition(DisguiseGait.SpeedParameter, Test.Greater, WalksAbove));
        c.Go("waddle", "still", 0.15f, -1, new Condition(DisguiseGait.SpeedParameter, Test.Less, StopsBelow));
        return c;
    }

    private static Clip Still()
    {
        // Holding his breath inside it: the shape swells and settles a touch, the feet planted.
        var clip = new Clip("still", 2.2f, true);
        RigMotion.Cycle(clip, Shape, Channel.ScaleY, [LookScale, LookScale * 1.015f, LookScale * 1.02f, LookScale * 1.005f]);
        RigMotion.Cycle(clip, Shape, Channel.ScaleX, [LookScale, LookScale * 0.995f, LookScale * 0.99f, LookScale * 0.998f]);
        foreach (var leg in new[] { LegNear, LegFar }) clip.At(0, k => k.Turn(leg, 0).Turn(leg + "/foot", 0));
        clip.At(0, k => k.Move(LegNear, 0.14f, ShinTop).Move(LegFar, -0.16f, ShinTop));
        return clip;
    }

    private static Clip Waddle()
    {
        // Two quick shuffling steps a beat: the shape rocks from foot to foot and hops a little on each, the feet patter beneath.
        var clip = new Clip("waddle", 0.44f, true);
        RigMotion.Cycle(clip, Shape, Channel.Rotation, [-5f, 0f, 5f, 0f]);
        RigMotion.Cycle(clip, Shape, Channel.Y, [ShapeBottom, ShapeBottom + 0.06f, ShapeBottom, ShapeBottom + 0.06f]);
        RigMotion.Cycle(clip, Shape, Channel.ScaleY, [LookScale * 0.97f, LookScale * 1.03f, LookScale * 0.97f, LookScale * 1.03f]);
        RigMotion.Cycle(clip, LegNear, Channel.X, [0.14f + Stride, 0.14f, 0.14f - Stride, 0.14f]);
        RigMotion.Cycle(clip, LegFar, Channel.X, [-0.16f - Stride, -0.16f, -0.16f + Stride, -0.16f]);
        RigMotion.Cycle(clip, LegNear, Channel.Y, [ShinTop, ShinTop + 0.07f, ShinTop, ShinTop]);
        RigMotion.Cycle(clip, LegFar, Channel.Y, [ShinTop, ShinTop, ShinTop, ShinTop + 0.07f]);
        RigMotion.Cycle(clip, LegNear, Channel.Rotation, [12f, 0f, -12f, 0f]);
        RigMotion.Cycle(clip, LegFar, Channel.Rotation, [-12f, 0f, 12f, 0f]);
        RigMotion.Cycle(clip, FootNear, Channel.Rotation, [-10f, 10f, 10f, 0f]);
        RigMotion.Cycle(clip, FootFar, Channel.Rotation, [10f, 0f, -10f, 10f]);
        return clip;
    }
}
