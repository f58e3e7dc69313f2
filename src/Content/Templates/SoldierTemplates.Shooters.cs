using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Templates;

/// <summary>The shooters: the archer guard, the gunner guard and the skeleton archer, who stand and shoot from afar.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Where the drawn arrow leaves the archer, ahead of him at cheek height, for each facing; the left muzzle is turned about so its arrow flies left.</summary>
    private static readonly Vector2 ArcherMuzzle = new(0.78f, 0.5f);

    private static readonly Vector2 StartPointShooter = new(0.5f, 0.42f);

    /// <summary>The gunner's muzzle, ahead of his levelled gun.</summary>
    private static readonly Vector2 GunMuzzle = new(1.3f, 0.38f);

    /// <summary>The muzzle smoke is played this far ahead of the point it is asked for at.</summary>
    private const float SmokeLead = 7f;

    /// <summary>Places an archer guard standing at a point.</summary>
    public static LinhGacCungTen Archer(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhGacCungTen>(world, "LinhGacCungTen", feet, ground, SoldierFigure.BuildArcher, StartPointShooter);
        s.anim.Node.Add<LinhGacCungTenAnimation>().mainScript = s;
        TuneShooter(s);
        s.GunHeadR = Point(world, "GunHeadR", s.Node, ArcherMuzzle);
        s.GunHeadL = Point(world, "GunHeadL", s.Node, ArcherMuzzle with { X = -ArcherMuzzle.X });
        s.GunHeadL.LocalRotation = 180f;
        s.muiTen = SpawnerTemplates.Arrow;
        return s;
    }

    /// <summary>Places a gunner guard standing at a point.</summary>
    public static LinhGacSung Gunner(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhGacSung>(world, "LinhGacSung", feet, ground, SoldierFigure.BuildGunner, StartPointShooter);
        s.anim.Node.Add<LinhGacSungAnimation>().mainScript = s;
        TuneShooter(s);
        // The smoke service plays its puff ahead of the point it is given, so the point sits that far behind the muzzle; on the sprite, it turns with him.
        s.GunHead = Point(world, "GunHead", s.MySpriteOBJ, (GunMuzzle - new Vector2(SmokeLead, 0)) / s.MySpriteOBJ.LocalScale);
        s.audios = world.CreateNode("audios", s.Node).Add<SoundSource>();
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        s.bandan = sounds.Clip("GunBang");
        s.napdan = sounds.Clip("GunReload");
        return s;
    }

    /// <summary>Places a skeleton archer standing at a point.</summary>
    public static LinhXuongCungTen SkeletonArcher(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhXuongCungTen>(world, "LinhXuongCungTen", feet, ground, SoldierFigure.BuildSkeletonArcher, StartPointShooter);
        s.anim.Node.Add<LinhXuongCungTenAnimation>().mainScript = s;
        TuneShooter(s);
        s.Node.Tag = SkeletonTags.LinhXuong;
        s.NeedHide = [s.anim.Node.Find(SoldierFigure.FigurePath)!];
        // Bones walk a little stiffly and take two shots.
        s.speed = 1.4f;
        s.hp = 2;
        s.GunHeadR = Point(world, "GunHeadR", s.Node, ArcherMuzzle);
        s.GunHeadL = Point(world, "GunHeadL", s.Node, ArcherMuzzle with { X = -ArcherMuzzle.X });
        s.GunHeadL.LocalRotation = 180f;
        s.muiTen = SpawnerTemplates.Arrow;
        s.audios = world.CreateNode("audios", s.Node).Add<SoundSource>();
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        s.napdan = sounds.Clip("BowReload");
        s.bandan = sounds.Clip("AudioSBanTen");
        return s;
    }

    private static void TuneShooter(Soldier s)
    {
        // A long reach: he watches across most of the view and shoots at what he sees, but the hero can always jump what flies at him.
        s.watchDistance = 13f;
        s.attackDistance = 11f;
        s.speed = 1.6f;
        s.lostTarget = true;
    }
}
