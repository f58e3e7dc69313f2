using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Level;
using Lanternfall.Game.Tests.Hero;

namespace Lanternfall.Game.Tests.Level;

public class TriggerTests
{
    private sealed class Wakes : Component
    {
        public int Woken;

        public void Active() => Woken++;
    }

    /// <summary>The waking trigger wakes every object of its list once as the hero walks in, skipping an empty entry; walking out and in again wakes nothing more.</summary>
    [Fact]
    public void The_waking_trigger_wakes_its_list_once_and_skips_empty_entries()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 20, 0);
        var gate = s.World.CreateNode("ArenaGate").Add<Wakes>();
        var boss = s.World.CreateNode("Boss").Add<Wakes>();
        var zone = HeroZoneTests.Zone(s, 3, 0, 4, 2, "");
        zone.Add<TriggerActive>().activeOBJ = [gate.Node, null, boss.Node];
        s.SpawnHero(0, 0);

        s.Press(Engine.Services.Key.Right);
        Assert.True(s.RunUntil(() => gate.Woken > 0, 2f));
        Assert.True(s.RunUntil(() => s.Position.X > 8f, 2f));
        s.Release(Engine.Services.Key.Right);
        s.Press(Engine.Services.Key.Left);
        Assert.True(s.RunUntil(() => s.Position.X < 0f, 2f));
        s.Release(Engine.Services.Key.Left);
        Assert.Equal(1, gate.Woken);
        Assert.Equal(1, boss.Woken);
    }

    /// <summary>A trigger that acts on every entry counts the hero's two colliders as one entry: each walk through sends its message once.</summary>
    [Fact]
    public void A_trigger_that_stays_armed_acts_once_per_entry()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 20, 0);
        var target = s.World.CreateNode("Target").Add<Wakes>();
        var zone = HeroZoneTests.Zone(s, 3, 0, 4, 2, "");
        var action = zone.Add<TriggerAction>();
        action.type = TriggerAction.TypeAction.SendMessage;
        action.message = "Active";
        action.Target = target.Node;
        action.autoKill = false;
        s.SpawnHero(0, 0);

        for (var pass = 1; pass <= 2; pass++)
        {
            s.Press(Engine.Services.Key.Right);
            Assert.True(s.RunUntil(() => s.Position.X > 8f, 2f));
            s.Release(Engine.Services.Key.Right);
            s.Press(Engine.Services.Key.Left);
            Assert.True(s.RunUntil(() => s.Position.X < 0f, 2f));
            s.Release(Engine.Services.Key.Left);
            s.Run(0.1f);
            Assert.Equal(2 * pass, target.Woken);
        }
    }
}
