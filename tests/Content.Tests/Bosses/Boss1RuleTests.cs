using System.Numerics;
using Lanternfall.Game.Bosses;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Tests.Bosses;

public class Boss1RuleTests
{
    /// <summary>The damage rules: what each message costs him, before and after the fight opens, protected or not, and when it kills. A row sends its message a number of times a gap apart; a critical row makes every roll critical.</summary>
    [Theory]
    [InlineData("Hit", false, false, false, 50, 1, 0f, 50, false)] // a shuriken does nothing to the inert boss
    [InlineData("Hit", true, false, false, 50, 1, 0f, 49, false)]
    [InlineData("Hit", true, true, false, 50, 1, 0f, 50, false)]
    [InlineData("Hit", true, false, false, 1, 1, 0f, 0, true)]
    [InlineData("Hit", true, false, true, 3, 1, 0f, 1, false)] // a critical takes two
    [InlineData("Hit", true, false, true, 2, 1, 0f, 0, true)]
    [InlineData("DashOver", false, false, false, 50, 3, 0f, 45, false)] // the blade cuts him before the fight too, once for many
    [InlineData("DashOver", true, false, false, 50, 2, 0.3f, 45, false)] // at most once every 0.4 s
    [InlineData("DashOver", true, false, false, 50, 2, 0.45f, 40, false)]
    [InlineData("DashOver", true, true, false, 50, 3, 0.45f, 50, false)]
    [InlineData("DashOver", false, false, false, 5, 1, 0f, 0, true)]
    [InlineData("HitFiDao", true, false, false, 50, 1, 0f, 45, false)]
    [InlineData("HitFiDao", true, true, false, 50, 1, 0f, 50, false)]
    [InlineData("Exp", true, false, false, 50, 1, 0f, 45, true)] // a blast kills him outright
    [InlineData("Exp", true, true, false, 50, 1, 0f, 50, false)]
    [InlineData("MatHut", true, false, false, 50, 1, 0f, 50, false)]
    [InlineData("BatRa", true, false, false, 50, 1, 0f, 50, false)]
    public void DamageRules(string message, bool fight, bool shielded, bool critical, int hp, int times, float gap, int hpAfter, bool dies)
    {
        var s = BossStage.Build();
        if (fight) s.WalkIn();
        var boss = s.Boss;
        boss.hp = hp;
        if (critical) boss.crit = 98;
        for (var i = 0; i < times; i++)
        {
            if (i > 0) s.Run(gap);
            if (shielded) boss.Node.Send("BaoVeAnh");
            Send(boss, message);
        }
        Assert.Equal(hpAfter, boss.hp);
        Assert.Equal(dies, boss.EnemyDead);
        if (hpAfter != hp) Assert.Equal(hpAfter / boss.maxHp, boss.hpBar!.FillAmount, 3);
    }

    private static void Send(Boss1 boss, string message)
    {
        switch (message)
        {
            case "Hit" or "MatHut": boss.Node.Send(message, Vector2.Zero); break;
            case "Exp": boss.Node.Send(message, new Vector3(boss.Node.Position, 0f)); break;
            case "HitFiDao": boss.Node.Send(message, boss.Node); break;
            default: boss.Node.Send(message); break;
        }
    }

    /// <summary>The choice of attack by distance along x: beyond 6 the kick-dash when it is due and the slash otherwise, the slash down to just over 2, the spin at 2 and under.</summary>
    [Theory]
    [InlineData(20f, true, Boss1.KickDash)]
    [InlineData(6.01f, true, Boss1.KickDash)]
    [InlineData(6.01f, false, Boss1.Slash)]
    [InlineData(6f, true, Boss1.Slash)]
    [InlineData(2.01f, true, Boss1.Slash)]
    [InlineData(2f, true, Boss1.Spin)]
    [InlineData(0f, false, Boss1.Spin)]
    public void AttackChoice(float distance, bool kickDue, int style) => Assert.Equal(style, Boss1.PickStyle(distance, kickDue));

    /// <summary>Critical hits count on him only with the attack skill's perk: on a fresh save no roll is low enough; at level 5 he takes the hub's chance.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void CriticalHitsCountOnlyWithThePerk(int attackLevel, bool counts)
    {
        var s = BossStage.Build(store => store.SetInt("_LvAtt", attackLevel));
        Assert.Equal(counts ? s.Hub.crit : StageBoss.NoCrit, s.Boss.crit);
    }

    /// <summary>His death ends the stage, whether the blade or a blast kills him: the hub hears at once, the controls go 2 s later, the health bar 3 s after the death, and 5 s after the controls the result is stored and the finish board opens. Cut down he stays as his corpse, which a later blast bursts; blown apart nothing of him is seen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisDeathFinishesTheStage(bool blast)
    {
        var s = BossStage.Build();
        s.WalkIn();
        var boss = s.Boss;
        if (blast) Blast.Go(s.World, boss.Node.Position, 3f);
        Assert.True(s.RunUntil(() =>
        {
            boss.Node.Send("DashOver");
            return boss.EnemyDead;
        }, 20f), "the blade never killed him");
        var died = s.World.Clock.Now;
        // A blast takes five points as it kills; the bar shows what is left until it hides.
        Assert.Equal(boss.hp / boss.maxHp, boss.hpBar!.FillAmount, 3);
        Assert.Equal(blast, !boss.MySpriteOBJ.Active);
        Assert.True(s.RunUntil(() => !s.Hub.PlayCanvas!.Active, 2.5f));
        Assert.InRange(s.World.Clock.Now - died, 1.9f, 2.1f);
        Assert.True(s.RunUntil(() => !boss.HpTransform!.Active, 1.5f));
        Assert.InRange(s.World.Clock.Now - died, 2.9f, 3.1f);
        Assert.False(s.Hub.FinishCavas!.Active);
        Assert.True(s.RunUntil(() => s.Hub.FinishCavas!.Active, 5f));
        Assert.InRange(s.World.Clock.Now - died, 6.9f, 7.1f);
        Assert.Equal(0, s.Store.GetInt("21", -1));
        Assert.True(boss.Node.Exists);
        Blast.Go(s.World, boss.Node.Position, 3f);
        s.Run(0.1f);
        Assert.Equal(blast, boss.Node.Exists);
    }
}
