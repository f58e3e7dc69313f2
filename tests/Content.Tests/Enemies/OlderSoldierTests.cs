using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Tests.Enemies;

public class OlderSoldierTests
{
    private static SoldierStage Stage(string kind, string row) => SoldierStage.Build($"""
        ..........................
        {row}
        ##########################
        """, $"      s: {{ is: {kind}, patrol: 2, watch: 8 }}\n");

    private static OlderSoldier Kind(SoldierStage s, string kind) => kind == "onesword" ? s.Soldier<LinhCamKiem>() : s.Soldier<LinhDash>();

    /// <summary>The older soldier sees the hero standing in his way, closes in and strikes on his attack clip's event, well after the wind-up shows.</summary>
    [Theory]
    [InlineData("onesword")]
    [InlineData("dasher")]
    public void StrikesAHeroInHisWayThroughHisOwnBlow(string kind)
    {
        var s = Stage(kind, "..P...s...................");
        var soldier = Kind(s, kind);
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (soldier.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Harm.Impaled.Count > 0;
        }, 8f), $"the {kind} never struck");
        Assert.True(s.Harm.Impaled[0] - attackAt >= 0.35f, $"the blow landed {s.Harm.Impaled[0] - attackAt:0.00} s after the attack began");
    }

    /// <summary>His blow reaches only as far as his reach: a hero who steps back out of it once the wind-up shows is missed, where a newer soldier's longer blow would still find him.</summary>
    [Fact]
    public void AStepBackOutOfHisReachIsMissed()
    {
        var s = Stage("onesword", "..P...s...................");
        var soldier = s.Soldier<LinhCamKiem>();
        Assert.True(s.RunUntil(() => soldier.attacking, 5f), "he never attacked");
        s.World.Input.PressKey(Key.Left);
        s.Run(0.1f);
        s.World.Input.ReleaseKey(Key.Left);
        s.Run(0.6f);
        var gap = soldier.startPoint.Position.X - s.HeroAt.X;
        Assert.InRange(gap, soldier.attackDistance + 0.4f, soldier.attackDistance + 1.3f);
        Assert.Empty(s.Harm.Impaled);
    }

    /// <summary>The hero's slash kills either kind; the corpse has no collider left and is gone after three seconds, and the kill does not count toward the dash.</summary>
    [Theory]
    [InlineData("onesword", "..P.........s.............", Key.Right)]
    [InlineData("dasher", "..s.......P...............", Key.Left)]
    public void TheHerosSlashKillsHim(string kind, string row, Key toward)
    {
        var s = Stage(kind, row);
        var soldier = Kind(s, kind);
        s.World.Input.PressKey(toward);
        Assert.True(s.RunUntil(() => MathF.Abs(soldier.Node.Position.X - s.HeroAt.X) < 2f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(toward);
        s.Tap(Key.S);
        s.Run(0.3f);

        Assert.True(soldier.EnemyDead, $"the {kind} survived the slash");
        Assert.Empty(s.Harm.Impaled);
        Assert.All(soldier.Node.Components.OfType<Collider>(), c => Assert.False(c.Enabled));
        Assert.Equal(0, s.Hero.dashOk);
        s.Run(OlderSoldier.OlderCorpseLife - 0.5f);
        Assert.True(soldier.Node.Exists, "the corpse went too soon");
        s.Run(0.3f);
        Assert.False(soldier.Node.Exists);
    }

    /// <summary>A cut that does not kill costs the one-sword soldier a hit point and turns his patrol about; the dash soldier falls to any cut. A crush kills either at once; a blast kills, and a second one leaves the corpse be.</summary>
    [Fact]
    public void CutsCrushesAndBlasts()
    {
        var s = Stage("onesword", "..P...............s.......");
        var sword = s.Soldier<LinhCamKiem>();
        var toward = sword.target;
        sword.Node.Send(HeroMessages.DashOver);
        Assert.False(sword.EnemyDead);
        Assert.Equal(1, sword.hp);
        Assert.NotSame(toward, sword.target);
        sword.Node.Send(EnemyMessages.Hit2);
        Assert.True(sword.EnemyDead);

        var t = Stage("dasher", "..P...............s.......");
        var dasher = t.Soldier<LinhDash>();
        dasher.hp = 5;
        dasher.Node.Send(HeroMessages.DashOver);
        Assert.True(dasher.EnemyDead);

        var u = Stage("dasher", "..P...............s.......");
        var blown = u.Soldier<LinhDash>();
        blown.Node.Send(EnemyMessages.Exp, new System.Numerics.Vector3(blown.Node.Position, 0));
        Assert.True(blown.EnemyDead);
        blown.Node.Send(EnemyMessages.Exp, new System.Numerics.Vector3(blown.Node.Position, 0));
        u.Run(1f);
        Assert.True(blown.Node.Exists, "a second blast burst the corpse");
    }

    /// <summary>A dash along the ground shakes off a chasing older soldier, whatever his authored sight rule.</summary>
    [Fact]
    public void AGroundDashShakesHimOff()
    {
        var s = Stage("onesword", "..P.....s.................");
        var soldier = s.Soldier<LinhCamKiem>();
        soldier.lostTarget = false;
        Assert.True(s.RunUntil(() => soldier.canSeePlayer, 5f), "he never saw the hero");
        Assert.True(s.Hero.IsGrounded);
        s.Tap(Key.D);
        Assert.True(s.RunUntil(() => !soldier.canSeePlayer, 0.3f), "the dash did not shake him off");
    }
}
