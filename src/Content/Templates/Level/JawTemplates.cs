using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>Traps that catch: the bear trap that bites and rides along, the snare that holds, and the cage trap with its falling cage and its guards.</summary>
public static class JawTemplates
{
    /// <summary>Width of a trap's catching zone.</summary>
    public const float CatchWidth = 1.3f;

    /// <summary>The cage falls from this high over its plate.</summary>
    public const float CageDrop = 4.5f;

    /// <summary>The bear trap: open iron jaws on its floor that snap on the hero's leg and ride along until they break.</summary>
    public static Template BearTrap(SpriteLibrary? sprites) => new("TrapBayGauMoi", world =>
    {
        var root = Jaws(world, sprites, "BearTrap", "traps/beartrap_base", Colour.White, out var anim);
        root.Add<TrapBayGauMoi>().anim = anim;
        return root;
    });

    /// <summary>The snare: red-lacquered jaws that snap on the hero and hold him fast for <paramref name="hold"/> seconds.</summary>
    public static Template Snare(SpriteLibrary? sprites, float hold) => new("TrapBayGau", world =>
    {
        var root = Jaws(world, sprites, "Snare", "traps/snare_base", Colour.Hex("#ffd0c0"), out _);
        root.Add<TrapBayGau>().timeHold = hold;
        return root;
    });

    private static Node Jaws(World world, SpriteLibrary? sprites, string name, string baseArt, Colour tint, out Animator anim)
    {
        var root = world.CreateNode(name);
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(CatchWidth, 0.5f), new Vector2(0, 0.25f));
        // Over the hero: shut, the jaws are seen biting his leg.
        LevelArt.Picture(world, sprites, root, "Base", baseArt, DrawBands.Hero + 1, order: 1);
        for (var i = 0; i < 2; i++)
        {
            var jaw = world.CreateNode(i == 0 ? "JawLeft" : "JawRight", root);
            jaw.LocalPosition = new Vector2(i == 0 ? -0.02f : 0.02f, 0.12f);
            if (i == 1) jaw.LocalScale = new Vector2(-1, 1);
            LevelArt.Picture(world, sprites, jaw, "Art", "traps/jaw", DrawBands.Hero + 1, order: 2 + i).Tint = tint;
        }
        anim = root.Add<Animator>();
        anim.Controller = JawController();
        return root;
    }

    /// <summary>Set, the jaws stand a little open, so their teeth are seen from afar.</summary>
    private const float OpenTurn = -16f;

    private static Controller JawController()
    {
        static PoseKeys Jaws(PoseKeys p, float turn, float lift = 0.12f, float spread = 0.02f) =>
            p.Turn("JawLeft", turn).Turn("JawRight", -turn).Move("JawLeft", -spread, lift).Move("JawRight", spread, lift);
        return new Controller("Jaws")
            .Param(TrapNames.Hit, ParameterKind.Trigger)
            .Param(TrapNames.Break, ParameterKind.Trigger)
            .Add(new Clip("open", 0.5f, loop: false).At(0, p => Jaws(p, OpenTurn).Fade("JawLeft/Art", 1).Fade("JawRight/Art", 1).Fade("Base", 1)))
            .Add(new Clip("shut", 0.2f, loop: false)
                .At(0, p => Jaws(p, OpenTurn), Ease.Out)
                .At(0.07f, p => Jaws(p, -98))
                .At(0.2f, p => Jaws(p, -84)))
            .Add(new Clip("broken", 0.9f, loop: false)
                .At(0, p => Jaws(p, -84).Fade("JawLeft/Art", 1).Fade("JawRight/Art", 1).Fade("Base", 1), Ease.Out)
                .At(0.25f, p => Jaws(p, 25, 0.5f, 0.5f))
                .At(0.9f, p => Jaws(p, 40, 0f, 0.8f).Fade("JawLeft/Art", 0).Fade("JawRight/Art", 0).Fade("Base", 0)))
            .Go(null, "broken", 0f, -1, new Condition(TrapNames.Break, Test.IsTrue))
            .Go("open", "shut", 0f, -1, new Condition(TrapNames.Hit, Test.IsTrue));
    }

    /// <summary>The cage trap: a woven mat on its floor that snaps shut on the hero and holds him, while a bamboo cage drops on him from above with two guards, whose spears then strike.</summary>
    public static Template CageTrap(SpriteLibrary? sprites, float hold) => new("TrapLong", world =>
    {
        var root = world.CreateNode("CageTrap");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(CatchWidth, 0.5f), new Vector2(0, 0.25f));
        LevelArt.Picture(world, sprites, root, "Plate", "traps/cage_plate", DrawBands.GroundDressing + 1);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("CagePlate")
            .Param(TrapNames.Hit, ParameterKind.Trigger)
            .Param(TrapNames.Break, ParameterKind.Trigger)
            .Add(new Clip("set", 0.5f, loop: false).At(0, p => p.Move("Plate", 0, 0).Fade("Plate", 1)))
            .Add(new Clip("sprung", 0.2f, loop: false).At(0, p => p.Move("Plate", 0, 0), Ease.Out).At(0.2f, p => p.Move("Plate", 0, -0.08f)))
            .Add(new Clip("broken", 0.6f, loop: false).At(0, p => p.Fade("Plate", 1)).At(0.6f, p => p.Fade("Plate", 0)))
            .Go(null, "broken", 0f, -1, new Condition(TrapNames.Break, Test.IsTrue))
            .Go("set", "sprung", 0f, -1, new Condition(TrapNames.Hit, Test.IsTrue));
        var cage = Cage(world, sprites);
        // Until it drops, the cage is seen hanging on its chain over the mat.
        var hanging = world.CreateNode("Hanging", root);
        hanging.LocalPosition = new Vector2(0, CageDrop);
        LevelArt.Picture(world, sprites, hanging, "Art", "traps/cage", DrawBands.Props);
        for (var i = 0; i < 2; i++)
            LevelArt.Picture(world, sprites, hanging, $"Chain{i}", "traps/crusher_chain", LevelArt.BehindGround).Node.LocalPosition = new Vector2(0, 3.1f + 4f * (i + 1));
        var standIn = root.Add<StandIn>();
        standIn.piece = cage;
        standIn.picture = hanging;
        var trap = root.Add<TrapLong>();
        trap.timeHold = hold;
        trap.CaiLong = cage;
        return root;
    });

    // The cage is a node of its own, so that it falls by itself while the mat keeps to the hero; the caller places it over the mat.
    private static Node Cage(World world, SpriteLibrary? sprites)
    {
        var cage = world.CreateNode("Cage");
        cage.Layer = Layers.Corpse;
        var body = cage.Add<Body>();
        body.Mass = 3f;
        body.FreezeRotation = true;
        cage.InterpolateSteps = true;
        var foot = cage.Add<BoxCollider>();
        foot.Size = new Vector2(2.6f, 0.2f);
        foot.Offset = new Vector2(0, 0.1f);
        LevelArt.Picture(world, sprites, cage, "Art", "traps/cage", DrawBands.Hero + 2);
        cage.Add<TrapLongCaiLong>();
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1f : 1f;
            var guard = world.CreateNode(i == 0 ? "GuardLeft" : "GuardRight", cage);
            guard.LocalPosition = new Vector2(2.1f * side, 0f);
            guard.LocalScale = new Vector2(-side, 1);
            LevelArt.Picture(world, sprites, guard, "Art", "traps/guard", DrawBands.Actors);
            var spear = world.CreateNode("Spear", guard);
            spear.LocalPosition = new Vector2(SpearBack, 1.1f);
            LevelArt.Picture(world, sprites, spear, "Art", "traps/spear", DrawBands.Actors, order: 1);
            var tip = world.CreateNode("Tip", spear);
            tip.LocalPosition = new Vector2(2.5f, 0);
            var anim = guard.Add<Animator>();
            var thrust = new Clip("thrust", 1.8f, loop: false)
                .At(0, p => p.Move("Spear", SpearBack, 1.1f))
                .At(0.7f, p => p.Move("Spear", SpearBack, 1.1f), Ease.In)
                .At(1.1f, p => p.Move("Spear", SpearBack - 0.45f, 1.15f), Ease.Out)
                .At(1.22f, p => p.Move("Spear", SpearBack + 1.1f, 1.05f))
                .At(1.5f, p => p.Move("Spear", SpearBack + 1.1f, 1.05f), Ease.Smooth)
                .At(1.8f, p => p.Move("Spear", SpearBack, 1.1f));
            if (i == 0) thrust.Event(1.22f, nameof(TrapLongLinh.Xien));
            anim.Controller = new Controller("CageGuard").Add(thrust);
            var linh = guard.Add<TrapLongLinh>();
            linh.dauGiao = tip;
        }
        cage.SetActive(false);
        return cage;
    }

    /// <summary>Where a guard holds his spear before the thrust, from his middle toward the cage.</summary>
    private const float SpearBack = -0.6f;
}
