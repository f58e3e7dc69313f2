using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Rope hooks, flying hooks and seats as a stage file places them, played through the hero's keys.</summary>
public class HookStageTests
{
    // The hook's zone lies just left of the start; its post stands across a gap further left.
    private const string Gorge = """
        ..............................
        ..............................
        ..............................
        ..............................
        ..h..............rrrrrP.......
        ########.........#############
        ########.........#############
        """;

    // Walks left into the hook's zone and turns back to face right, away from the post.
    private static MapStage AtTheHook()
    {
        var s = Build(Gorge, GorgeThings);
        Assert.True(s.WalkTo(40f), $"could not walk into the zone, at {s.Position}");
        s.Tap(Key.Right);
        s.Run(0.3f);
        return s;
    }

    private const string GorgeThings = "      r: { is: rope-hook, to: h }\n      h: { is: hook-post }\n";

    private static MapStage Build(string map, string things) => MapStage.Build(map, things, "6", "hooks.yaml");

    /// <summary>A press in the air does nothing; on the ground he turns to the post, throws his chain, swings across the gap and lands, and the hook is ready again.</summary>
    [Fact]
    public void Swings_across_the_gap_and_the_hook_is_ready_again()
    {
        var s = AtTheHook();
        var hook = s.One<MocDay>();
        Assert.True(s.Hub.acting, "the hook offered no action");
        Assert.True(s.Hero.PlayerLooksRight);

        s.Keys.PressKey(Key.A);
        Assert.True(s.RunUntil(() => !s.Hero.IsGrounded, 0.5f));
        s.Keys.ReleaseKey(Key.A);
        s.Tap(Key.S);
        Assert.False(s.Hero.Freezz, "a press in the air threw the chain");
        Assert.True(s.RunUntil(() => s.Hero.IsGrounded, 2f));

        s.Tap(Key.S);
        Assert.False(s.Hero.PlayerLooksRight, "he did not turn to the post");
        Assert.False(hook.col!.Enabled);
        Assert.True(s.RunUntil(() => s.Hero.duing, 1f), "the flight never started");
        Assert.True(s.RunUntil(() => !s.Hero.duing && s.Hero.IsGrounded, 5f), $"never landed, at {s.Position}");
        Assert.InRange(s.Position.X, 1f, 16f);
        Assert.True(hook.col.Enabled, "the hook stayed off after the landing");
    }

    /// <summary>A death between the chain throw and the landing, at the throw or in mid-flight: when he is reborn the hook is ready, offers its action as he walks back in, and he swings across.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.9f)]
    public void A_death_on_the_hook_leaves_it_ready_for_the_rebirth(float diesAfter)
    {
        var s = AtTheHook();
        var hook = s.One<MocDay>();
        s.Tap(Key.S);
        s.Run(diesAfter - 0.1f);
        Assert.False(hook.col!.Enabled);
        s.Hero.NinjaBiTrapDam();
        Assert.True(s.Hero.isDieing);
        Assert.True(s.RunUntil(() => !s.Hero.isDieing, 5f), "he was never reborn");
        Assert.True(hook.col.Enabled, "the hook is still off after the rebirth");

        s.Run(2f);
        Assert.True(s.WalkTo(40f), $"could not walk back to the hook, at {s.Position}");
        Assert.True(s.Hub.acting, "the hook offers no action after the rebirth");
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => s.Hero.duing, 1f), "the flight never started");
        Assert.True(s.RunUntil(() => !s.Hero.duing && s.Hero.IsGrounded, 5f));
        Assert.InRange(s.Position.X, 1f, 16f);
    }

    /// <summary>Jumping into a flying hook carries him along its path to its end; touched again in flight it starts no second flight, and after landing it flies again from where he then is.</summary>
    [Fact]
    public void A_flying_hook_carries_him_once_per_flight()
    {
        var s = Build("""
            ..............................
            ..............................
            ..............................
            ....f.........................
            ..P...........................
            ##############################
            """, "      f: { is: flying-hook, path: [4, 2, 8, 0] }\n");
        var hook = s.One<MocBay>();
        var end = hook.path[^1].Position;
        s.Keys.PressKey(Key.Right);
        s.Keys.PressKey(Key.A);
        Assert.True(s.RunUntil(() => hook.chemed, 2f), "the hook never took him");
        s.Keys.ReleaseKey(Key.A);
        s.Keys.ReleaseKey(Key.Right);
        var first = hook.path[0].Position;
        hook.Chem1Hit();
        Assert.Equal(first, hook.path[0].Position);
        s.Run(1.9f);
        Assert.True(Vector2.Distance(s.Position, end) < 0.6f, $"he is at {s.Position}, not at the path's end {end}");
        Assert.True(s.RunUntil(() => !hook.chemed, 0.5f));
        Assert.True(s.RunUntil(() => s.Hero.IsGrounded, 4f));
        hook.Chem1Hit();
        Assert.True(hook.chemed);
        Assert.True(Vector2.Distance(hook.path[0].Position, end) > 1f, "the second flight did not start from where he stood");
    }

    /// <summary>Walking onto a seat he stops and sits, on its cushion when the seat has its point, where he is when it has none; a jump stands him up.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walks_onto_the_seat_and_sits(bool hasPoint)
    {
        var s = Build("""
            ..............................
            ..............................
            ..P........sss................
            ##############################
            """, "      s: { is: seat }\n");
        var seat = s.One<MocNgoi>();
        if (!hasPoint) seat.NgoiVaoDay = null;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Sitting, 4f), $"never sat, at {s.Position}");
        s.Keys.ReleaseKey(Key.Right);
        s.Run(0.5f);
        Assert.True(s.Hero.Sitting);
        if (hasPoint) Assert.Equal(seat.Node.Position.X, s.Position.X, 0.05f);
        else Assert.InRange(s.Position.X, 20f, seat.Node.Position.X - 1f);

        s.Tap(Key.A);
        Assert.True(s.RunUntil(() => !s.Hero.Sitting, 1f), "a jump did not stand him up");
    }

    /// <summary>A zone that only withdraws the action button: a press in the air does nothing, on the ground the button goes a moment later.</summary>
    [Fact]
    public void The_hang_start_zone_withdraws_its_button_only_from_the_ground()
    {
        var s = Build("""
            ..............................
            ..P.........l.................
            ##############################
            """, "      l: { is: lantern }\n");
        var zone = s.World.CreateNode("HangStart");
        zone.Layer = Game.Layers.Trigger;
        zone.Position = s.Position;
        var box = zone.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(4, 3);
        var start = zone.Add<MocTreoStart>();
        start.delayBung = 0.5f;
        s.Run(0.1f);
        Assert.True(s.Hub.acting);
        s.Keys.PressKey(Key.A);
        Assert.True(s.RunUntil(() => !s.Hero.IsGrounded, 0.5f));
        s.Keys.ReleaseKey(Key.A);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => s.Hero.IsGrounded, 2f));
        s.Run(0.6f);
        Assert.True(s.Hub.acting, "a press in the air withdrew the button");
        s.Tap(Key.S);
        s.Run(0.3f);
        Assert.True(s.Hub.acting, "the button went before its delay");
        s.Run(0.2f);
        Assert.False(s.Hub.acting);
    }
}
