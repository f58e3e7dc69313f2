using Lanternfall.Content.Figures;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level.Spawners;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Rides on the hero and records the deaths that reach him by name.</summary>
internal sealed class DeathLog : Component
{
    public List<float> Pierced { get; } = new();
    public List<float> Killed { get; } = new();

    public void NinjaBiTrapDam() => Pierced.Add(Time.Now);

    public void NinjaDies() => Killed.Add(Time.Now);
}

/// <summary>Counts the blasts that reach its collider.</summary>
internal sealed class BlastProbe : Component
{
    public int Heard { get; private set; }

    public void Exp() => Heard++;
}

/// <summary>Spawners, their bullets and arrows, the bow turret and the bee swarm, placed by a stage file and met by the hero the stage builds.</summary>
public class SpawnerStageTests
{
    private const string Floor = "##############################";

    private static MapStage Build(string rows, string things) =>
        MapStage.Build($"..............................\n..............................\n{rows}\n{Floor}\n{Floor}", things, "7", "spawners.yaml");

    /// <summary>The spawner's mouth glows up before its first shot; the bullet flies to the hero standing in its way and kills him with its element's death, and bursts.</summary>
    [Theory]
    [InlineData("ice", HeroFigure.CorpseStates.Frozen)]
    [InlineData("poison", HeroFigure.CorpseStates.Poisoned)]
    [InlineData("fire", HeroFigure.CorpseStates.Burning)]
    public void ABulletKillsTheHeroWithItsElement(string element, string corpse)
    {
        var s = Build("..P.........x.................", $"      x: {{ is: spawner, shoots: {element}, delay: 1 }}\n");
        var glow = s.One<SpawnerGlow>();
        var glowedFirst = false;
        Assert.True(s.RunUntil(() =>
        {
            if (glow.Brightness > 0.6f) glowedFirst = true;
            return s.World.FindFirst<SpamDanDan>() is not null;
        }, 2f), "the spawner never fired");
        Assert.True(glowedFirst, "the mouth did not glow before the shot");
        var bullet = s.One<SpamDanDan>();
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 3f), "the bullet never killed him");
        s.Run(0.1f);
        Assert.Equal(corpse, s.Hero.caiXac!.anim!.StateName);
        Assert.False(bullet.active);
        Assert.Equal(1, bullet.explorParticle!.Plays);
    }

    /// <summary>A bullet that meets a shielded hero bursts on him and leaves him standing.</summary>
    [Fact]
    public void AShieldedHeroAbsorbsABullet()
    {
        var s = Build("..P.h.......x.................", "      x: { is: spawner, shoots: fire, delay: 0.5, every: 30 }\n      h: { is: shield }\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.BVed, 1f), "the hero never took the shield");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => s.World.FindFirst<SpamDanDan>() is { active: false }, 3f), "the bullet never burst");
        Assert.True(MathF.Abs(s.One<SpamDanDan>().Node.Position.X - s.Position.X) < 1.5f, "it burst away from the hero");
        s.Run(0.2f);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A due shot is fired while the hero stands 34 units away along x, and skipped, not put off, at 36.</summary>
    [Theory]
    [InlineData("...P................x.........", true)]
    [InlineData("..P.................x.........", false)]
    public void TheSpawnerFiresOnlyWhileTheHeroIsNear(string row, bool fires)
    {
        var s = Build(row, "      x: { is: spawner, shoots: arrow, delay: 0.2, every: 5 }\n");
        s.Run(1f);
        Assert.Equal(fires, s.World.FindFirst<SpamDanMuiTen>() is not null);
    }

    /// <summary>An arrow sticks into the block it strikes and rides along with it when the hero pushes the block.</summary>
    [Fact]
    public void AnArrowSticksInABlockAndRidesWithIt()
    {
        var s = Build(".x.....b.....P................", "      x: { is: spawner, shoots: arrow, facing: right, delay: 0.2, every: 30 }\n      b: { is: block }\n");
        Assert.True(s.RunUntil(() => s.World.FindFirst<SpamDanMuiTen>() is { active: false }, 2f), "the arrow never stuck");
        var arrow = s.One<SpamDanMuiTen>();
        var block = arrow.Node.Parent!;
        Assert.NotNull(block.Get<Body>());
        var offset = arrow.Node.Position - block.Position;
        s.WalkTo(8f, 3f);
        Assert.True(block.Position.X < 14f, "the hero did not push the block");
        Assert.Equal(offset.X, (arrow.Node.Position - block.Position).X, 2);
    }

    /// <summary>However often it is struck or its blast is asked for, an exploding arrow blows up once, a fuse after its hit, where its head stuck; a bullet bursts once.</summary>
    [Fact]
    public void EachProjectileBurstsOnce()
    {
        var s = Build("............x..w..P...........", "      x: { is: spawner, shoots: bomb-arrow, facing: right, delay: 0.2, every: 30 }\n      w: { is: block }\n");
        var probe = s.World.CreateNode("probe");
        probe.Position = s.One<Game.Level.Spawners.SpamDan>().Node.Position + new System.Numerics.Vector2(4f, 0f);
        probe.Add<BoxCollider>().IsTrigger = true;
        var heard = probe.Add<BlastProbe>();
        Assert.True(s.RunUntil(() => s.World.FindFirst<SpamDanMuiTenNo>() is not null, 1f));
        var arrow = s.One<SpamDanMuiTenNo>();
        // Two contacts in one frame, and the hit that follows, light one fuse.
        arrow.BienMat();
        arrow.BienMat();
        Assert.True(s.RunUntil(() => !arrow.active, 1f), "the arrow never stuck");
        Assert.Equal(0, heard.Heard);
        Assert.True(s.RunUntil(() => heard.Heard > 0, 1f), "it never blew up");
        s.Run(0.5f);
        Assert.Equal(1, heard.Heard);
        Assert.Equal(1, EffectController.Instance(s.World)!.BoomNoNhoParticle!.Plays);

        // Two calls of the blast in one frame: the object is still there until the frame ends.
        var t = Build("............x..w..P...........", "      x: { is: spawner, shoots: bomb-arrow, facing: right, delay: 0.2, every: 30 }\n      w: { is: block }\n");
        Assert.True(t.RunUntil(() => t.World.FindFirst<SpamDanMuiTenNo>() is not null, 1f));
        var second = t.One<SpamDanMuiTenNo>();
        second.Explor();
        second.Explor();
        t.Run(0.1f);
        Assert.Equal(1, EffectController.Instance(t.World)!.BoomNoNhoParticle!.Plays);

        var u = Build("..P.........x.................", "      x: { is: spawner, shoots: fire, delay: 0.2, every: 30 }\n");
        Assert.True(u.RunUntil(() => u.World.FindFirst<SpamDanDan>() is not null, 1f));
        var bullet = u.One<SpamDanDan>();
        bullet.BienMat();
        bullet.BienMat();
        u.Run(0.1f);
        Assert.Equal(1, bullet.explorParticle!.Plays);
    }

    /// <summary>The turret draws when the hero stands in its line and its release kills him well after the draw shows; a hero who jumped out of the line meanwhile is missed, and a shuriken thrown by the S key breaks the turret for good.</summary>
    [Fact]
    public void TheTurretShootsTheHeroInItsLineAndAShurikenBreaksIt()
    {
        const string row = "..P.....t.....................";
        const string turretThing = "      t: { is: turret, reach: 3 }\n";
        var s = Build(row, turretThing);
        var log = s.Hero.Node.Add<DeathLog>();
        var turret = s.One<BanTen>();
        s.Run(0.5f);
        Assert.True(turret.waiting, "the turret drew at a hero beyond its reach");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => !turret.waiting, 1f), "the turret never drew");
        s.Keys.ReleaseKey(Key.Right);
        var drawAt = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => log.Killed.Count > 0, 2f), "the release never struck");
        Assert.InRange(log.Killed[0] - drawAt, 0.35f, 1f);
        Assert.True(s.Hero.isDieing);

        var t = Build(row, turretThing);
        var missed = t.Hero.Node.Add<DeathLog>();
        var second = t.One<BanTen>();
        t.Keys.PressKey(Key.Right);
        Assert.True(t.RunUntil(() => !second.waiting, 1f));
        t.Keys.ReleaseKey(Key.Right);
        t.Tap(Key.A);
        t.Run(1f);
        Assert.Empty(missed.Killed);
        Assert.True(t.RunUntil(() => second.waiting, 3f), "the cooldown did not run after a miss");
        Assert.True(t.RunUntil(() => !second.waiting, 1f), "it did not draw again at the hero back in its line");
        t.Tap(Key.S);
        Assert.True(t.RunUntil(() => !second.alive, 0.5f), "the shuriken did not break the drawn turret");
        t.Run(3f);
        Assert.Empty(missed.Killed);
        Assert.False(t.Hero.isDieing);
    }

    /// <summary>The swarm sleeps until the hero comes near, then flies at him and stings him to death.</summary>
    [Fact]
    public void TheSwarmWakesChasesAndStings()
    {
        var s = Build("..P.........b.................", "      b: { is: bees, wake: 6 }\n");
        var swarm = s.One<OngDan>();
        var home = swarm.Node.Position;
        s.Run(1f);
        Assert.False(swarm.EnemyAwake);
        Assert.Equal(home, swarm.Node.Position);
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => swarm.EnemyAwake, 2f), "the swarm never woke");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 4f), "the swarm never stung him");
        s.Run(0.1f);
        Assert.Equal(HeroFigure.CorpseStates.Poisoned, s.Hero.caiXac!.anim!.StateName);
    }

    /// <summary>A woken swarm that the hero outruns falls asleep again and stays where it was left.</summary>
    [Fact]
    public void TheSwarmSleepsWhereTheHeroLeavesIt()
    {
        var s = Build("........P......b..............", "      b: { is: bees, wake: 4 }\n");
        var swarm = s.One<OngDan>();
        var home = swarm.Node.Position;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => swarm.EnemyAwake, 2f), "the swarm never woke");
        s.Keys.ReleaseKey(Key.Right);
        s.Keys.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => !swarm.EnemyAwake, 3f), "the swarm never fell asleep");
        s.Keys.ReleaseKey(Key.Left);
        Assert.True(swarm.Node.Position.X < home.X, "the awake swarm never chased him");
        var leftAt = swarm.Node.Position;
        s.Run(1f);
        Assert.Equal(leftAt, swarm.Node.Position);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A shuriken thrown by the S key kills the swarm, which falls, stings no more and is gone soon after.</summary>
    [Fact]
    public void AShurikenKillsTheSwarm()
    {
        var s = Build("..P.....b.....................", "      b: { is: bees, wake: 1 }\n");
        var swarm = s.One<OngDan>();
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => swarm.EnemyDead, 1.5f), "the shuriken did not kill the swarm");
        s.WalkTo(swarm.Node.Position.X + 2f, 2f);
        Assert.False(s.Hero.isDieing, "a dead swarm stung him");
        s.Run(2f);
        Assert.False(swarm.Node.Exists);
    }
}
