using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>What the hero kicks and what a kick moves: the lever, the wooden door that breaks, and the bamboo gate a lever slides away.</summary>
public static class KickTemplates
{
    /// <summary>How far either side of a lever or a door the hero's kick reaches it.</summary>
    public const float KickReach = 1.3f;

    /// <summary>Height of a lever's zone.</summary>
    private const float ZoneHeight = 2f;

    /// <summary>The lever: a stone base with a wooden handle that swings away from the kick. Its links are set by the caller.</summary>
    public static Template Lever(SpriteLibrary? sprites, bool many) => new("Lever", world =>
    {
        var root = world.CreateNode("Lever");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(2 * KickReach, ZoneHeight), new Vector2(0, ZoneHeight / 2));
        var handle = world.CreateNode("Handle", root);
        handle.LocalPosition = new Vector2(0, 0.5f);
        LevelArt.Picture(world, sprites, handle, "Art", "bamboo/lever_handle", DrawBands.Props);
        LevelArt.Picture(world, sprites, root, "Base", "bamboo/lever_base", DrawBands.Props, order: 1);
        var anim = root.Add<Animator>();
        anim.Controller = LeverController();
        if (many) root.Add<CuaDapCanGatNhieuTarget>().animCanGat = anim;
        else root.Add<CuaDapCanGat>().animCanGat = anim;
        return root;
    });

    internal static Controller LeverController()
    {
        Clip Swing(string name, float to) => new Clip(name, 0.5f, loop: false)
            .At(0, p => p.Turn("Handle", 0), Ease.Out)
            .At(0.12f, p => p.Turn("Handle", to * 1.2f))
            .At(0.3f, p => p.Turn("Handle", to));
        return new Controller("Lever")
            .Param(LevelMessages.TurnRight, ParameterKind.Trigger)
            .Param(LevelMessages.TurnLeft, ParameterKind.Trigger)
            .Add(new Clip("rest", 0.5f, loop: false).At(0, p => p.Turn("Handle", 0)))
            .Add(Swing("right", -55f))
            .Add(Swing("left", 55f))
            .Go("rest", "right", 0f, -1, new Condition(LevelMessages.TurnRight, Test.IsTrue))
            .Go("rest", "left", 0f, -1, new Condition(LevelMessages.TurnLeft, Test.IsTrue));
    }

    /// <summary>The bamboo gate a lever moves: a solid of its own size that jolts at the order and then slides by <paramref name="by"/> units.</summary>
    public static Template Gate(SpriteLibrary? sprites, Vector2 size, Vector2 by, float speed, float delay) => new("Gate", world =>
    {
        var root = world.CreateNode("Gate");
        root.Layer = Layers.Ground;
        root.Add<Body>().Kind = BodyKind.Kinematic;
        root.InterpolateSteps = true;
        var box = root.Add<BoxCollider>();
        box.Size = size;
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "bamboo/gate", LevelArt.BehindGround, size);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("Gate")
            .Param(LevelMessages.Hit, ParameterKind.Trigger)
            .Add(new Clip("still", 0.5f, loop: false).At(0, p => p.Move("Art", 0, 0)))
            .Add(new Clip("jolt", 0.3f, loop: false)
                .At(0, p => p.Move("Art", 0, 0), Ease.Out)
                .At(0.05f, p => p.Move("Art", 0.08f, 0.06f))
                .At(0.12f, p => p.Move("Art", -0.06f, 0))
                .At(0.2f, p => p.Move("Art", 0.03f, 0.02f))
                .At(0.3f, p => p.Move("Art", 0, 0)))
            .Go(new Transition { To = "jolt", When = [new(LevelMessages.Hit, Test.IsTrue)], Fade = 0f, ToSelf = true })
            .Go("jolt", "still", 0f, 1f);
        // A child where the gate will rest: its place is copied when the gate starts, before it ever moves.
        var end = world.CreateNode("End", root);
        end.LocalPosition = by;
        var mover = root.Add<CuaDapDiChuyen>();
        mover.speed = speed;
        mover.delay = delay;
        mover.anim = anim;
        mover.MovePosition = end;
        return root;
    });

    /// <summary>The wooden door: kicked, its planks hold a moment, then the two halves fly apart and the way is clear.</summary>
    public static Template SmashDoor(SpriteLibrary? sprites) => new("CuaDap", world =>
    {
        var root = world.CreateNode("SmashDoor");
        root.Layer = Layers.Trigger;
        var w = DoorTemplates.Width;
        var h = DoorTemplates.Height;
        LevelArt.Zone(root, new Vector2(w * DoorTemplates.DrawnWidth + 2 * KickReach, h), new Vector2(0, h / 2));
        var coll = LevelArt.Solid(world, root, "Solid", new Vector2(w * DoorTemplates.DrawnWidth, h), new Vector2(0, h / 2));
        var wood = LevelArt.Solid(world, root, "Planks", new Vector2(w * 0.5f, h * 0.9f), new Vector2(0, h * 0.45f));
        var bottom = LevelArt.Picture(world, sprites, root, "Bottom", "bamboo/smash_door_bottom", DrawBands.Props).Node;
        var top = LevelArt.Picture(world, sprites, root, "Top", "bamboo/smash_door_top", DrawBands.Props, order: 1).Node;
        top.LocalPosition = new Vector2(0, h / 2);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("SmashDoor")
            .Param(LevelMessages.Open, ParameterKind.Trigger)
            .Add(new Clip("shut", 0.5f, loop: false).At(0, p => p.Move("Top", 0, h / 2).Turn("Top", 0).Turn("Bottom", 0).Fade("Top", 1).Fade("Bottom", 1)))
            .Add(new Clip("broken", 1f, loop: false)
                .At(0, p => p.Move("Top", 0, h / 2).Turn("Top", 0).Move("Bottom", 0, 0).Turn("Bottom", 0).Fade("Top", 1).Fade("Bottom", 1), Ease.Out)
                .At(0.06f, p => p.Move("Top", 0.15f, h / 2 + 0.1f).Turn("Top", -6).Turn("Bottom", 4))
                .At(0.5f, p => p.Move("Top", 1.8f, h / 2 + 1.2f).Turn("Top", -70).Move("Bottom", 1.2f, -0.2f).Turn("Bottom", -85).Fade("Top", 0.9f).Fade("Bottom", 0.9f))
                .At(1f, p => p.Move("Top", 2.4f, h / 2 - 1.5f).Turn("Top", -120).Move("Bottom", 1.5f, -0.6f).Turn("Bottom", -95).Fade("Top", 0).Fade("Bottom", 0)))
            .Go("shut", "broken", 0f, -1, new Condition(LevelMessages.Open, Test.IsTrue));
        root.Add<BreaksAway>();
        var door = root.Add<CuaDap>();
        door.Anim = anim;
        door.coll = coll;
        door.woodColl = wood;
        return root;
    });
}
