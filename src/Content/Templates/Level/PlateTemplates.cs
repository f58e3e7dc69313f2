using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The pressure plate, the stone slab it holds open, the block pushed onto it, and the dash barrier.</summary>
public static class PlateTemplates
{
    /// <summary>Side of a push block: a little under a cell, so it slides through a one-cell gap.</summary>
    public const float BlockSize = 1.9f;

    /// <summary>Mass of a push block: heavy enough to stay where it is pushed.</summary>
    public const float BlockMass = 4f;

    /// <summary>Height of the plate's zone above its floor: a block resting on the floor reaches into it.</summary>
    public const float PlateZone = 0.6f;

    /// <summary>The plate, standing on its position: a bronze button that sinks while a block holds it down.</summary>
    public static Template Plate(SpriteLibrary? sprites, float width) => new("Plate", world =>
    {
        var root = world.CreateNode("Plate");
        // Blocks are ground; the plate's zone meets the ground layer but is on none the hero's probes see.
        root.Layer = Layers.Loot;
        LevelArt.Zone(root, new Vector2(width * 0.6f, PlateZone), new Vector2(0, PlateZone / 2));
        // In front of the block that rests on it, so the lit plate shows at its foot.
        var button = LevelArt.Picture(world, sprites, root, "Button", "bamboo/plate_up", DrawBands.Props, new Vector2(width, 0.6f), order: 2);
        var plate = root.Add<CuaDaDeDaDe>();
        plate.NutRender = button;
        plate.cao = sprites?.TryGet("bamboo/plate_up");
        plate.thap = sprites?.TryGet("bamboo/plate_down");
        return root;
    });

    /// <summary>The stone slab a plate drives: a solid of its own size, centred on its position, that slides by <paramref name="by"/> units while the plate is down.</summary>
    public static Template Slab(SpriteLibrary? sprites, Vector2 size, Vector2 by, float speed) => new("CuaDaDeCua", world =>
    {
        var root = world.CreateNode("Slab");
        root.Layer = Layers.Ground;
        root.Add<Body>().Kind = BodyKind.Kinematic;
        root.InterpolateSteps = true;
        var box = root.Add<BoxCollider>();
        box.Size = size;
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "bamboo/slab", LevelArt.BehindGround, size);
        var end = world.CreateNode("End", root);
        end.LocalPosition = by;
        var door = root.Add<CuaDaDeCua>();
        door.speed = speed;
        door.MovePosition = end;
        return root;
    });

    /// <summary>A stone block the grounded hero pushes; it keeps upright and stops soon after he lets go.</summary>
    public static Template Block(SpriteLibrary? sprites) => new("Block", world =>
    {
        var root = world.CreateNode("Block");
        root.Tag = LevelMessages.BlockTag;
        root.Layer = Layers.Ground;
        var body = root.Add<Body>();
        body.Mass = BlockMass;
        body.FreezeRotation = true;
        body.Drag = 1f;
        body.CanSleep = false;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(BlockSize, BlockSize);
        box.Friction = 0.3f;
        root.InterpolateSteps = true;
        LevelArt.Picture(world, sprites, root, "Art", "bamboo/block", DrawBands.Props, new Vector2(2f, 2f));
        return root;
    });

    /// <summary>The dash barrier: paper charms on a rope between two posts, solid except while the hero dashes; the charms pale while it stands open.</summary>
    public static Template Barrier(SpriteLibrary? sprites, Vector2 size) => new("LonQua", world =>
    {
        var root = world.CreateNode("Barrier");
        root.Layer = Layers.Ground;
        // Paper charms give no hold: the hero never clings to the barrier as to a wall.
        root.Tag = Stages.GroundDressing.SlickTag;
        var box = root.Add<BoxCollider>();
        // As wide as the hanging charms, which fill seven tenths of the picture between its posts.
        box.Size = new Vector2(size.X * 0.7f, size.Y);
        box.Friction = 0f;
        var art = LevelArt.Picture(world, sprites, root, "Art", "bamboo/barrier", DrawBands.Props, size);
        var barrier = root.Add<LonQua>();
        var look = root.Add<BarrierLook>();
        look.Art = art;
        _ = barrier;
        return root;
    });
}
