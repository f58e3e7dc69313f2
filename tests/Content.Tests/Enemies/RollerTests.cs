using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Tests.Enemies;

public class RollerTests
{
    private static SoldierStage Stage(string row, string options = "patrol: 2, watch: 8", float settle = 0.3f) => SoldierStage.Build($"""
        ..............................
        ..............................
        ..............................
        ..............................
        {row}
        ##############################
        """, $"      r: {{ is: roller, {options} }}\n", settle);

    /// <summary>A hero standing within reach is cut down by the roller's flurry, one farther off by his roll; each shows itself before it kills, and neither is the other.</summary>
    [Theory]
    [InlineData("....rP........................", false)]
    [InlineData("....r...P.....................", true)]
    public void TheRollerKillsWithHisFlurryNearAndHisRollFarther(string row, bool rolls)
    {
        var s = Stage(row, settle: 0f);
        var roller = s.Soldier<LinhChemLienTuc>();
        var rolled = false;
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            rolled |= roller.loning;
            if (roller.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Hero.isDieing;
        }, 6f), "the hero survived");
        Assert.Equal(rolls, rolled);
        Assert.True(s.World.Clock.Now - attackAt >= (rolls ? 0.1f : 0.35f), $"it killed {s.World.Clock.Now - attackAt:0.00} s after it began");
    }

    /// <summary>A hero who jumps over a roll lives, and the roll stops half a unit inside the outer border ahead and stays there for the rest of its steps.</summary>
    [Fact]
    public void ARollLeaptOverStopsHalfAUnitInsideTheOuterBorderAhead()
    {
        var s = Stage("....r..P......................", "patrol: 1, watch: 4");
        var roller = s.Soldier<LinhChemLienTuc>();
        var stop = roller.boderOutR.Position.X - 0.5f;
        Assert.True(s.RunUntil(() => roller.loning, 4f), "he never rolled");
        s.Tap(Key.A);
        s.Tap(Key.A);
        var farthest = float.MinValue;
        var heldAt = float.NaN;
        s.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, roller.Node.Position.X);
            if (float.IsNaN(heldAt) && MathF.Abs(roller.Node.Position.X - stop) < 0.01f) heldAt = s.World.Clock.Now;
            return !roller.loning;
        }, 3f);
        Assert.False(s.Hero.isDieing, "the roll caught the hero in the air");
        Assert.InRange(farthest, stop - 0.01f, stop + roller.KickSpeed * 0.02f);
        Assert.Equal(stop, roller.Node.Position.X, 2);
        Assert.True(s.World.Clock.Now - heldAt > 0.05f, "the roll ended as it reached the border");
    }

    /// <summary>Rolling, he wears the corpse's tag and has no body box, so the blade passes through him; part way in his box and his enemy tag come back, but the blade still passes until the roll is over. Then it kills him, and his weapon falls.</summary>
    [Fact]
    public void TheBladePassesThroughARollingRoller()
    {
        var s = Stage("....P...r.....................", settle: 0f);
        var roller = s.Soldier<LinhChemLienTuc>();
        var box = roller.Node.Get<BoxCollider>()!;
        Assert.True(s.RunUntil(() => roller.loning, 4f), "he never rolled");
        var rollFrom = s.World.Clock.Now;
        roller.Node.Send(HeroMessages.DashOver);
        Assert.False(roller.EnemyDead);
        Assert.Equal(SoldierTags.Thit, roller.Node.Tag);
        Assert.False(box.Enabled);
        Assert.True(s.RunUntil(() => box.Enabled, 1f), "his box never came back");
        Assert.InRange(s.World.Clock.Now - rollFrom, roller.lonGetCol - 0.03f, roller.lonGetCol + 0.03f);
        Assert.Equal(SoldierTags.Enemy, roller.Node.Tag);
        Assert.True(roller.loning);
        roller.Node.Send(HeroMessages.DashOver);
        Assert.False(roller.EnemyDead);
        Assert.True(s.RunUntil(() => !roller.loning, 1f));
        roller.Node.Send(HeroMessages.DashOver);
        Assert.True(roller.EnemyDead);
        Assert.False(roller.Weapon.ActiveSelf, "he kept his weapon");
    }

    /// <summary>A dash through the front of a roller rolling at the hero, once his box is back, confuses him and ends the roll at once; the hero passes unharmed.</summary>
    [Fact]
    public void ADashThroughARollingRollerStopsHisRoll()
    {
        var s = Stage("....P...r.....................", settle: 0f);
        var roller = s.Soldier<LinhChemLienTuc>();
        var box = roller.Node.Get<BoxCollider>()!;
        Assert.True(s.RunUntil(() => roller.loning && box.Enabled, 3f), "he never rolled armoured");
        s.Tap(Key.D);
        Assert.True(s.RunUntil(() => roller.matting, 0.6f), "the dash did not confuse him");
        Assert.False(roller.loning, "he rolled on");
        Assert.False(roller.attacking);
        var at = roller.Node.Position;
        s.Run(0.5f);
        Assert.Equal(at.X, roller.Node.Position.X, 2);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>The hero runs up behind the roller as he walks away and kills him with one slash of the S key.</summary>
    [Fact]
    public void TheHerosSlashKillsTheRollerFromBehind()
    {
        var s = Stage("..P........r..................", "patrol: 2, watch: 4");
        var roller = s.Soldier<LinhChemLienTuc>();
        Assert.True(s.RunUntil(() => roller.dir.X > 0 && roller.working && roller.Node.Position.X < roller.boderInR.Position.X - 2f, 12f), "he never walked away");
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => roller.Node.Position.X - s.HeroAt.X < 1.6f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        s.Run(0.3f);
        Assert.True(roller.EnemyDead, "the roller survived the slash");
        Assert.Equal(SoldierTags.Thit, roller.Node.Tag);
        Assert.False(s.Hero.isDieing);
    }
}
