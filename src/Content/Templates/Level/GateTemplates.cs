using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The gate that opens by itself: its bars rise as the hero comes up to it and slam down behind him, by a trigger on either side.</summary>
public static class GateTemplates
{
    /// <summary>How far before and after the gate its two triggers stand.</summary>
    public const float TriggerDistance = 2.5f;

    /// <summary>Seconds from a trigger to the change of the gate's solid, matched by its animation.</summary>
    public const float ActionDelay = 0.6f;

    private const float RiseTime = 0.8f;
    private const float DropStart = 0.3f;

    /// <summary>The gate standing on its position, one cell wide and two tall; the hero comes from the left unless <paramref name="fromLeft"/> is false.</summary>
    public static Template AutoGate(SpriteLibrary? sprites, bool fromLeft) => new("DoorAuto", world =>
    {
        var w = DoorTemplates.Width;
        var h = DoorTemplates.Height;
        var root = world.CreateNode("AutoGate");
        var bars = world.CreateNode("Bars", root);
        var art = LevelArt.Picture(world, sprites, bars, "Art", "bamboo/gate", LevelArt.BehindGround, new Vector2(w, h)).Node;
        art.LocalPosition = new Vector2(0, h / 2);
        var gateCol = LevelArt.Solid(world, root, "Solid", new Vector2(w * DoorTemplates.DrawnWidth, h), new Vector2(0, h / 2));
        var anim = bars.Add<Animator>();
        anim.Controller = Controller();
        bars.Add<DoorAutoAnimation>();
        var side = fromLeft ? -1f : 1f;
        var opener = Trigger(world, root, "Opener", new Vector2(side * TriggerDistance, h / 2));
        var closer = Trigger(world, root, "Closer", new Vector2(-side * TriggerDistance, h / 2));
        Set(opener, DoorAuto.KieuTrigger.MoCua, closer, gateCol, anim);
        Set(closer, DoorAuto.KieuTrigger.DongCua, opener, gateCol, anim);
        // The closer is armed only once the gate has opened.
        closer.Get<Collider>()!.Enabled = false;
        return root;
    });

    private static Node Trigger(World world, Node root, string name, Vector2 at)
    {
        var node = world.CreateNode(name, root);
        node.Layer = Layers.Trigger;
        node.LocalPosition = at;
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(0.6f, DoorTemplates.Height);
        return node;
    }

    private static void Set(Node trigger, DoorAuto.KieuTrigger kind, Node other, Collider gate, Animator anim)
    {
        var d = trigger.Add<DoorAuto>();
        d.Key = kind;
        d.ThisKeyCol = trigger.Get<Collider>();
        d.OtherKeyCol = other.Get<Collider>();
        d.GateCol = gate;
        d.DelayAction = ActionDelay;
        d.anim = anim;
    }

    private static Controller Controller()
    {
        var h = DoorTemplates.Height;
        var down = new Clip("down", 0.5f, loop: false).At(0, p => p.Move("", 0, 0));
        var up = new Clip("up", RiseTime, loop: false)
            .At(0, p => p.Move("", 0, 0), Ease.In)
            .At(0.1f, p => p.Move("", 0, -0.06f))
            .At(RiseTime, p => p.Move("", 0, h * 0.92f))
            .Event(0f, nameof(DoorAutoAnimation.MoCua))
            .Event(RiseTime - 0.01f, nameof(DoorAutoAnimation.MoXong));
        var drop = new Clip("drop", ActionDelay + 0.2f, loop: false)
            .At(0, p => p.Move("", 0, h * 0.92f), Ease.Step)
            .At(DropStart, p => p.Move("", 0, h * 0.92f), Ease.In)
            .At(ActionDelay, p => p.Move("", 0, 0), Ease.Out)
            .At(ActionDelay + 0.08f, p => p.Move("", 0, 0.08f))
            .At(ActionDelay + 0.2f, p => p.Move("", 0, 0))
            .Event(ActionDelay, nameof(DoorAutoAnimation.DongSap));
        return new Controller("AutoGate")
            .Param(LevelMessages.Open, ParameterKind.Trigger)
            .Param(LevelMessages.Close, ParameterKind.Trigger)
            .Add(down).Add(up).Add(drop)
            .Go(new Transition { To = "up", When = [new(LevelMessages.Open, Test.IsTrue)], Fade = 0f })
            .Go(new Transition { To = "drop", When = [new(LevelMessages.Close, Test.IsTrue)], Fade = 0f });
    }
}
