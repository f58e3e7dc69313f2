using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Tests.Enemies;

public class GiantTests
{
    private static SoldierStage Stage(string row, string giant) => SoldierStage.Build($"""
        ..................................
        ..................................
        ..................................
        {row}
        ##################################
        """, $"      g: {{ is: giant, {giant} }}\n");

    private static bool Asleep(LinhKhongLo g) =>
        !g.awake && g.col2.Length > 0 && g.col2.All(c => !c.Enabled) && g.Node.Get<Body>()!.Kind == BodyKind.Kinematic;

    private static bool Risen(LinhKhongLo g) =>
        g.awake && g.col2.All(c => c.Enabled) && g.Node.Get<Body>()!.Kind == BodyKind.Dynamic;

    /// <summary>A sleeping giant has nothing to strike: the hero's attack finds no enemy in reach and throws a shuriken that flies through him, and a blast beside him leaves him sleeping.</summary>
    [Fact]
    public void ASleepingGiantCanBeNeitherHitNorBlownUp()
    {
        var s = Stage("..P...g...........................", "wake: 0.5, hp: 9");
        var giant = s.Soldier<LinhKhongLo>();
        Assert.True(Asleep(giant));
        s.Tap(Key.S);
        s.Run(1f);
        Blast.Go(s.World, giant.Node.Position, 3f);
        s.Run(0.5f);
        Assert.True(Asleep(giant));
        Assert.False(giant.EnemyDead);
        Assert.Equal(9, giant.hp);
        Assert.True(giant.Node.Exists);
    }

    /// <summary>Walking into the wake zone raises the giant with a quake that knocks the near hero off his feet; a giant who rises by himself does so quietly, and his zone is gone from the start. Either way he is untouchable until the rising ends, then solid, dynamic and turned to the hero.</summary>
    [Theory]
    [InlineData("wake: 3", true)]
    [InlineData("rises: true", false)]
    public void TheGiantRisesFromHisZoneWithAQuakeOrQuietlyByHimself(string options, bool quake)
    {
        var s = Stage("..P..........g....................", options + ", watch: 5");
        var giant = s.Soldier<LinhKhongLo>();
        Assert.Equal(quake, s.World.FindFirst<LinhKhongLoTrigger>() is not null);
        var knockedDown = false;
        if (quake)
        {
            Assert.True(Asleep(giant));
            s.World.Input.PressKey(Key.Right);
            Assert.True(s.RunUntil(() => !giant.anim.Node.ActiveSelf || s.Hero.ngaNgua, 3f), "the zone never woke him");
            knockedDown = s.Hero.ngaNgua;
            s.World.Input.ReleaseKey(Key.Right);
        }
        Assert.False(giant.awake);
        Assert.True(giant.col2.All(c => !c.Enabled), "he could be hit while rising");
        var risingFrom = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => giant.awake, giant.timeToNgoi + 0.5f), "he never rose");
        Assert.InRange(s.World.Clock.Now - risingFrom, giant.timeToNgoi - 0.3f, giant.timeToNgoi + 0.1f);
        Assert.True(Risen(giant));
        Assert.True(giant.dir.X < 0, "he rose facing away from the hero");
        Assert.Equal(quake, knockedDown);
        s.Run(2.1f);
        Assert.Null(s.World.FindFirst<LinhKhongLoTrigger>());
    }

    /// <summary>Awake, the giant closes on a hero who stands his ground and strikes him down through his attack clip's blow, well after the wind-up shows.</summary>
    [Fact]
    public void TheGiantStrikesAHeroInHisWay()
    {
        var s = Stage("..........P.....g.................", "rises: true, watch: 8");
        var giant = s.Soldier<LinhKhongLo>();
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (giant.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Harm.Impaled.Count > 0;
        }, 10f), "the giant never struck");
        Assert.True(s.Harm.Impaled[0] - attackAt >= 0.35f, $"the blow landed {s.Harm.Impaled[0] - attackAt:0.00} s after the attack began");
    }

    /// <summary>Against a shielded hero the giant's blows only throw sparks, attack after attack: the first is always a stab, each next style is drawn as the lock ends, and a slam shakes the ground and knocks the hero off his feet.</summary>
    [Fact]
    public void TheGiantsStylesTakeTurnsAndHisSlamKnocksTheHeroDown()
    {
        var s = SoldierStage.Build("""
            ..................................
            ..................................
            ..................................
            ......Pk...g......................
            ##################################
            """, "      k: { is: shield }\n      g: { is: giant, rises: true, watch: 8 }\n");
        var giant = s.Soldier<LinhKhongLo>();
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.BVed, 1f), "the hero never took the shield");
        s.World.Input.ReleaseKey(Key.Right);
        var styles = new List<int>();
        var slamDownedHim = false;
        var slamAt = float.NaN;
        var wasAttacking = false;
        s.RunUntil(() =>
        {
            if (giant.attacking && !wasAttacking)
            {
                styles.Add(giant.attStyle);
                if (giant.attStyle == 1) slamAt = s.World.Clock.Now;
            }
            wasAttacking = giant.attacking;
            slamDownedHim |= s.Hero.ngaNgua && s.World.Clock.Now - slamAt < 1.5f;
            return slamDownedHim && styles.Count >= 2;
        }, 8f);
        Assert.True(s.Hero.BVed, "the shield ran out before the test did");
        Assert.True(styles.Count >= 2, $"only {styles.Count} attacks");
        Assert.Equal(0, styles[0]);
        Assert.True(slamDownedHim, $"no slam knocked him down; styles {string.Join(",", styles)}");
        Assert.Empty(s.Harm.Impaled);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>Slashed from behind as he walks away, the giant loses three hit points a slash and dies when none are left, beheaded, counting one dash kill; a slash does not kill him outright.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void SlashesWoundTheGiantThreeHitPointsAtATime(int hp, int slashes)
    {
        var s = Stage("................P.......g.........", $"rises: true, hp: {hp}, patrol: 3, watch: 6");
        var giant = s.Soldier<LinhKhongLo>();
        Assert.True(s.RunUntil(() => giant.awake && giant.dir.X > 0 && giant.working && giant.Node.Position.X < giant.boderInR.Position.X - 4f, 15f), "he never walked away");
        var dashKills = s.Hero.dashOk;
        for (var i = 1; i <= slashes; i++)
        {
            s.World.Input.PressKey(Key.Right);
            Assert.True(s.RunUntil(() => giant.Node.Position.X - s.HeroAt.X < 2.2f, 4f), "never came within reach");
            s.World.Input.ReleaseKey(Key.Right);
            s.Tap(Key.S);
            s.Run(0.5f);
            Assert.Equal(i == slashes, giant.EnemyDead);
            Assert.Equal(Math.Max(0, hp - 3 * i), Math.Max(0, giant.hp));
        }
        Assert.False(giant.head!.ActiveSelf, "he kept his head");
        Assert.Equal(dashKills + 1, s.Hero.dashOk);
        Assert.Equal(SoldierTags.Thit, giant.Node.Tag);
        Assert.Empty(s.Harm.Impaled);
    }

    /// <summary>A stage line for a heavy kind is checked where it is written: a wake zone of no width, and an option of the other kind, are errors.</summary>
    [Theory]
    [InlineData("giant, wake: 0", "expected a zone")]
    [InlineData("giant, bomb: true", "unknown option `bomb`")]
    [InlineData("roller, rises: true", "unknown option `rises`")]
    public void AHeavysStageLineIsChecked(string line, string message)
    {
        var e = Assert.Throws<Lanternfall.Content.Stages.StageError>(() => SoldierStage.Build("""
            ......................
            ..P.......g...........
            ######################
            """, $"      g: {{ is: {line} }}\n"));
        Assert.Contains(message, e.Message);
    }

    /// <summary>The giant keeps his post at any distance from the hero: no activity window switches him off.</summary>
    [Fact]
    public void AFarGiantIsNeverSwitchedOff()
    {
        var s = SoldierStage.Build("""
            ....................................
            ....................................
            .P................................g.
            ####################################
            """, "      g: { is: giant, rises: true, patrol: 2, watch: 3 }\n");
        var giant = s.Soldier<LinhKhongLo>();
        Assert.True(giant.Node.Position.X - s.HeroAt.X > Soldier.ActivityReach);
        Assert.True(s.RunUntil(() => giant.awake, 3f));
        var from = giant.Node.Position.X;
        s.Run(2f);
        Assert.True(giant.active);
        Assert.Equal(BodyKind.Dynamic, giant.Node.Get<Body>()!.Kind);
        Assert.True(giant.anim.Enabled && giant.anim.Node.ActiveSelf);
        Assert.NotEqual(from, giant.Node.Position.X);
    }
}
