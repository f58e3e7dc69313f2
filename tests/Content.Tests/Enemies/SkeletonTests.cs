using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Tests.Enemies;

public class SkeletonTests
{
    private static SoldierStage Stage(string map, string things = "      s: { is: skeleton, patrol: 2, watch: 8 }\n") => SoldierStage.Build(map, things);

    private static LinhXuongKiem Skeleton(SoldierStage s) => s.Soldier<LinhXuongKiem>();

    /// <summary>The skeleton walks its patrol, sees the hero standing in its way, closes in and strikes him on its attack clip's event, the wind-up showing first.</summary>
    [Fact]
    public void TheSwordSkeletonStrikesAHeroInItsWay()
    {
        var s = Stage("""
            ..........................
            ..P...s...................
            ##########################
            """);
        var k = Skeleton(s);
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (k.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Harm.Impaled.Count > 0;
        }, 8f), "the skeleton never struck");
        Assert.True(s.Harm.Impaled[0] - attackAt >= 0.35f, $"the blow landed {s.Harm.Impaled[0] - attackAt:0.00} s after the attack began");
    }

    /// <summary>The hero's slash by the S key falls the skeleton apart: its bones burst, its figure and colliders go, it keeps its tag, leaves no corpse and no money bag (where a soldier's blade kill would drop one), and the hero's dash counts no kill.</summary>
    [Fact]
    public void TheHerosSlashBurstsTheBonesAndLeavesNothing()
    {
        var s = Stage("""
            ..........................
            ..P.........s.............
            ##########################
            """);
        var k = Skeleton(s);
        s.Hub.tiLeDropChem = 100;
        var before = Bones.Of(s);
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => MathF.Abs(k.Node.Position.X - s.HeroAt.X) < 2f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        s.Run(0.3f);

        Assert.True(k.EnemyDead && k.ChetChem, "the slash did not kill it as a blade kill");
        Assert.Equal(new Bones(1, 0, 0, 0), Bones.Of(s) - before);
        Assert.False(SkeletonLook.AnyColliderOn(k.Node));
        Assert.All(k.NeedHide, part => Assert.False(part.ActiveSelf));
        Assert.Equal(SkeletonTags.LinhXuong, k.Node.Tag);
        Assert.Equal(0, s.Hero.dashOk);
        Assert.Empty(s.Harm.Impaled);
        s.Run(1f);
        Assert.Null(s.World.FindWithTag(Lanternfall.Game.Hero.LootTags.TienTo));
        s.Run(Soldier.CorpseLife);
        Assert.False(k.Node.Exists);
    }

    /// <summary>Within half a second only the first skeleton cut bursts; the others collapse on the side the hero faces. Cuts further apart all burst.</summary>
    [Theory]
    [InlineData(0.2f, 1, 2)]
    [InlineData(0.6f, 3, 0)]
    public void OnlyOneSkeletonInTheStageBurstsEachHalfSecond(float gap, int bursts, int collapses)
    {
        var s = Stage("""
            ..........................
            ..P.......a...b...c.......
            ##########################
            """, "      a: { is: skeleton }\n      b: { is: skeleton }\n      c: { is: skeleton }\n");
        var skeletons = s.World.FindAll<LinhXuongKiem>();
        Assert.Equal(3, skeletons.Count);
        var before = Bones.Of(s);
        foreach (var k in skeletons)
        {
            k.Node.Send(HeroMessages.DashOver);
            s.Run(gap);
        }
        Assert.All(skeletons, k => Assert.True(k.EnemyDead));
        // The hero faces right, toward them.
        Assert.Equal(new Bones(bursts, 0, collapses, 0), Bones.Of(s) - before);
    }

    /// <summary>A shot kill collapses the bones away from the hero whichever way he faces; the shuriken by the S key from afar brings down a one-point skeleton.</summary>
    [Fact]
    public void AShotCollapsesTheBonesAwayFromTheHero()
    {
        var s = Stage("""
            ..........................
            ..a...P....b..............
            ##########################
            """, "      a: { is: skeleton, hp: 1 }\n      b: { is: skeleton, hp: 1 }\n");
        var left = s.World.FindAll<LinhXuongKiem>().MinBy(k => k.Node.Position.X)!;
        var right = s.World.FindAll<LinhXuongKiem>().MaxBy(k => k.Node.Position.X)!;
        var before = Bones.Of(s);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => right.EnemyDead, 2f), "the shuriken never brought it down");
        Assert.Equal(new Bones(0, 0, 1, 0), Bones.Of(s) - before);

        before = Bones.Of(s);
        Assert.True(s.Hero.PlayerLooksRight);
        left.Node.Send(HeroMessages.Hit, left.Node.Position);
        Assert.True(left.EnemyDead);
        Assert.Equal(new Bones(0, 0, 0, 1), Bones.Of(s) - before);
    }

    /// <summary>Shots take a hit point each and wake the skeleton toward the hero; a sure critical roll kills at full hit points.</summary>
    [Fact]
    public void ShotsTakeHitPointsOrKillOnACriticalRoll()
    {
        var s = Stage("""
            ..........................
            ..P...........s...........
            ##########################
            """, "      s: { is: skeleton, hp: 3 }\n");
        var k = Skeleton(s);
        k.Node.Send(HeroMessages.Hit, k.Node.Position);
        k.Node.Send(HeroMessages.Hit, k.Node.Position);
        Assert.Equal(1, k.hp);
        Assert.False(k.EnemyDead);
        Assert.True(k.dir.X < 0, "it did not turn toward the hero");
        k.Node.Send(HeroMessages.Hit, k.Node.Position);
        Assert.True(k.EnemyDead);

        var t = Stage("""
            ..........................
            ..P...........s...........
            ##########################
            """, "      s: { is: skeleton, hp: 3 }\n");
        var c = Skeleton(t);
        c.crit = 98;
        c.Node.Send(HeroMessages.Hit, c.Node.Position);
        Assert.True(c.EnemyDead);
        Assert.Equal(3, c.hp);
    }

    /// <summary>A blast bursts the bones away from its centre, with a collapse beside; a second blast finds nothing to do. Under a witch's protection neither blades nor blasts harm it, and a shot only turns it.</summary>
    [Fact]
    public void BlastsBurstTheBonesAndAWitchsProtectionHoldsThemTogether()
    {
        var s = Stage("""
            ..........................
            ..P...........s...........
            ##########################
            """);
        var k = Skeleton(s);
        var before = Bones.Of(s);
        Blast.Go(s.World, k.Node.Position - new Vector2(1.5f, 0), 3f);
        Assert.True(k.EnemyDead);
        Assert.Equal(new Bones(1, 0, 1, 0), Bones.Of(s) - before);
        s.Run(0.2f);
        before = Bones.Of(s);
        Blast.Go(s.World, k.Node.Position + new Vector2(1.5f, 0), 3f);
        Assert.Equal(new Bones(0, 0, 0, 0), Bones.Of(s) - before);

        var t = Stage("""
            ..........................
            ..P...........s...........
            ##########################
            """, "      s: { is: skeleton, hp: 2 }\n");
        var w = Skeleton(t);
        w.Node.Send(EnemyMessages.BaoVeAnh);
        w.Node.Send(HeroMessages.DashOver);
        Blast.Go(t.World, w.Node.Position, 3f);
        w.Node.Send(HeroMessages.Hit, w.Node.Position);
        Assert.False(w.EnemyDead);
        Assert.Equal(2, w.hp);
        Assert.True(w.dir.X < 0, "the shot did not turn it toward the hero");
        w.Node.Send(EnemyMessages.ThoiBaoVe);
        Assert.Equal(SoldierTags.Enemy, w.Node.Tag);
    }

    /// <summary>A skeleton with a death bomb goes off a tenth of a second after its death and blows up a soldier beside it.</summary>
    [Fact]
    public void ADeathBombTakesTheNeighbourWithIt()
    {
        var s = Stage("""
            ..........................
            ..P...........sb..........
            ##########################
            """, "      s: { is: skeleton, bomb: true }\n      b: { is: soldier }\n");
        var k = Skeleton(s);
        var soldier = s.Soldier<LinhCam2Kiem>();
        k.Node.Send(HeroMessages.DashOver);
        s.World.Frame();
        Assert.False(soldier.EnemyDead);
        s.Run(0.15f);
        Assert.True(soldier.EnemyDead && soldier.ChetNo, "the death bomb did not blow up the soldier beside it");
    }

    /// <summary>The sword skeleton's knock-back ends by routine half a second after its push, wherever it stands; with too little room behind it is not pushed but still knocked back that long. One without a shield ignores the bounce.</summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(30f, false)]
    public void TheKnockBackEndsByRoutine(float roomNeeded, bool pushed)
    {
        var s = Stage("""
            ..........................
            ..P...........s...........
            ##########################
            """);
        var k = Skeleton(s);
        k.Node.Send(HeroMessages.BatRa);
        Assert.False(k.vanging);

        k.loaiLinh = BoneSwordsman.Linh.CoKhien;
        k.bienDo = roomNeeded;
        k.Node.Send(EnemyMessages.HitBack);
        Assert.True(k.dir.X < 0);
        var from = k.Node.Position.X;
        var start = s.World.Clock.Now;
        k.Node.Send(HeroMessages.BatRa);
        Assert.True(k.vanging);
        Assert.True(s.RunUntil(() => !k.vanging, 1f));
        Assert.InRange(s.World.Clock.Now - start, 0.54f, 0.58f);
        Assert.Equal(pushed, k.Node.Position.X > from + 0.2f);
    }
}
