using Lanternfall.Content.Figures;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies;

public class SoldierSightTests
{
    private const string Map = """
        ..........................
        ..P.....s.................
        ##########################
        """;

    private static SoldierStage Stage() => SoldierStage.Build(Map, "      s: { is: soldier, patrol: 3, watch: 8 }\n");

    /// <summary>While the hero is disguised the soldier walks its patrol past him, cross-eyed, and never strikes; once the disguise is over it spots him afresh.</summary>
    [Fact]
    public void ADisguiseFoolsTheSoldierUntilItEnds()
    {
        var s = Stage();
        var soldier = s.Soldier<LinhCam2Kiem>();
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing);
        Assert.True(s.RunUntil(() => soldier.matcheohien, 1f), "no cross-eyed look");
        Assert.True(soldier.matCheo!.ActiveSelf);
        s.RunUntil(() => !s.Hero.isTransing, 10f);
        Assert.Empty(s.Harm.Impaled);

        Assert.True(s.RunUntil(() => soldier.canSeePlayer, 8f), "never spotted him again");
        s.Run(0.1f);
        Assert.False(soldier.matCheo.ActiveSelf);
    }

    /// <summary>A dash that begins in front of a chasing soldier confuses it, and on the ground it also loses him.</summary>
    [Fact]
    public void ADashThroughTheSoldiersFrontConfusesIt()
    {
        var s = Stage();
        var soldier = s.Soldier<LinhCam2Kiem>();
        Assert.True(s.RunUntil(() => soldier.canSeePlayer && soldier.Node.Position.X - s.HeroAt.X < 4f, 5f), "it never came for him");
        s.Tap(Key.D);
        Assert.True(s.RunUntil(() => soldier.matting, 0.5f), "the dash did not confuse it");
        Assert.False(soldier.canSeePlayer);
        Assert.Equal(SoldierFigure.States.Confused, soldier.anim.StateName);
        s.Run(0.4f);
        Assert.True(s.HeroAt.X > soldier.Node.Position.X, "the dash did not pass through");
        s.Run(0.8f);
        Assert.False(soldier.matting);
    }
}
