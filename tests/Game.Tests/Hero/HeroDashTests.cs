/*
 * Checks the dash on D: what it passes through, what it tells the things it passes, and how
 * cooldown and walls limit it. Each test takes a fresh AttackStage, taps D and runs the clock
 * until the dash is over. During the dash the hero sits on the dashing layer, and each ending must
 * put him back on his own.
 */
using System.Numerics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

public class HeroDashTests
{
    /// <summary>
    /// The control style picks the message. KieuMoi sends an enemy MatHut and a crate DashDown,
    /// while KieuCu sends DashOver to both.
    /// </summary>
    [Theory]
    [InlineData(NinjaMovementScript.ControlStyle.KieuMoi, "MatHut", "DashDown")]
    [InlineData(NinjaMovementScript.ControlStyle.KieuCu, "DashOver", "DashOver")]
    public void TheDashPassesThroughAnEnemyAndTellsWhatItPassesByItsStyle(NinjaMovementScript.ControlStyle style, string toEnemy, string toCrate)
    {
        var s = AttackStage.Create();
        s.Hero.ctrlStyle = style;
        var enemy = s.Target(3f);
        var crate = s.Target(5f, "ThungGo", Layers.Trigger, trigger: true);
        var start = s.Position;

        s.Tap(Key.D);
        Assert.True(s.Hero.dashing);
        Assert.Equal(Layers.Dashing, s.Hero.Node.Layer);
        s.Run(0.5f);

        Assert.False(s.Hero.dashing);
        Assert.Equal(Layers.Hero, s.Hero.Node.Layer);
        Assert.True(s.Hero.boxColl!.Enabled);
        // The targets stand at 3 and 5, so ending beyond 6 proves that neither stopped him.
        Assert.True(s.Position.X > 6f, $"stopped at {s.Position}");
        // One pass tells the enemy more than once, so a receiver has to cope with repeats.
        Assert.True(enemy.Count(toEnemy) > 1, string.Join(",", enemy.Received));
        Assert.True(crate.Count(toCrate) > 0, string.Join(",", crate.Received));
        Assert.All(enemy.Received, m => Assert.Equal(toEnemy, m.Name));
        // The newer style hands every enemy the point where the dash began, not where he is now.
        if (toEnemy == "MatHut") Assert.All(enemy.Received, m => Assert.Equal(start.X, ((Vector2)m.Value!).X, 0.01f));
    }

    [Fact]
    public void ADashInItsCooldownDoesNothingAndDoesNotRefillTheGauge()
    {
        var s = AttackStage.Create();
        s.Tap(Key.D);
        // The gauge is kept as a time, so a refill would show as a changed value when it is
        // compared after the second tap.
        var gaugeEnds = s.Hub.timeDashFill;
        Assert.Equal(s.Hero.DashCoolDown, s.Hub.dtime);
        s.Run(1f);
        var x = s.Position.X;

        s.Tap(Key.D);
        Assert.False(s.Hero.dashing);
        Assert.Equal(gaugeEnds, s.Hub.timeDashFill);
        s.Run(0.5f);
        Assert.Equal(x, s.Position.X, 0.01f);

        // This full cooldown comes on top of the 1.5 s already run, so the third press falls well
        // after its end.
        s.Run(s.Hero.DashCoolDown);
        s.Tap(Key.D);
        Assert.True(s.Hero.dashing);
    }

    [Fact]
    public void AWallCloseAheadHoldsTheDashInPlaceAndItStillEnds()
    {
        var s = AttackStage.Create();
        // The wall is 4 high with its near face at 0.9, too close for the dash to gain more than
        // 0.05.
        s.Box(0.9f, 0, 1.5f, 4);
        var x = s.Position.X;
        s.Tap(Key.D);
        s.Run(0.5f);
        Assert.False(s.Hero.dashing);
        Assert.Equal(x, s.Position.X, 0.05f);
        Assert.Equal(Layers.Hero, s.Hero.Node.Layer);
    }
}
