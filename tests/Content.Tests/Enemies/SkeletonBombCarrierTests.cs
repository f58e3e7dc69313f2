using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Bombers;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Tests.Enemies;

public class SkeletonBombCarrierTests
{
    private static SoldierStage Stage(string row) => SoldierStage.Build($"""
        {new string('.', row.Length)}
        {new string('.', row.Length)}
        {row}
        {new string('#', row.Length)}
        """, "      c: { is: skeleton-bomb-carrier, patrol: 2, watch: 8 }\n");

    /// <summary>He spots the hero ahead, runs at him silently, hoists his bomb and blows up with him; nothing of him is left.</summary>
    [Fact]
    public void He_runs_at_the_hero_and_blows_up_beside_him()
    {
        var s = Stage("....c.....P...............");
        var carrier = s.Soldier<LinhXuongOmBom>();
        Assert.True(s.RunUntil(() => carrier.attacking, 12f), "he never started his attack");
        Assert.True(s.RunUntil(() => !carrier.Node.Exists, 2f), "he never blew up");
        Assert.True(s.Hero.isDieing, "the blast spared the hero beside him");
    }

    /// <summary>His own blast throws no one down, neither a shielded hero inside it nor one beyond it.</summary>
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 5f)]
    public void His_own_blast_throws_no_one_down(bool shielded, float away)
    {
        var s = Stage("..P...................c...");
        if (shielded) s.Hero.tgbv = s.World.Clock.Now + 10f;
        var carrier = s.Soldier<LinhXuongOmBom>();
        carrier.Node.Position = s.HeroAt + new Vector2(away, 0);
        s.Run(0.05f);
        carrier.Node.Send(EnemyMessages.AttackNo);
        s.World.Frame();
        Assert.False(carrier.Node.Exists);
        Assert.False(s.Hero.isDieing);
        Assert.False(s.Hero.ngaNgua, "his blast threw the hero down");
    }

    /// <summary>The hero's slash (through the keys) bursts his bones and, at once, the collapse of his death: he is gone, his bomb lies lit, and the dash kill count is no higher.</summary>
    [Fact]
    public void Slashed_he_bursts_and_collapses_at_once_and_drops_his_bomb()
    {
        var s = Stage("............P....c......................");
        var carrier = s.Soldier<LinhXuongOmBom>();
        var before = Bones.Of(s);
        var kills = s.Hero.dashOk;
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => MathF.Abs(carrier.Node.Position.X - s.HeroAt.X) < 1.8f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        Assert.True(carrier.EnemyDead, "the slash did not kill him");
        Assert.False(carrier.Node.Exists);
        // The hero faces right: the burst flies right, and the death's collapse falls away from him, to the right too.
        Assert.Equal(new Bones(1, 0, 1, 0), Bones.Of(s) - before);
        Assert.NotNull(s.World.FindFirst<LinhOmBomQuaBom>());
        Assert.Equal(kills, s.Hero.dashOk);
    }

    /// <summary>Blown up by another explosion, he still drops his bomb.</summary>
    [Fact]
    public void Blown_up_by_another_blast_he_still_drops_his_bomb()
    {
        var s = Stage("..P...................c...");
        var carrier = s.Soldier<LinhXuongOmBom>();
        ExplosiveTemplates.Bomb(s.World.GetService<SpriteLibrary>(), fuse: 0.2f).Spawn(s.World, carrier.Node.Position + new Vector2(1.5f, 0));
        Assert.True(s.RunUntil(() => !carrier.Node.Exists, 1f), "the blast did not take him");
        Assert.NotNull(s.World.FindFirst<LinhOmBomQuaBom>());
    }

    /// <summary>Protected by a witch and told twice in one frame to blow, then by his clip's event, he blows once and stands; killed later, he has no bomb left to drop.</summary>
    [Fact]
    public void His_bomb_goes_off_once_however_often_it_is_set_off()
    {
        var s = Stage("..P...................c...");
        var carrier = s.Soldier<LinhXuongOmBom>();
        var probe = Lanternfall.Content.Tests.Stages.ExplosionProbe.At(s.World, carrier.Node.Position + new Vector2(1.5f, 0));
        carrier.Node.Send(EnemyMessages.BaoVeAnh);
        carrier.Node.Send(EnemyMessages.AttackNo);
        carrier.Node.Send(EnemyMessages.AttackNo);
        carrier.anim.Node.Send(Lanternfall.Content.Figures.SoldierFigure.TuNoEvent);
        s.World.Frame();
        Assert.Equal(1, probe.Heard);
        Assert.True(carrier.Node.Exists && !carrier.EnemyDead);

        carrier.Node.Send(EnemyMessages.ThoiBaoVe);
        carrier.Node.Send(HeroMessages.DashOver);
        s.World.Frame();
        Assert.False(carrier.Node.Exists);
        Assert.Null(s.World.FindFirst<LinhOmBomQuaBom>());
    }
}
