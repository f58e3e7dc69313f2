using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level.Breakables;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Things the hero breaks: `crate` (a wooden crate on its floor, solid, that any blow bursts), `jar` (a porcelain jar he walks past, burst by any blow), each with `holds`: `coins` (what the hub may give it, the default), `bomb` or `nothing`; `road-stone` (a boulder across the way that shots and slashes wear down: `hp` 10, `shot` 2, `slash` 4); `hatch` (a cellar hatch as wide as its cells, lying on their floor over a hole: `kind` `cracking` breaks at the second shot, `alternating` only while green, with `first` `green` or `red`, `hold` seconds a colour (3) and `blink` seconds of warning (0.8); `upright` stands it as a cellar door on its floor).</summary>
public sealed class Breakables : IThingMaker
{
    private static readonly Colour Green = Colour.Hex("#5ac86a");
    private static readonly Colour Red = Colour.Hex("#d04a3a");

    /// <inheritdoc />
    public IEnumerable<string> Names => ["crate", "jar", "road-stone", "hatch"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        switch (c.Thing.Is)
        {
            case "crate": Crate(c); break;
            case "jar": Jar(c); break;
            case "road-stone": Stone(c); break;
            default: Hatch(c); break;
        }
    }

    private static int Holds(StageThing thing) => (thing.FindOption("holds")?.AsText() ?? "coins") switch
    {
        "coins" => 0,
        "bomb" => 1,
        "nothing" => 3,
        _ => throw thing.Option("holds").Fail("expected coins, bomb or nothing"),
    };

    private static Node Base(ThingContext c, string name, Vector2 at, string tag, int layer)
    {
        var node = c.World.CreateNode(name);
        node.Position = at;
        node.Tag = tag;
        node.Layer = layer;
        return node;
    }

    private static SpriteRenderer Picture(ThingContext c, Node parent, string art, Vector2 size, int band, Vector2 at = default, string name = "Art")
    {
        var n = c.World.CreateNode(name, parent);
        n.LocalPosition = at;
        var sr = n.Add<SpriteRenderer>();
        sr.Sprite = c.Sprites.TryGet(art);
        sr.Size = size;
        sr.Band = band;
        return sr;
    }

    private static void Crate(ThingContext c)
    {
        c.Thing.CheckOptions("holds");
        var b = c.Thing.Bounds;
        var node = Base(c, "Crate", new Vector2(b.Centre.X, b.Bottom), "ThungGo", Layers.Ground);
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(1.5f, 1.5f);
        box.Offset = new Vector2(0, 0.75f);
        Picture(c, node, "common/crate", new Vector2(1.56f, 1.56f), DrawBands.Props);
        // Made in the batch with its kind set, so that a plain crate signs up for the hub's coins as it is made.
        node.Add<ThungGo>().loai = (ThungGo.LoaiChum)Holds(c.Thing);
    }

    private static void Jar(ThingContext c)
    {
        c.Thing.CheckOptions("holds");
        var b = c.Thing.Bounds;
        var node = Base(c, "Jar", new Vector2(b.Centre.X, b.Bottom), "Su", Layers.Enemy);
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        // As tall as the hero's throwing hand, so a star thrown along the ground meets it.
        zone.Size = new Vector2(1f, 1.5f);
        zone.Offset = new Vector2(0, 0.75f);
        Picture(c, node, "common/porcelain_jar", new Vector2(1.2f, 1.44f), DrawBands.Props);
        node.Add<CaiLo>().loai = (CaiLo.LoaiChum)Holds(c.Thing);
    }

    private static void Stone(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("hp", "shot", "slash");
        var b = thing.Bounds;
        var node = Base(c, "Road stone", new Vector2(b.Centre.X, b.Bottom), "DaCanDuong", Layers.Ground);
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(1.8f, 1.8f);
        box.Offset = new Vector2(0, 0.9f);
        Picture(c, node, "common/road_stone", new Vector2(2f, 2f), DrawBands.Props);
        var stone = node.Add<DaCanDuong>();
        stone.hp = thing.FindOption("hp")?.AsFloat() ?? 10f;
        stone.hitP = thing.FindOption("shot")?.AsFloat() ?? 2f;
        stone.chemP = thing.FindOption("slash")?.AsFloat() ?? 4f;
        var animator = node.Add<Animator>();
        var shake = new Clip("shake", 0.24f, false)
            .Set("Art", Channel.X, 0f, 0f).Set("Art", Channel.X, 0.04f, 0.08f).Set("Art", Channel.X, 0.1f, -0.07f)
            .Set("Art", Channel.X, 0.16f, 0.04f).Set("Art", Channel.X, 0.24f, 0f);
        var crumble = new Clip("crumble", 0.6f, false)
            .Set("Art", Channel.ScaleY, 0f, 1f).Set("Art", Channel.ScaleY, 0.5f, 0.25f, Ease.In)
            .Set("Art", Channel.ScaleX, 0f, 1f).Set("Art", Channel.ScaleX, 0.5f, 1.2f)
            .Set("Art", Channel.Alpha, 0.2f, 1f).Set("Art", Channel.Alpha, 0.6f, 0f);
        animator.Controller = new Controller("road-stone")
            .Param(DaCanDuong.HitTrigger, ParameterKind.Trigger).Param(DaCanDuong.DieTrigger, ParameterKind.Trigger)
            .Add(new Clip("still", 1f, true).Set("Art", Channel.X, 0f, 0f)).Add(shake).Add(crumble)
            .Go(null, "crumble", 0.02f, -1, new Condition(DaCanDuong.DieTrigger, Test.IsTrue))
            .Go(new Transition { To = "shake", When = [new Condition(DaCanDuong.HitTrigger, Test.IsTrue)], Fade = 0.02f, ToSelf = true })
            .Go("shake", "still", 0.05f, 1f);
        stone.anim = animator;
    }

    private static void Hatch(ThingContext c)
    {
        var thing = c.Thing;
        var kind = thing.FindOption("kind")?.AsText() ?? "cracking";
        if (kind == "cracking") thing.CheckOptions("kind", "upright");
        else if (kind == "alternating") thing.CheckOptions("kind", "upright", "first", "hold", "blink");
        else throw thing.Option("kind").Fail("expected cracking or alternating");
        var b = thing.Bounds;
        // Lying on the floor over a hole, or upright as a cellar door standing on its floor and as tall as its cells.
        var upright = thing.FindOption("upright")?.AsBool() ?? false;
        var length = upright ? b.Height : b.Width;
        var node = Base(c, "Hatch", upright ? new Vector2(b.Centre.X, b.Bottom + b.Height / 2) : new Vector2(b.Centre.X, b.Bottom - 0.3f), "", Layers.Ground);
        if (upright) node.Rotation = 90f;
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(length, 0.6f);
        var size = new Vector2(length, 0.6f);
        Picture(c, node, "common/hatch_frame", new Vector2(length + 0.1f, 0.66f), DrawBands.Ground + 1, name: "Frame");
        var breakClip = new Clip("broken", 0.3f, false).Set("Frame", Channel.Alpha, 0f, 1f).Set("Frame", Channel.Alpha, 0.3f, 0.55f);
        var hatchAnimator = node.Add<Animator>();
        hatchAnimator.Controller = new Controller("hatch").Param(HamMo.BreakTrigger, ParameterKind.Trigger)
            .Add(new Clip("whole", 1f, true).Set("Frame", Channel.Alpha, 0f, 1f)).Add(breakClip)
            .Go(null, "broken", 0.02f, -1, new Condition(HamMo.BreakTrigger, Test.IsTrue));

        if (kind == "cracking")
        {
            var door = Picture(c, node, "common/hatch_door", size - new Vector2(0.1f, 0.2f), DrawBands.Ground + 2, name: "Door");
            var hatch = node.Add<HamMo>();
            hatch.CuaHam = door;
            hatch.cuaHam1 = c.Sprites.TryGet("common/hatch_door_cracked");
            return;
        }
        var lacquer = c.World.CreateNode("Door", node);
        var green = Picture(c, lacquer, "common/hatch_door_lacquer", size - new Vector2(0.1f, 0.2f), DrawBands.Ground + 2, name: "Green");
        green.Tint = Green;
        var red = Picture(c, lacquer, "common/hatch_door_lacquer", size - new Vector2(0.1f, 0.2f), DrawBands.Ground + 2, name: "Red");
        red.Tint = Red;
        var crack = Picture(c, lacquer, "common/hatch_door_cracked", size - new Vector2(0.1f, 0.2f), DrawBands.Ground + 3, name: "Crack");
        crack.Tint = Colour.White.WithAlpha(0.6f);
        crack.Node.SetActive(false);
        var doorAnimator = lacquer.Add<Animator>();
        Clip Steady(string name, bool isGreen) => new Clip(name, 1f, true)
            .Set("Green", Channel.Active, 0f, isGreen ? 1 : 0, Ease.Step).Set("Red", Channel.Active, 0f, isGreen ? 0 : 1, Ease.Step)
            .Set(isGreen ? "Green" : "Red", Channel.Alpha, 0f, 1f);
        Clip Blink(string name, bool isGreen) => new Clip(name, 0.25f, true)
            .Set("Green", Channel.Active, 0f, isGreen ? 1 : 0, Ease.Step).Set("Red", Channel.Active, 0f, isGreen ? 0 : 1, Ease.Step)
            .Set(isGreen ? "Green" : "Red", Channel.Alpha, 0f, 1f).Set(isGreen ? "Green" : "Red", Channel.Alpha, 0.12f, 0.35f)
            .Set(isGreen ? "Green" : "Red", Channel.Alpha, 0.25f, 1f);
        // The crack is keyed by no colour, so once a crack's short state has shown it, it stays on whatever colour follows.
        var crackClip = new Clip("crack", 0.05f, false).Set("Crack", Channel.Active, 0f, 1f, Ease.Step).Set("Green", Channel.Alpha, 0f, 1f);
        Condition Is(string p) => new(p, Test.IsTrue);
        Condition Not(string p) => new(p, Test.IsFalse);
        doorAnimator.Controller = new Controller("hatch door")
            .Param(HamLon.GreenParam, ParameterKind.Bool).Param(HamLon.BlinkParam, ParameterKind.Bool)
            .Param(HamLon.ChangeTrigger, ParameterKind.Trigger).Param(HamLon.CrackTrigger, ParameterKind.Trigger)
            .Add(Steady("red", false)).Add(Steady("green", true)).Add(Blink("red blink", false)).Add(Blink("green blink", true)).Add(crackClip)
            .Go(null, "crack", 0f, -1, Is(HamLon.CrackTrigger))
            .Go("crack", "green", 0f, 1f, Is(HamLon.GreenParam)).Go("crack", "red", 0f, 1f, Not(HamLon.GreenParam))
            .Go("green", "green blink", 0f, -1, Is(HamLon.BlinkParam)).Go("red", "red blink", 0f, -1, Is(HamLon.BlinkParam))
            .Go("green blink", "red", 0f, -1, Not(HamLon.BlinkParam), Not(HamLon.GreenParam))
            .Go("red blink", "green", 0f, -1, Not(HamLon.BlinkParam), Is(HamLon.GreenParam))
            .Go("red", "green", 0f, -1, Is(HamLon.GreenParam)).Go("green", "red", 0f, -1, Not(HamLon.GreenParam));
        var alt = node.Add<HamLon>();
        alt.CuaHam = lacquer;
        alt.loaicua = (thing.FindOption("first")?.AsText() ?? "green") == "red" ? HamLon.LoaiCua.DoTruoc : HamLon.LoaiCua.XanhTruoc;
        alt.TimeHold = thing.FindOption("hold")?.AsFloat() ?? 3f;
        alt.TimeNhay = MathF.Min(alt.TimeHold, thing.FindOption("blink")?.AsFloat() ?? 0.8f);
    }
}
