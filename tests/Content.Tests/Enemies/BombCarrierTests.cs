using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Content.Tests.Stages;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Bombers;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Tests.Enemies;

public class BombCarrierTests
{
    private static SoldierStage Stage(string row, string more = "") => SoldierStage.Build($"""
        {new string('.', row.Length)}
        {new string('.', row.Length)}
        {row}
        {new string('#', row.Length)}
        """, "      c: { is: bomb-carrier, patrol: 2, watch: 8 }\n" + more);

    /// <summary>He spots the hero standing ahead, runs at him, hoists his bomb for a telling moment, and blows up with him: the hero dies of the blast and no corpse is left.</summary>
    [Fact]
    public void He_runs_at_the_hero_and_blows_up_beside_him()
    {
        var s = Stage("....c.....P...............");
        var carrier = s.Soldier<LinhOmBom>();
        Assert.True(s.RunUntil(() => carrier.attacking, 12f), "he never started his attack");
        var windUp = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => !carrier.Node.Exists, 2f), "he never blew up");
        Assert.InRange(s.World.Clock.Now - windUp, 0.35f, 1.5f);
        Assert.True(carrier.ChetNo);
        Assert.True(s.Hero.isDieing, "the blast spared the hero beside him");
        Assert.Null(s.World.FindFirst<LinhOmBomQuaBom>());
    }

    /// <summary>Slashed before he can blow, he falls and tosses his lit bomb up out of his arms; it goes off two seconds later and bursts his corpse. The hero who stays by it dies; the one who runs lives.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Cut_down_he_drops_a_bomb_that_goes_off_after_its_fuse(bool runs, bool dies)
    {
        var s = Stage("............P....c......................");
        var carrier = s.Soldier<LinhOmBom>();
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => MathF.Abs(carrier.Node.Position.X - s.HeroAt.X) < 1.8f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => carrier.EnemyDead, 0.5f), "the slash did not kill him");
        var bomb = s.World.FindFirst<LinhOmBomQuaBom>();
        Assert.NotNull(bomb);
        var dropped = s.World.Clock.Now;
        Assert.True(carrier.noChua);
        Assert.Equal(SoldierTags.Thit, carrier.Node.Tag);
        if (runs) s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => !bomb.Node.Exists, 3f), "the dropped bomb never went off");
        Assert.InRange(s.World.Clock.Now - dropped, SoldierTemplates.DroppedBombFuse - 0.1f, SoldierTemplates.DroppedBombFuse + 0.1f);
        s.World.Frame();
        Assert.False(carrier.Node.Exists, "the bomb did not burst his corpse");
        Assert.Equal(dies, s.Hero.isDieing);
    }

    /// <summary>A protected carrier asked to blow up twice in one frame, and then by his own clip's event, blows once and survives; killed later, he has no bomb left to drop.</summary>
    [Fact]
    public void His_bomb_goes_off_once_however_often_it_is_set_off()
    {
        var s = Stage("..P..............c........");
        var carrier = s.Soldier<LinhOmBom>();
        var probe = ExplosionProbe.At(s.World, carrier.Node.Position + new Vector2(1.5f, 0));
        carrier.Node.Send(EnemyMessages.BaoVeAnh);
        carrier.Node.Send(EnemyMessages.AttackNo);
        carrier.Node.Send(EnemyMessages.AttackNo);
        carrier.anim.Node.Send(Lanternfall.Content.Figures.SoldierFigure.TuNoEvent);
        s.World.Frame();
        Assert.Equal(1, probe.Heard);
        Assert.True(carrier.Node.Exists && !carrier.EnemyDead, "protection did not save him from his own blast");

        carrier.Node.Send(EnemyMessages.ThoiBaoVe);
        carrier.Node.Send(HeroMessages.DashOver);
        carrier.Node.Send(HeroMessages.Hit, Vector2.Zero);
        s.World.Frame();
        Assert.True(carrier.EnemyDead);
        Assert.Null(s.World.FindFirst<LinhOmBomQuaBom>());
    }

    /// <summary>A carrier killed twice over in one frame drops one bomb.</summary>
    [Fact]
    public void Killed_twice_in_one_frame_he_drops_one_bomb()
    {
        var s = Stage("..P..............c........");
        var carrier = s.Soldier<LinhOmBom>();
        carrier.Node.Send(HeroMessages.DashOver);
        carrier.Node.Send(HeroMessages.DashOver);
        carrier.Node.Send(HeroMessages.Hit, Vector2.Zero);
        s.World.Frame();
        Assert.Single(s.World.FindAll<LinhOmBomQuaBom>());
    }

    /// <summary>His own blast spares a shielded hero beside him, while the bomb he drops throws a shielded hero down; either throws down a hero beyond the radius.</summary>
    [Theory]
    [InlineData(false, true, 2f, false, false)]
    [InlineData(false, false, 5f, false, true)]
    [InlineData(true, true, 2f, false, true)]
    [InlineData(true, false, 5f, false, true)]
    public void His_blast_and_his_dropped_bombs_throw_down_whom_they_should(bool dropped, bool shielded, float away, bool dies, bool thrownDown)
    {
        var s = Stage("..P...................c...");
        if (shielded) s.Hero.tgbv = s.World.Clock.Now + 10f;
        var at = s.HeroAt + new Vector2(away, 0);
        if (dropped)
        {
            var bomb = SoldierTemplates.DroppedBomb.Spawn(s.World, at);
            Assert.True(s.RunUntil(() => !bomb.Exists, SoldierTemplates.DroppedBombFuse + 0.2f), "the bomb never went off");
        }
        else
        {
            var carrier = s.Soldier<LinhOmBom>();
            carrier.Node.Position = at;
            // A step or two, so that his body and the hero's shield catch up.
            s.Run(0.05f);
            carrier.Node.Send(EnemyMessages.AttackNo);
            s.World.Frame();
            Assert.False(carrier.Node.Exists, "his blast did not take him");
        }
        Assert.Equal(dies, s.Hero.isDieing);
        Assert.Equal(thrownDown, s.Hero.ngaNgua);
    }

    /// <summary>Patrolling into a cauldron of coals, he blows up at its touch and leaves nothing behind.</summary>
    [Fact]
    public void A_detonator_sets_him_off()
    {
        var s = Stage("P.........c.d.............", "      d: { is: detonator }\n");
        var carrier = s.Soldier<LinhOmBom>();
        Assert.True(s.RunUntil(() => !carrier.Node.Exists, 12f), "he never touched the detonator");
        Assert.True(carrier.ChetNo);
        Assert.Null(s.World.FindFirst<LinhOmBomQuaBom>());
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A dash through him never confuses him; the golden knife takes five hit points and kills only below nothing.</summary>
    [Fact]
    public void The_dash_does_not_confuse_him_and_the_knife_kills_below_nothing()
    {
        var s = Stage("..P.....c.................");
        var carrier = s.Soldier<LinhOmBom>();
        carrier.Node.Send(HeroMessages.MatHut, new Vector2(carrier.Node.Position.X + 1, 0));
        Assert.False(carrier.matting);

        carrier.hp = 5;
        carrier.Node.Send(HeroMessages.HitFiDao, carrier.Node);
        Assert.Equal(0, carrier.hp);
        Assert.False(carrier.EnemyDead);
        carrier.Node.Send(HeroMessages.HitFiDao, carrier.Node);
        Assert.True(carrier.EnemyDead);
        Assert.NotNull(s.World.FindFirst<LinhOmBomQuaBom>());
    }

    /// <summary>A shield-bearing carrier bounced off is pushed back even with no room behind him, and the knock-back ends by itself just over half a second later; one without a shield ignores the bounce.</summary>
    [Fact]
    public void A_shield_bearer_is_pushed_back_whatever_room_lies_behind()
    {
        var s = Stage("..P..............c........");
        var carrier = s.Soldier<LinhOmBom>();
        carrier.Node.Send(HeroMessages.BatRa);
        Assert.False(carrier.vanging);

        carrier.loaiLinh = LinhOmBom.Linh.CoKhien;
        // Right at his left outer border, which he turns away from: the push drives him back out past it.
        carrier.Node.Position = carrier.boderOutL.Position with { Y = carrier.Node.Position.Y };
        s.Run(0.05f);
        Assert.True(carrier.dir.X > 0, "he does not face into his zone");
        var from = carrier.Node.Position.X;
        carrier.Node.Send(HeroMessages.BatRa);
        Assert.True(carrier.vanging);
        s.Run(0.3f);
        Assert.True(carrier.Node.Position.X < from - 0.2f, "he was not pushed");
        Assert.True(s.RunUntil(() => !carrier.vanging, 0.5f), "the knock-back never ended");
    }
}
