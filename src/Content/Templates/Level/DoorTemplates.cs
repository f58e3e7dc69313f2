using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The doors worked with the action button: the lacquered door with its lock, and the carved stone door that slides away; each stands on its position, two cells tall.</summary>
public static class DoorTemplates
{
    /// <summary>Width of a door in units.</summary>
    public const float Width = 2f;

    /// <summary>Height of a door in units.</summary>
    public const float Height = 4f;

    /// <summary>Share of a door's width that its picture fills and its solid covers, so the hero stops where the leaf is drawn.</summary>
    public const float DrawnWidth = 0.94f;

    /// <summary>How far either side of the door the hero is offered its action.</summary>
    public const float Reach = 1.6f;

    /// <summary>Seconds from the opening to the lock's burst, matched by the door's animation.</summary>
    public const float LockBurst = 0.15f;

    /// <summary>Seconds from the opening to a clear way: the leaf has swung most of the way.</summary>
    public const float ClearAfter = 0.4f;

    /// <summary>Seconds the stone door takes to slide.</summary>
    public const float SlideTime = 1.1f;

    /// <summary>The colour of each lock.</summary>
    public static Colour LockColour(LockEnum kind) => kind switch
    {
        LockEnum.KhoaXanh => Colour.Hex("#6fa8ff"),
        LockEnum.KhoaDo => Colour.Hex("#ff6a5a"),
        LockEnum.KhoaTim => Colour.Hex("#c08aff"),
        LockEnum.KhoaVang => Colour.Hex("#ffd45a"),
        _ => Colour.White,
    };

    /// <summary>The lacquered door: a leaf that swings open on its hinge, a coloured lock that bursts off, and the way clear a moment later.</summary>
    public static Template Door(SpriteLibrary? sprites, LockEnum lockKind, DoorEnum use) => new("Door", world =>
    {
        var root = world.CreateNode("Door");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(Width + 2 * Reach, Height), new Vector2(0, Height / 2));
        LevelArt.Picture(world, sprites, root, "Frame", "bamboo/door_frame", DrawBands.BackProps + 1);
        var leaf = LevelArt.Picture(world, sprites, root, "Leaf", "bamboo/door_leaf", DrawBands.Props).Node;
        leaf.LocalPosition = new Vector2(-Width / 2, 0);
        var solid = LevelArt.Solid(world, root, "Solid", new Vector2(Width * DrawnWidth, Height), new Vector2(0, Height / 2));
        var bung = world.CreateNode("BungPos", root);
        bung.LocalPosition = new Vector2(0, Height * 0.55f);
        if (lockKind != LockEnum.KoKhoa)
        {
            var lockArt = LevelArt.Picture(world, sprites, bung, "Lock", "common/lock", DrawBands.Props, new Vector2(0.7f, 0.84f), 2);
            lockArt.Tint = LockColour(lockKind);
        }
        var anim = root.Add<Animator>();
        anim.Controller = DoorController(lockKind != LockEnum.KoKhoa);
        var door = root.Add<Door>();
        door.loaiKhoa = lockKind;
        door.loaiCua = use;
        door.Anim = anim;
        door.coll = solid;
        door.BungPos = bung;
        door.Delay = ClearAfter;
        door.delayBung = LockBurst;
        door.KhoaBung = lockKind == LockEnum.KoKhoa ? null : LockBurstTemplate(sprites, LockColour(lockKind));
        return root;
    });

    private static Controller DoorController(bool locked)
    {
        var shut = new Clip("shut", 0.5f, loop: false).At(0, p => p.Scale("Leaf", 1, 1));
        var open = new Clip("open", 0.6f, loop: false)
            .At(0, p => p.Scale("Leaf", 1, 1), Ease.In)
            .At(0.08f, p => p.Scale("Leaf", 1.04f, 1), Ease.Out)
            .At(0.5f, p => p.Scale("Leaf", 0.14f, 1))
            .At(0.6f, p => p.Scale("Leaf", 0.18f, 1));
        if (locked)
        {
            shut.At(0, p => p.Show("BungPos/Lock", true));
            open.At(0, p => p.Show("BungPos/Lock", true)).At(LockBurst, p => p.Show("BungPos/Lock", false));
        }
        return new Controller("Door")
            .Param(LevelMessages.Open, ParameterKind.Trigger)
            .Add(shut).Add(open)
            .Go(new Transition { To = "open", When = [new(LevelMessages.Open, Test.IsTrue)], Fade = 0f, ToSelf = true });
    }

    /// <summary>The lock thrown off a door: it drops, spins and bounces on the floor.</summary>
    public static Template LockBurstTemplate(SpriteLibrary? sprites, Colour tint) => new("KhoaBung", world =>
    {
        var node = world.CreateNode("KhoaBung");
        node.Layer = Layers.Loot;
        var body = node.Add<Body>();
        body.Mass = 0.3f;
        body.AngularDrag = 0.5f;
        var col = node.Add<CircleCollider>();
        col.Radius = 0.3f;
        col.Bounce = 0.45f;
        var art = LevelArt.Picture(world, sprites, node, "Art", "common/lock", DrawBands.Effects, new Vector2(0.7f, 0.84f));
        art.Tint = tint;
        node.Add<LockToss>();
        return node;
    });

    /// <summary>The carved stone door: it slides the way its kind says, grinding and shaking the ground as it goes.</summary>
    public static Template KeyDoor(SpriteLibrary? sprites, CuaKeyNew.LockEnum lockKind, CuaKeyNew.Loai way) => new("CuaKeyNew", world =>
    {
        var root = world.CreateNode("KeyDoor");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(Width + 2 * Reach, Height), new Vector2(0, Height / 2));
        var slab = world.CreateNode("Slab", root);
        slab.Layer = Layers.Ground;
        slab.Add<Body>().Kind = BodyKind.Kinematic;
        slab.InterpolateSteps = true;
        var box = slab.Add<BoxCollider>();
        box.Size = new Vector2(Width * DrawnWidth, Height);
        box.Offset = new Vector2(0, Height / 2);
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, slab, "Art", "bamboo/keydoor", LevelArt.BehindGround, new Vector2(Width, Height));
        var anim = slab.Add<Animator>();
        anim.Controller = SlideController();
        slab.Add<CuaKeyRung>();
        var door = root.Add<CuaKeyNew>();
        door.loaiKhoa = lockKind;
        door.loaiCua = way;
        door.Anim = anim;
        door.coll = box;
        return root;
    });

    private static Controller SlideController()
    {
        Clip Slide(string name, Action<PoseKeys> end) => new Clip(name, SlideTime + 0.2f, loop: false)
            .At(0, p => p.Move("", 0, 0).Scale("", 1, 1), Ease.In)
            .At(0.12f, p => p.Move("", 0.05f, 0))
            .At(SlideTime, end)
            .Event(0f, nameof(CuaKeyRung.StartRung))
            .Event(SlideTime, nameof(CuaKeyRung.StopRung));
        var c = new Controller("KeyDoor")
            .Add(new Clip("shut", 0.5f, loop: false).At(0, p => p.Move("", 0, 0).Scale("", 1, 1)))
            .Add(Slide("up", p => p.Move("", 0, Height)))
            .Add(Slide("down", p => p.Move("", 0, -Height)))
            .Add(Slide("mid", p => p.Move("", 0, Height / 2).Scale("", 1, 0.02f)));
        foreach (var (trigger, state) in new[] { (LevelMessages.Up, "up"), (LevelMessages.Down, "down"), (LevelMessages.Mid, "mid") })
            c.Param(trigger, ParameterKind.Trigger).Go("shut", state, 0f, -1, new Condition(trigger, Test.IsTrue));
        return c;
    }
}
