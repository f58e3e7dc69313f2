/*
 * Checks what one press of the attack key turns into: a slash, a throw or the action on offer, and
 * also covers the kick and the iron shield. Targets record the messages they receive by name, so a
 * test presses the key, lets time run and counts "DashOver" for slash cuts, "Hit" for shurikens
 * and "BatRa" for a blocked blow. The hero's own flags are read right after the tap, while the
 * move is still under way.
 */
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Tests.Hero;

public class HeroSlashTests
{
    /// <summary>
    /// The two gaps bracket the reach: an enemy 1.3 beyond the melee point is slashed, one at 1.5
    /// draws a throw.
    /// </summary>
    [Theory]
    [InlineData(1.3f, true)]
    [InlineData(1.5f, false)]
    public void AttackSlashesAnEnemyInReachAndThrowsWhenNoneIs(float gap, bool slashes)
    {
        var s = AttackStage.Create();
        var enemy = s.Target(s.MeleePoint().X + gap);

        s.Tap(Key.S);
        Assert.Equal(slashes, s.Hero.chemming);
        s.Run(0.6f);

        Assert.Equal(slashes, enemy.Count("DashOver") > 0);
        // Without a slash the shuriken flies into the same enemy.
        Assert.Equal(!slashes, enemy.Count("Hit") == 1);
        // A throw leaves its mark on the hub's cooldown, either still filling or already full
        // again; a slash must leave neither.
        Assert.Equal(!slashes, s.Hub.isFiFill || s.Hub.ftime == s.Hero.FiCoolDown);
    }

    [Fact]
    public void EveryStepOfTheSlashCutsAndAWallScreensWhatLiesBehindIt()
    {
        var s = AttackStage.Create();
        var front = s.Target(s.MeleePoint().X + 0.5f);
        s.Tap(Key.S);
        s.Run(0.5f);
        // The slash lasts 0.18 s: nine physics steps.
        Assert.InRange(front.Count("DashOver"), 8, 10);

        var t = AttackStage.Create();
        t.Box(1.2f, 0, 1.4f, 3);
        // At 0.9 the target is nearer than the 1.3 that draws a slash in the open, so only the
        // wall can account for the missing cuts.
        var screened = t.Target(t.MeleePoint().X + 0.9f);
        t.Tap(Key.S);
        t.Run(0.5f);
        Assert.False(t.Hero.chemming);
        Assert.Equal(0, screened.Count("DashOver"));
    }

    [Fact]
    public void SlashesWithinASecondCountOnThroughTheComboAndAPressInTheCooldownThrows()
    {
        var s = AttackStage.Create();
        var enemy = s.Target(s.MeleePoint().X + 0.5f);
        var blows = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            s.Tap(Key.S);
            Assert.True(s.Hero.chemming);
            blows.Add(s.Hero.att);
            s.Run(0.4f);
        }
        // Each blow is compared with the one before, so the starting value doesn't matter. Four
        // blows include a wrap: from 0 they run 0, 1, 2, 0.
        for (var i = 1; i < blows.Count; i++) Assert.Equal((blows[i - 1] + 1) % 3, blows[i]);

        // 0.25 s after a slash its cooldown still runs: the press throws, though the enemy is in reach.
        s.Run(1.2f);
        s.Tap(Key.S);
        s.Run(0.25f);
        // Counted before the second press, so that the one extra hit can only come from its throw.
        var hits = enemy.Count("Hit");
        s.Tap(Key.S);
        Assert.False(s.Hero.chemming);
        Assert.False(s.Hero.canFi);
        s.Run(0.3f);
        Assert.Equal(hits + 1, enemy.Count("Hit"));
        Assert.Equal(s.Hero.FiCoolDown, s.Hub.ftime);
    }

    [Fact]
    public void WhileAnActionIsOfferedAttackNeitherSlashesNorThrows()
    {
        var s = AttackStage.Create();
        var enemy = s.Target(s.MeleePoint().X + 0.5f);
        var door = s.World.CreateNode("door").Add<DoorStandIn>();
        // The door must be on offer before the press. The enemy stands within slashing reach, so
        // an empty message list shows that the action took the press over.
        s.Hub.ActiveIn(door.Node);

        s.Tap(Key.S);
        s.Run(0.5f);

        Assert.Equal(1, door.Opened);
        Assert.Empty(enemy.Received);
        Assert.True(s.Hero.canFi);
    }

    [Fact]
    public void TheKickTellsItsTargetAtTheContactAndASecondRequestWithinASecondIsRefused()
    {
        var s = AttackStage.Create();
        var lever = s.World.CreateNode("lever").Add<DoorStandIn>();
        s.Hero.DapCua(lever.Node);
        Assert.True(s.Hero.Freezz);
        var other = s.World.CreateNode("other").Add<DoorStandIn>();
        // Half a second later the first kick still blocks a second request. The refused one is
        // dropped, not queued: a further second on, the other target has still not been kicked.
        s.Run(0.5f);
        s.Hero.DapCua(other.Node);

        s.Run(1f);
        Assert.Equal(1, lever.Kicked);
        Assert.Equal(0, other.Kicked);
        Assert.False(s.Hero.Freezz);
        Assert.True(s.Hero.canFi);
    }
}

/// <summary>A door that answers the action button and the kick.</summary>
internal sealed class DoorStandIn : Lanternfall.Engine.Scenes.Component
{
    public int Opened { get; private set; }

    public int Kicked { get; private set; }

    /// <summary>
    /// The game can't know this test type, so ActiveNow and DoIt are reached by name; renaming
    /// either would leave its counter at 0.
    /// </summary>
    public void ActiveNow() => Opened++;

    public void DoIt() => Kicked++;
}

public class HeroShieldTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void ABlowOnAnIronShieldRecoilsAndStunsUnlessAttackIsAtTheTopLevel(int attackLevel, bool stunned)
    {
        var s = new HeroStage();
        // Stored before the hero is spawned, so that the level is already there whenever he reads
        // it.
        s.World.GetService<Lanternfall.Engine.Storage.PreferenceStore>()!.SetInt(Lanternfall.Game.Stage.SaveKeys.LvAtt, attackLevel);
        s.Box(-60, -1, 60, 0);
        s.SpawnHero(0, 0);
        // An iron shield on the obstacle layers between the hero and the soldier behind it.
        s.Box(0.6f, 0, 0.7f, 2, "KhienSat");
        var soldier = s.Target(0.9f);
        var x = s.Position.X;

        s.Tap(Key.S);
        // The recoil is expected at both attack levels; only the stun differs between the rows.
        Assert.True(s.RunUntil(() => s.Hero.batRaed, 0.3f));
        Assert.Equal(1, soldier.Count("BatRa"));
        Assert.Equal(stunned, s.Hero.Checking);
        s.Run(0.05f);
        Assert.True(s.Position.X < x, $"not pushed back: {s.Position.X}");
        if (stunned) Assert.Equal("block", s.Hero.AnimatorController!.StateName);

        // Waits out the hero's own stun time, after which the stunned row must be free again; the
        // other row was never held.
        s.Run(s.Hero.tgbthuong);
        Assert.False(s.Hero.Checking);
    }
}
