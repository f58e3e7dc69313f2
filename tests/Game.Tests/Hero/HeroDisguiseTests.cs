using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Hero;

public class HeroDisguiseTests
{
    private static HeroStage Stage(int transLevel = 0, int hpLevel = 0, bool artifact6 = false)
    {
        var s = new HeroStage();
        var store = s.World.GetService<PreferenceStore>()!;
        // A save that has seen the skill shop, so its first-run defaults stay away.
        store.SetInt(SaveKeys.LvAtt, 0);
        store.SetInt(SaveKeys.LvTrans, transLevel);
        store.SetInt(SaveKeys.LvHP, hpLevel);
        if (artifact6) store.SetInt(SaveKeys.ArtifactCollected(6), 1);
        s.Box(-50, -2, 50, 0);
        s.SpawnHero(0, 0);
        return s;
    }

    /// <summary>W disguises him as the equipped look for the disguise time: he is on the dashing layer, his own figure is hidden and the skill buttons give way to the running gauge; then it ends by itself and the cooldown holds the next one back.</summary>
    [Fact]
    public void A_disguise_starts_lasts_its_time_and_ends()
    {
        var s = Stage();
        var h = s.Hero;
        var look = h.TransObj[0];
        Assert.True(look.ActiveSelf, "the first look is not the one worn");

        s.Tap(Key.W);
        var start = s.World.Clock.Now;
        Assert.True(h.isTransing);
        Assert.Equal(Layers.Dashing, h.Node.Layer);
        Assert.True(h.Transformer!.Active && look.Active);
        Assert.False(h.ninjaroot!.Active);
        Assert.Equal(h.PlayerSpeedTrans, h.PlayerSpeed);
        Assert.False(s.Hub.PlaySkillsCanvas!.ActiveSelf);
        Assert.True(s.Hub.Trans1CoolDown!.Node.ActiveSelf);

        Assert.True(s.RunUntil(() => !h.isTransing, h.timeTrans + 0.5f));
        Assert.Equal(start + h.timeTrans, s.World.Clock.Now, 1);
        Assert.Equal(Layers.Hero, h.Node.Layer);
        Assert.False(h.Transformer.Active);
        Assert.True(h.ninjaroot.Active);
        Assert.Equal(h.PlayerSpeedtg, h.PlayerSpeed);
        Assert.True(s.Hub.PlaySkillsCanvas.ActiveSelf);

        // The cooldown runs from the end: W does nothing until it is over.
        s.Run(h.TransCoolDown - 0.5f);
        s.Tap(Key.W);
        Assert.False(h.isTransing);
        s.Run(0.6f);
        s.Tap(Key.W);
        Assert.True(h.isTransing);
    }

    [Fact]
    public void Pressing_again_ends_the_disguise_early_and_starts_the_cooldown_then()
    {
        var s = Stage();
        s.Tap(Key.W);
        s.Run(1f);
        s.Tap(Key.W);
        Assert.False(s.Hero.isTransing);
        Assert.Equal(s.World.Clock.Now + s.Hero.TransCoolDown, s.Hero.timeToTrans, 1);
    }

    /// <summary>The disguise's shield by the top disguise level, the sixth artifact and the top health level.</summary>
    [Theory]
    [InlineData(0, 0, false, 0f)]
    [InlineData(0, 10, false, 0f)]
    [InlineData(0, 0, true, 0.8f)]
    [InlineData(0, 10, true, 1.2f)]
    [InlineData(10, 0, false, 0.8f)]
    [InlineData(10, 10, false, 1.2f)]
    [InlineData(10, 0, true, 1.2f)]
    [InlineData(10, 10, true, 1.6f)]
    public void The_disguise_shield_follows_the_upgrades(int transLevel, int hpLevel, bool artifact6, float shield)
    {
        var s = Stage(transLevel, hpLevel, artifact6);
        var ring = s.World.Single<VongBaoVe>()!;
        s.Tap(Key.W);
        var start = s.World.Clock.Now;
        s.Frames(3);
        Assert.Equal(shield > 0f, s.Hero.BVed);
        Assert.Equal(shield > 0f, ring.Node.Position.X < 50f);

        Assert.True(s.RunUntil(() => !s.Hero.BVed, 3f));
        Assert.Equal(shield, MathF.Max(0f, s.World.Clock.Now - start), 1);
        s.Frames(3);
        Assert.Equal(VongBaoVe.Away, ring.Node.Position);
    }

    /// <summary>A longer shield already running is kept: the disguise neither shortens it nor restarts the ring.</summary>
    [Fact]
    public void A_running_longer_shield_is_kept()
    {
        var s = Stage(10, 10, true);
        var ring = s.World.Single<VongBaoVe>()!;
        s.Hero.tgbv = s.World.Clock.Now + 9f;
        ring.BV(9f);
        var ends = ring.timeBV;
        s.Tap(Key.W);
        Assert.Equal(s.World.Clock.Now + 9f, s.Hero.tgbv, 0);
        Assert.Equal(ends, ring.timeBV);
    }

    [Fact]
    public void Entering_water_ends_the_disguise()
    {
        var s = Stage();
        HeroZoneTests.Zone(s, 3, 0, 8, 3, NinjaMovementScript.ZoneTags.Water);
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing);
        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Swimming, 3f));
        Assert.False(s.Hero.isTransing);
        Assert.Equal(s.Hero.swimSpeed, s.Hero.PlayerSpeed);
        // The disguise button does nothing in water.
        s.Tap(Key.W);
        Assert.False(s.Hero.isTransing);
    }
}

public class HeroDisguiseInWindTests
{
    /// <summary>A disguised hero in an updraft is not lifted and keeps his umbrella shut; when the disguise ends there, the umbrella opens and the air takes him up.</summary>
    [Fact]
    public void A_disguise_ending_in_an_updraft_opens_the_umbrella()
    {
        var s = new HeroStage();
        s.Box(-50, -2, 50, 0);
        HeroZoneTests.Zone(s, 3, 0, 7, 40, NinjaMovementScript.ZoneTags.Wind);
        s.SpawnHero(0, 0);
        s.Tap(Key.W);
        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > 4.5f, 3f));
        s.Release(Key.Right);
        s.Run(0.5f);
        Assert.True(s.Hero.Flying && s.Hero.isTransing);
        Assert.False(s.Hero.bungO);
        Assert.True(s.Position.Y < 1.5f, $"lifted while disguised, at {s.Position}");

        s.Tap(Key.W);
        Assert.False(s.Hero.isTransing);
        Assert.True(s.Hero.bungO);
        s.Run(1f);
        Assert.Equal("open", s.Hero.umbrella!.StateName);
        Assert.True(s.Position.Y > 4f, $"not lifted after the disguise, at {s.Position}");
    }
}
