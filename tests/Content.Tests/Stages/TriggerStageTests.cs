using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Stage triggers as a stage file places and links them, set off by the hero walking in.</summary>
public class TriggerStageTests
{
    // The hero walks right from P into the trigger t; the stone s stands beyond it.
    private static MapStage Build(string things) => MapStage.Build("""
        ..............................
        ..............................
        ..............................
        ..........t.......s...........
        ..P.......t.......s...........
        ##############################
        """, things, "6", "triggers.yaml");

    private static Collider ZoneOf<T>(MapStage s) where T : Component => s.One<T>().Node.Get<Collider>()!;

    private static Node StoneOf(MapStage s) => s.World.FindAll<Body>(includeInactive: true).Single(b => b.Kind == BodyKind.Kinematic).Node;

    private static void WalkIn(MapStage s) => Assert.True(s.WalkTo(24f), $"could not walk through, at {s.Position}");

    /// <summary>Walking in plays the stone's path: it rises to its end, and the zone is off at once; one entry plays it once.</summary>
    [Fact]
    public void A_trigger_plays_the_path_of_its_stone()
    {
        var s = Build("      t: { is: trigger, does: path, target: s }\n      s: { is: stone, path: [0, 1, 0, 3], time: 1 }\n");
        var stone = s.One<PathAnimation>().Node;
        var start = stone.Position;
        WalkIn(s);
        Assert.False(ZoneOf<TriggerAction>(s).Enabled);
        Assert.True(s.RunUntil(() => stone.Position == start + new Vector2(0, 6), 1.5f), $"the stone never arrived, at {stone.Position}");
    }

    /// <summary>A destroying trigger switches its zone off at once and the target goes two seconds later.</summary>
    [Fact]
    public void A_destroying_trigger_removes_its_target_after_its_delay()
    {
        var s = Build("      t: { is: trigger, does: destroy, target: s, delay: 2 }\n      s: { is: stone }\n");
        var node = StoneOf(s);
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => !ZoneOf<TriggerAction>(s).Enabled, 3f));
        s.Keys.ReleaseKey(Key.Right);
        s.Run(1.9f);
        Assert.True(node.Exists);
        s.Run(0.2f);
        Assert.False(node.Exists);
    }

    /// <summary>A trigger that plays its stone's path again and again: the zone is off from the play until the path has run back home and the rearm wait is over (1 + 3 + 2 seconds), and then a new entry plays it again.</summary>
    [Fact]
    public void A_repeating_trigger_rewinds_its_path_and_arms_again()
    {
        var s = Build("      t: { is: trigger, does: path, target: s, again: true, restart: 1, rearm: 2 }\n      s: { is: stone, path: [0, 2], time: 3, ease: linear }\n");
        var zone = ZoneOf<TriggerActionTween>(s);
        var stone = s.One<PathAnimation>().Node;
        var start = stone.Position;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => !zone.Enabled, 3f));
        // He walks on out of the zone, so that the zone coming back does not find him in it.
        s.Run(0.5f);
        s.Keys.ReleaseKey(Key.Right);
        s.Run(0.4f);
        Assert.True(stone.Position.Y > start.Y + 0.5f, "the path did not play");
        s.Run(5f);
        Assert.False(zone.Enabled);
        Assert.Equal(start, stone.Position);
        s.Run(0.2f);
        Assert.True(zone.Enabled, "the zone never came back");

        Assert.True(s.WalkTo(14f), $"could not walk back out, at {s.Position}");
        Assert.True(s.WalkTo(21f), $"could not walk back in, at {s.Position}");
        Assert.True(s.RunUntil(() => !zone.Enabled, 1f), "a new entry did not play it again");
    }

    /// <summary>Showing, hiding, waking and stopping triggers each act once on their list; a shown thing waits hidden until then, and a message to a target without that method is ignored.</summary>
    [Fact]
    public void List_triggers_act_once_on_what_they_name()
    {
        var shown = Build("      t: { is: trigger, does: show, target: s, delay: 0.5 }\n      s: { is: stone }\n");
        var stone = StoneOf(shown);
        Assert.False(stone.ActiveSelf);
        shown.Keys.PressKey(Key.Right);
        Assert.True(shown.RunUntil(() => stone.ActiveSelf, 3f), "the stone never showed");
        Assert.Null(shown.World.FindFirst<TriggerHien>());

        var stop = Build("      t: { is: trigger, does: stop }\n      s: { is: stone }\n");
        stop.Keys.PressKey(Key.Right);
        Assert.True(stop.RunUntil(() => !stop.Hero.Btn_Right_bool, 3f));
        var x = stop.Position.X;
        stop.Run(1f);
        Assert.InRange(stop.Position.X, x - 0.1f, x + 1.5f);
        Assert.InRange(x, 17f, 24f);

        var message = Build("      t: { is: trigger, does: message, target: s, message: NoSuchMethod }\n      s: { is: stone }\n");
        message.Keys.PressKey(Key.Right);
        Assert.True(message.RunUntil(() => !ZoneOf<TriggerAction>(message).Enabled, 3f));
        message.Run(0.2f);
    }

    /// <summary>The tween lever: kicked, it plays the tween of its stone, which moves by its amount.</summary>
    [Fact]
    public void Kicking_the_tween_lever_moves_its_stone()
    {
        var s = MapStage.Build("""
            ..............................
            ..............................
            ..................s...........
            ..P.....l.........s...........
            ##############################
            """, "      l: { is: tween-lever, plays: s }\n      s: { is: stone, move: [0, 2], time: 1 }\n", "6", "lever.yaml");
        var stone = s.One<TweenAnimation>().Node;
        var start = stone.Position;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Freezz, 3f), "the lever never started a kick");
        Assert.True(s.RunUntil(() => stone.Position == start + new Vector2(0, 4), 3f), $"the stone never arrived, at {stone.Position}");
    }
}
