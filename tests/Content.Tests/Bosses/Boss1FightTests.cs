using Lanternfall.Game.Bosses;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Fx;

namespace Lanternfall.Content.Tests.Bosses;

public class Boss1FightTests
{
    /// <summary>From the real stage, with the fight opened by walking in: a hero standing in each style's range meets that style, announced by its wind-up well before it lands, and it harms him: the slash and the spin cut him down, the kick-dash throws him off his feet.</summary>
    [Theory]
    [InlineData(Boss1.Slash, 4.5f)]
    [InlineData(Boss1.Spin, 1.6f)]
    [InlineData(Boss1.KickDash, 10f)]
    public void EachAttackStyleOccursAndHarmsAHeroWhoStaysInIt(int style, float distance)
    {
        var s = BossStage.Build();
        s.WalkIn();
        s.HeroAhead(distance);
        Assert.True(s.RunUntil(() => s.Boss.attacking, 3f), "he never attacked");
        Assert.Equal(style, s.Boss.attackStyle);
        var started = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => s.Hero.isDieing || s.Hero.ngaNgua, 3f), "the attack never harmed him");
        Assert.True(s.World.Clock.Now - started >= 0.35f, "it landed without a wind-up");
        Assert.Equal(style == Boss1.KickDash, s.Hero.ngaNgua && !s.Hero.isDieing);
    }

    /// <summary>Before the hero walks into the arena the boss stands inert, tagged as metal, his health display and the arena's gate unseen; walking in shows the display and closes the gate behind him, brings in the boss theme and opens the fight, the bar showing and the boss a target.</summary>
    [Fact]
    public void WalkingIntoTheArenaOpensTheFight()
    {
        var s = BossStage.Build();
        var boss = s.Boss;
        var display = boss.HpTransform!.Parent!;
        var gate = s.World.FindFirst<Lanternfall.Game.Hero.CheckPointBoss>()!.bossPlatform!;
        var stood = boss.Node.Position;
        s.Run(2f);
        Assert.False(boss.BossActive);
        Assert.Equal(stood.X, boss.Node.Position.X, 3);
        Assert.Equal(StageBoss.InertTag, boss.Node.Tag);
        Assert.False(display.Active || boss.HpTransform.Active || gate.Active);
        s.WalkIn();
        Assert.True(display.Active && boss.HpTransform.Active && gate.Active);
        Assert.Equal(SoldierTags.Enemy, boss.Node.Tag);
        Assert.Equal("music/boss", ThemeController.Instance(s.World)!.AudioSource_Music_Phu!.Clip!.Name);
        Assert.Equal(1f, boss.hpBar!.FillAmount);
    }
}
