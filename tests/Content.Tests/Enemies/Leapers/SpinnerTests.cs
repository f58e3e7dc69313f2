using Lanternfall.Content.Figures;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies.Leapers;

public class SpinnerTests
{
    // Built without settling, so that the test sees the guard from its first step.
    private static SoldierStage Stage(string row, string options = "patrol: 1, watch: 8") => SoldierStage.Build($"""
        ..........................
        {row}
        ##########################
        """, $"      s: {{ is: spinner, {options} }}\n", settle: 0f);

    /// <summary>It spots the hero, whirls its chains and sweeps across him; nothing can hurt him until the whirl is up to speed, and then it kills him where he stands.</summary>
    [Fact]
    public void ItWhirlsAcrossAHeroInItsWayAndKillsHimOnceArmed()
    {
        var s = Stage("...P....s.................");
        var guard = s.Soldier<LinhQuayTay>();
        Assert.True(s.RunUntil(() => guard.bving, 3f), "it never started to whirl");
        var spunAt = s.World.Clock.Now;
        Assert.False(guard.VongTranhDan.Enabled);
        Assert.Equal(SoldierFigure.SpinnerStates.SpinUp, guard.anim.StateName);

        Assert.True(s.RunUntil(() => guard.attking, 1f), "the whirl never armed");
        Assert.InRange(s.World.Clock.Now - spunAt, guard.attDelay - 0.02f, guard.attDelay + 0.03f);
        Assert.True(guard.VongTranhDan.Enabled);
        Assert.False(s.Hero.isDieing);

        Assert.True(s.RunUntil(() => s.Hero.isDieing, 4f), "the whirl never reached him");
        Assert.InRange(MathF.Abs(guard.AttTrans.Position.X - s.HeroAt.X), 0f, 1.75f + 0.5f);
    }

    /// <summary>A disguise spares the hero inside the armed whirl, though the guard keeps up the pursuit for a while and shows its emote.</summary>
    [Fact]
    public void ADisguisedHeroInsideTheWhirlIsSpared()
    {
        var s = Stage("...P....s.................");
        var guard = s.Soldier<LinhQuayTay>();
        Assert.True(s.RunUntil(() => guard.attking && MathF.Abs(guard.AttTrans.Position.X - s.HeroAt.X) < 3.2f, 3f), "the armed whirl never came near");
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing);
        Assert.True(s.RunUntil(() => MathF.Abs(guard.AttTrans.Position.X - s.HeroAt.X) < 1f, 3f), "it never swept over him");
        Assert.True(guard.bving, "it gave up the pursuit at once");
        Assert.True(guard.matcheohien);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>After the hero runs out of its zone it keeps whirling for its pursuit time, then gives up and walks its patrol with its arms down.</summary>
    [Fact]
    public void ItKeepsUpThePursuitForAWhileAfterLosingTheHero()
    {
        var s = Stage("........P..s..............", "patrol: 1, watch: 4");
        var guard = s.Soldier<LinhQuayTay>();
        Assert.True(s.RunUntil(() => guard.bving, 3f), "it never started to whirl");
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => s.HeroAt.X < guard.boderOutL.Position.X, 1f), "he never got out of its zone");
        var outAt = s.World.Clock.Now;
        // On out of the whirl's reach from the segment it goes on sweeping.
        s.Run(0.3f);
        s.World.Input.ReleaseKey(Key.Left);
        Assert.True(s.RunUntil(() => !guard.bving, guard.timeChayTiep + 1f), "it never gave up");
        Assert.InRange(s.World.Clock.Now - outAt, guard.timeChayTiep - 0.3f, guard.timeChayTiep + 0.1f);
        Assert.False(guard.canSeePlayer);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>From behind, while it walks its patrol, a slash kills it: the blade counts for the dash and it leaves a corpse for a while.</summary>
    [Fact]
    public void TheHerosSlashFromBehindKillsIt()
    {
        var s = Stage("........s.....P...........", "patrol: 2, watch: 8");
        var guard = s.Soldier<LinhQuayTay>();
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => s.HeroAt.X - guard.Node.Position.X < 1.3f, 3f), "he never reached it");
        s.World.Input.ReleaseKey(Key.Left);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => guard.EnemyDead, 0.5f), "the slash did not kill it");
        Assert.True(guard.chetdash);
        Assert.Equal(1, s.Hero.dashOk);
        Assert.Equal(SoldierTags.Thit, guard.Node.Tag);
        Assert.False(guard.bving);
        s.Run(Soldier.CorpseLife);
        Assert.False(guard.Node.Exists);
    }

    /// <summary>What kills it: the golden knife only once its hit points fall below none, and crushing even under a witch's protection, which keeps the knife and the blade off it.</summary>
    [Theory]
    [InlineData("HitFiDao", 5, false, false)]
    [InlineData("HitFiDao", 4, false, true)]
    [InlineData("HitFiDao", 1, true, false)]
    [InlineData("DashOver", 1, true, false)]
    [InlineData("Hit2", 1, true, true)]
    public void WhatKillsIt(string message, int hp, bool protectedByWitch, bool dies)
    {
        var s = Stage("...P..............s.......", $"hp: {hp}");
        var guard = s.Soldier<LinhQuayTay>();
        if (protectedByWitch) guard.Node.Send(EnemyMessages.BaoVeAnh);
        if (message == "HitFiDao") guard.Node.Send(message, guard.Body!);
        else guard.Node.Send(message);
        Assert.Equal(dies, guard.EnemyDead);
    }
}
