using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;
using Lanternfall.Game.Level.Spawners;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>Rides on the hero and records the shot and pierced deaths that reach him by name.</summary>
internal sealed class ShotLog : Component
{
    public List<float> Shot { get; } = new();
    public List<float> Pierced { get; } = new();

    public void NinjaBiBan() => Shot.Add(Time.Now);

    public void NinjaBiTrapDam() => Pierced.Add(Time.Now);

    public float First => Shot.Concat(Pierced).DefaultIfEmpty(float.NaN).Min();
}

public class ShooterTests
{
    private static (SoldierStage Stage, Soldier Shooter, ShotLog Log) Build(string kind, string row, string extra = "")
    {
        var s = SoldierStage.Build($"""
            ..............................
            ..............................
            {row}
            ##############################
            """, $"      s: {{ is: {kind} }}\n" + extra);
        Soldier shooter = kind switch
        {
            "gunner" => s.Soldier<LinhGacSung>(),
            "skeleton-archer" => s.Soldier<LinhXuongCungTen>(),
            _ => s.Soldier<LinhGacCungTen>(),
        };
        return (s, shooter, s.Hero.Node.Add<ShotLog>());
    }

    /// <summary>A hero he sees beyond his attack ray is watched but not shot at; a step closer and the shooter attacks, and his shot (the archer's arrow, visible in flight from the muzzle on the hero's side; the gunner's instant ray) kills him well after the wind-up shows. The shooter never takes a step toward him.</summary>
    [Theory]
    [InlineData("archer", "..P.....s.....................", Key.Right)]
    [InlineData("archer", "......s.....P.................", Key.Left)]
    [InlineData("gunner", "..P.....s.....................", Key.Right)]
    [InlineData("skeleton-archer", "..P.....s.....................", Key.Right)]
    [InlineData("gunner", "......s.....P.................", Key.Left)]
    public void HeShootsTheHeroInHisLineAfterHisTell(string kind, string row, Key toward)
    {
        var (s, shooter, log) = Build(kind, row);
        var standsAt = shooter.Node.Position.X;
        s.Run(1.5f);
        Assert.True(shooter.canSeePlayer, "he never saw the hero");
        Assert.Equal(MathF.Sign(s.HeroAt.X - standsAt), shooter.dir.X);
        Assert.False(shooter.attacking, "he attacked a hero beyond his reach");
        Assert.True(float.IsNaN(log.First));

        s.World.Input.PressKey(toward);
        Assert.True(s.RunUntil(() => shooter.attacking, 2f), "he never attacked the hero in reach");
        s.World.Input.ReleaseKey(toward);
        var attackAt = s.World.Clock.Now;
        SpamDanMuiTen? arrow = null;
        var seenInFlight = false;
        Assert.True(s.RunUntil(() =>
        {
            arrow ??= s.World.FindFirst<SpamDanMuiTen>();
            if (arrow is { active: true } && MathF.Abs(arrow.Node.Position.X - s.HeroAt.X) > 2f) seenInFlight = true;
            return !float.IsNaN(log.First);
        }, 3f), "the shot never reached him");
        Assert.True(log.First - attackAt >= 0.35f, $"the shot struck {log.First - attackAt:0.00} s after the attack began");
        Assert.True(s.Hero.isDieing);
        Assert.Equal(standsAt, shooter.Node.Position.X, 2);
        if (kind != "gunner")
        {
            Assert.Single(log.Pierced);
            Assert.True(seenInFlight, "no arrow was seen in flight");
            Assert.Equal(shooter.dir.X, arrow!.Node.Right.X, 3);
        }
        else
        {
            Assert.Single(log.Shot);
            Assert.Null(s.World.FindFirst<SpamDanMuiTen>());
        }
    }

    /// <summary>A shuriken thrown by the S key from beyond his reach turns a shooter of two hit points toward the hero without moving his patrol, and the second kills him; the skeleton falls apart and keeps its tag.</summary>
    [Theory]
    [InlineData("archer")]
    [InlineData("gunner")]
    [InlineData("skeleton-archer")]
    public void TheHerosShurikensKillHim(string kind)
    {
        var (s, shooter, log) = Build(kind, "......s.....P.................");
        shooter.hp = 2;
        var left = shooter.boderInL.Position.X;
        var right = shooter.boderInR.Position.X;
        s.World.Input.PressKey(Key.Left);
        s.Run(0.05f);
        s.World.Input.ReleaseKey(Key.Left);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => shooter.hp == 1, 1.5f), "the first shuriken never struck");
        Assert.False(shooter.EnemyDead);
        Assert.Equal(1f, shooter.dir.X);
        Assert.Equal(left, shooter.boderInL.Position.X);
        Assert.Equal(right, shooter.boderInR.Position.X);
        s.Run(0.4f);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => shooter.EnemyDead, 1.5f), "the second shuriken did not kill him");
        Assert.True(float.IsNaN(log.First), "he shot the hero first");
        Assert.Equal(kind == "skeleton-archer" ? SkeletonTags.LinhXuong : SoldierTags.Thit, shooter.Node.Tag);
    }

    /// <summary>When the hero walks out of his watch, a shooter who watched him stands on for three seconds after the last step he watched, then walks his patrol, and every later rest lasts one second whatever his idle range says.</summary>
    [Fact]
    public void HeRestsThreeSecondsAfterLosingTheHeroThenOneSecondAtATime()
    {
        var (s, shooter, _) = Build("archer", "..P.....s.....................");
        shooter.minTimeIdle = shooter.maxTimeIlde = 4f;
        s.Run(0.5f);
        Assert.True(shooter.canSeePlayer);
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => !shooter.canSeePlayer, 1f), "he kept the hero in sight");
        s.World.Input.ReleaseKey(Key.Left);
        Assert.True(s.HeroAt.X < shooter.boderOutL.Position.X);
        var lost = s.World.Clock.Now;
        var at = shooter.Node.Position.X;
        Assert.True(s.RunUntil(() => shooter.Node.Position.X != at, 4f), "he never walked again");
        Assert.InRange(s.World.Clock.Now - lost, 2.7f, 3.2f);

        Assert.True(s.RunUntil(() => !shooter.working, 6f), "his work phase never ended");
        var restFrom = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => shooter.working, 3f), "his rest never ended");
        Assert.InRange(s.World.Clock.Now - restFrom, 0.95f, 1.1f);
    }

    /// <summary>The gunner's shot passes a hero caught in mid-dash without harming him.</summary>
    [Fact]
    public void TheGunnersShotSparesADashingHero()
    {
        var (s, gunner, log) = Build("gunner", ".P.....s......................");
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => gunner.attacking, 2f), "he never attacked");
        s.World.Input.ReleaseKey(Key.Right);
        s.Run(0.33f);
        s.World.Input.PressKey(Key.D);
        var smoke = Lanternfall.Game.Fx.EffectController.Instance(s.World)!.BulletSmoke!;
        var dashingAtShot = false;
        Assert.True(s.RunUntil(() =>
        {
            if (smoke.Plays == 0) return false;
            dashingAtShot = s.Hero.dashing;
            return true;
        }, 1f), "he never fired");
        s.World.Input.ReleaseKey(Key.D);
        Assert.True(dashingAtShot, "the hero was not dashing when the shot left");
        s.Run(0.2f);
        Assert.Empty(log.Shot);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>The gunner's shot sparks off a shielded hero and leaves him standing; the archer's arrow passes through him, sparking once, and flies on.</summary>
    [Theory]
    [InlineData("gunner")]
    [InlineData("archer")]
    public void AShieldedHeroSurvivesTheShot(string kind)
    {
        var (s, shooter, log) = Build(kind, "..P.h....s....................", "      h: { is: shield }\n");
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.BVed, 1f), "the hero never took the shield");
        s.World.Input.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => shooter.attacking, 2f), "he never attacked");
        SpamDanMuiTen? arrow = null;
        s.RunUntil(() => (arrow ??= s.World.FindFirst<SpamDanMuiTen>()) is { toe: true } a && a.Node.Position.X < s.HeroAt.X - 2f, 2f);
        Assert.False(s.Hero.isDieing);
        Assert.True(float.IsNaN(log.First));
        if (kind == "gunner") return;
        Assert.NotNull(arrow);
        Assert.True(arrow!.toe, "the arrow did not spark on the shield");
        Assert.True(arrow.active, "the arrow stopped in the shielded hero");
        Assert.True(arrow.Node.Position.X < s.HeroAt.X - 2f, "the arrow did not fly on past him");
    }
}

public class ShooterBounceTests
{
    public static TheoryData<string> Kinds() => new(MessageTable.Shooters.Select(r => r.Kind));

    /// <summary>A shield bounce leaves a shooter where he stands.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ABounceLeavesHimStanding(string kind)
    {
        var row = MessageTable.Shooters.Single(r => r.Kind == kind);
        var s = SoldierStage.Build("""
            ..............................
            ..P.l.........................
            ##############################
            """, "      l: { is: lantern }\n");
        var soldier = (Lanternfall.Game.Enemies.Soldier)row.Place(s.World, new Vector2(41, 2));
        s.Run(0.2f);
        var at = soldier.Node.Position;
        soldier.Node.Send("BatRa");
        s.Run(0.5f);
        Assert.False(soldier.vanging);
        Assert.Equal(at.X, soldier.Node.Position.X, 2);
    }
}
