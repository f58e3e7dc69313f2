/*
 * Checks the particle and sound effects of the game's two effect services against a running stage.
 * Each test gets its own stage from InPlay, calls one effect and then reads the burst's position,
 * play count, live particles or copies, stepping the world with Run wherever timing matters. Many
 * effects share one particle system, so several tests pin down when a call moves that system and
 * when it leaves it in place and spawns a short-lived copy, which Copies counts.
 */
using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Tests.Stage;

namespace Lanternfall.Game.Tests.Fx;

public sealed class EffectServiceTests
{
    /// <summary>
    /// Builds the services on the stage's world and hub, then runs 0.05 seconds so a test begins
    /// with a world that has already stepped. The second service is looked up through the world,
    /// since Build returns just the first.
    /// </summary>
    private static (StageFixture Stage, EffectController Fx, ParticlePlus Plus) InPlay()
    {
        var f = StageFixture.InPlay();
        var fx = EffectServices.Build(f.World, f.Hub);
        f.Run(0.05f);
        return (f, fx, ParticlePlus.Instance(f.World)!);
    }

    /// <summary>
    /// Pairs an effect method with the public field holding the system it should play. The names go
    /// through nameof because the test finds both by reflection, so a rename breaks the build
    /// instead of the lookup. Two methods may name the same system, as AnScroll and AnAtf do.
    /// </summary>
    public static TheoryData<string, string> Calls => new()
    {
        { nameof(EffectController.ToeDat), nameof(EffectController.DatDa) },
        { nameof(EffectController.ToeMau), nameof(EffectController.MauFiteu) },
        { nameof(EffectController.ToeMauXanh), nameof(EffectController.MauXanh) },
        { nameof(EffectController.ToeLua), nameof(EffectController.TiaLua) },
        { nameof(EffectController.ToeLuaNhoR), nameof(EffectController.TiaLuaNhoR) },
        { nameof(EffectController.ToeLuaNhoL), nameof(EffectController.TiaLuaNhoL) },
        { nameof(EffectController.ToeGo), nameof(EffectController.ManhGo) },
        { nameof(EffectController.ToeThungGo), nameof(EffectController.ManhThungGo) },
        { nameof(EffectController.ToeSu), nameof(EffectController.ManhSu) },
        { nameof(EffectController.ToeTuyet), nameof(EffectController.KhoiTuyet) },
        { nameof(EffectController.ToeKhoiDen), nameof(EffectController.KhoiDen) },
        { nameof(EffectController.ToeThit), nameof(EffectController.ThitParticle) },
        { nameof(EffectController.ToeThitDong), nameof(EffectController.ThitDongParticle) },
        { nameof(EffectController.ToeXuong), nameof(EffectController.XuongParticle) },
        { nameof(EffectController.ToeManhXuong), nameof(EffectController.ManhXuongParticle) },
        { nameof(EffectController.XuongXupPhai), nameof(EffectController.XuongXupPhaiParticle) },
        { nameof(EffectController.XuongXupTrai), nameof(EffectController.XuongXupTraiParticle) },
        { nameof(EffectController.XuongDauXupPhai), nameof(EffectController.XuongDauXupPhaiParticle) },
        { nameof(EffectController.XuongDauXupTrai), nameof(EffectController.XuongDauXupTraiParticle) },
        { nameof(EffectController.XuongToePhai), nameof(EffectController.XuongToePhaiParticle) },
        { nameof(EffectController.XuongToeTrai), nameof(EffectController.XuongToeTraiParticle) },
        { nameof(EffectController.XuongDauToePhai), nameof(EffectController.XuongDauToePhaiParticle) },
        { nameof(EffectController.XuongDauToeTrai), nameof(EffectController.XuongDauToeTraiParticle) },
        { nameof(EffectController.HoiSinh), nameof(EffectController.HoiSinhParticle) },
        { nameof(EffectController.AnTien), nameof(EffectController.TienVang) },
        { nameof(EffectController.AnDM), nameof(EffectController.DMparticle) },
        { nameof(EffectController.AnScroll), nameof(EffectController.LightParticle) },
        { nameof(EffectController.AnAtf), nameof(EffectController.LightParticle) },
        { nameof(EffectController.AnMau), nameof(EffectController.AnMauParticle) },
        { nameof(EffectController.ToeNuoc), nameof(EffectController.TiaNuocParticle) },
        { nameof(EffectController.BoomNoNho), nameof(EffectController.BoomNoNhoParticle) },
        { nameof(EffectController.BoomNo), nameof(EffectController.BoomNoParticle) },
        { nameof(EffectController.BoomXanhNo), nameof(EffectController.BomXanhParticle) },
    };

    /// <summary>
    /// Calls the method by name and checks its paired system, so a method wired to the wrong system
    /// fails on position or on live particles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_effect_bursts_at_the_point_asked(string method, string system)
    {
        var (f, fx, _) = InPlay();
        var burst = (ParticleBurst)typeof(EffectController).GetField(system)!.GetValue(fx)!;
        var at = new Vector2(7.5f, 3.25f);

        // The parameter list picks the overload taking exactly one Vector2; a method without one
        // gives null here and the row fails.
        typeof(EffectController).GetMethod(method, [typeof(Vector2)])!.Invoke(fx, [at]);

        // Both checks come before any frame runs, so the move and the first particles must happen
        // inside the call itself.
        Assert.Equal(at, burst.Node.Position);
        Assert.True(burst.Alive > 0, $"{system} threw nothing");
        // Three seconds must outlast every particle in the table, which also rules out a system
        // that keeps emitting.
        f.Run(3f);
        Assert.Equal(0, burst.Alive);
    }

    /// <summary>
    /// Walks the public burst fields by reflection, so a newly added field is covered without
    /// editing the test. Fields whose names start with ParPhut may have one layer or none, but
    /// still need a source.
    /// </summary>
    [Fact]
    public void Every_particle_system_of_both_services_is_placed()
    {
        var (_, fx, plus) = InPlay();
        foreach (var (owner, type) in new (object, Type)[] { (fx, typeof(EffectController)), (plus, typeof(ParticlePlus)) })
            foreach (var field in type.GetFields().Where(x => x.FieldType == typeof(ParticleBurst)))
            {
                var burst = (ParticleBurst?)field.GetValue(owner);
                Assert.True(burst is { Layers.Length: > 1 } || field.Name.StartsWith("ParPhut", StringComparison.Ordinal), $"{field.Name} has no layers");
                Assert.NotNull(burst!.Source);
            }
    }

    /// <summary>
    /// The critical sound holds back the blood sound for a while, but not the blood particles. At
    /// 0.05 seconds the clip is still the critical one though the burst has played; at about 0.11
    /// seconds blood takes over.
    /// </summary>
    [Fact]
    public void Blood_just_after_a_critical_hit_is_silent_and_sounds_again_once_the_hit_is_heard()
    {
        var (f, fx, _) = InPlay();
        var crit = new SoundClip("crit", new float[4410]);
        var blood = new SoundClip("blood", new float[4410]);
        // One clip per list leaves no choice of clip, so the identity checks below are exact.
        fx.CritClips = [crit];
        fx.MauFiteuClips = [blood];

        fx.Crit();
        f.Run(0.05f);
        fx.ToeMau(Vector2.One);
        Assert.Same(crit, fx.AudioS!.Clip);
        Assert.Equal(1, fx.MauFiteu!.Plays);

        f.Run(0.06f);
        fx.ToeMau(Vector2.One);
        Assert.Same(blood, fx.AudioS.Clip);
    }

    /// <summary>
    /// The smoke sits 7 units along the pointing direction: from x = 20 that gives 13 facing left
    /// and 27 facing right, with y unchanged.
    /// </summary>
    [Fact]
    public void Gun_smoke_stands_ahead_of_the_muzzle_on_the_side_it_points()
    {
        var (_, fx, _) = InPlay();
        fx.FireInTheGun(new Vector2(20, 1), new Vector2(-1, 0));
        Assert.Equal(new Vector2(13, 1), fx.BulletSmoke!.Node.Position);
        fx.FireInTheGun(new Vector2(20, 1), new Vector2(1, 0));
        Assert.Equal(new Vector2(27, 1), fx.BulletSmoke.Node.Position);
    }

    /// <summary>
    /// A copy is recognised by sharing the system's source; the system itself is left out of the
    /// count.
    /// </summary>
    private static int Copies(World world, ParticleBurst system) =>
        world.FindAll<ParticleBurst>().Count(b => b != system && b.Source == system.Source);

    /// <summary>
    /// The first call in a frame moves the shared system, and a second one must not drag it away,
    /// so it gets a copy.
    /// </summary>
    [Fact]
    public void Flesh_twice_in_one_frame_copies_the_second_and_a_later_frame_moves_the_system_again()
    {
        var (f, fx, _) = InPlay();
        var system = fx.ThitParticle!;

        fx.ToeThit(new Vector2(1, 1));
        fx.ToeThit(new Vector2(4, 1));
        Assert.Equal(new Vector2(1, 1), system.Node.Position);
        Assert.Equal(1, Copies(f.World, system));

        f.Run(1 / 120f);
        fx.ToeThit(new Vector2(9, 1));
        Assert.Equal(new Vector2(9, 1), system.Node.Position);
        // Still one: the earlier copy is alive and this call added none.
        Assert.Equal(1, Copies(f.World, system));

        f.Run(5.1f);
        Assert.Equal(0, Copies(f.World, system));
    }

    /// <summary>
    /// The wait runs from the last accepted call. The call at 0.3 seconds is refused and does not
    /// restart it, so the one at 0.6 seconds plays.
    /// </summary>
    [Fact]
    public void Neck_spurts_come_at_most_once_in_half_a_second_and_ride_on_the_body()
    {
        var (f, fx, _) = InPlay();
        var neck = f.World.CreateNode("neck");
        neck.Position = new Vector2(6, 2);

        fx.ToeMauChem(neck);
        var blade = fx.MauChemPhaiParticle!;
        Assert.Equal(1, blade.Plays);
        Assert.Single(neck.Children);

        f.Run(0.3f);
        fx.ToeMauChem(neck);
        Assert.Equal(1, blade.Plays);
        Assert.Single(neck.Children);

        f.Run(0.3f);
        fx.ToeMauChem(neck);
        Assert.Equal(2, blade.Plays);
        f.Run(7.1f);
        Assert.Empty(neck.Children);
    }

    /// <summary>
    /// dx is the hero's x minus the target's, so -1 puts the target to the hero's right and expects
    /// the right-hand system; standing level counts as left.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    public void A_stuck_knife_faces_away_from_the_hero(float dx, bool right)
    {
        var (f, fx, _) = InPlay();
        var target = f.World.CreateNode("target");
        target.Position = f.Hero.Node.Position - new Vector2(dx, 0);

        fx.KiemCam(target);

        var copy = Assert.Single(target.Children).Get<ParticleBurst>()!;
        Assert.Same(right ? fx.KiemCamPhaiParticle!.Source : fx.KiemCamTraiParticle!.Source, copy.Source);
    }

    /// <summary>
    /// A repeat after 0.1 seconds leaves the system at x = 2 and adds a copy; after 0.25 seconds
    /// the system itself moves to x = 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, false)]
    [InlineData(4, 0.1f, false)]
    [InlineData(2, 0.25f, true)]
    public void Scenery_bursts_are_reused_unless_asked_again_within_a_fifth_of_a_second(int i, float gap, bool reused)
    {
        var (f, _, plus) = InPlay();
        // The last arm takes any index but 1 and 2, so a row for another number needs an arm of
        // its own.
        var system = i switch { 1 => plus.ParRam1!, 2 => plus.ParRam2!, _ => plus.ParRam4! };

        plus.PlayParRam(i, new Vector2(2, 0));
        f.Run(gap);
        plus.PlayParRam(i, new Vector2(5, 0));

        Assert.Equal(reused ? new Vector2(5, 0) : new Vector2(2, 0), system.Node.Position);
        Assert.Equal(reused ? 0 : 1, Copies(f.World, system));
    }

    /// <summary>
    /// Summing plays over the whole world catches a burst from any system, or from a new copy, not
    /// just the expected one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Scenery_bursts_out_of_range_do_nothing(int i)
    {
        var (f, _, plus) = InPlay();
        var before = f.World.FindAll<ParticleBurst>().Sum(b => b.Plays);
        plus.PlayParRam(i, Vector2.Zero);
        plus.PlayParPhut(i, Vector2.Zero);
        Assert.Equal(before, f.World.FindAll<ParticleBurst>().Sum(b => b.Plays));
    }
}
