using Lanternfall.Game.Bosses;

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
}
