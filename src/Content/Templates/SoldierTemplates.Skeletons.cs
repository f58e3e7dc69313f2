using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Templates;

/// <summary>The skeleton kinds: the soldiers' body and rig in bones, tagged as skeletons, the whole figure hidden at death for the bone effects.</summary>
public static partial class SoldierTemplates
{
    private static readonly Vector2 StartPointSkeleton = new(0.45f, 0.25f);

    /// <summary>Places a sword skeleton standing at a point.</summary>
    public static LinhXuongKiem SwordSkeleton(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Skeleton<LinhXuongKiem, LinhXuongKiemAnimation>(world, "LinhXuongKiem", feet, ground, SoldierFigure.BuildSwordSkeleton, StartPointSkeleton);
        s.attackDistance = 1.9f;
        return s;
    }

    /// <summary>Places a skeleton swordsman standing at a point, with its rotten shield before it (so a blow that bounces off a shield knocks it back) unless told it has none.</summary>
    public static LinhXuongKG SkeletonSwordsman(World world, Vector2 feet, SoldierGround ground, bool shield = true)
    {
        var s = Skeleton<LinhXuongKG, LinhXuongKGAnimation>(world, "LinhXuongKG", feet, ground, SoldierFigure.BuildSkeletonSwordsman, StartPointGuard);
        s.attackDistance = 2.1f;
        if (!shield)
        {
            s.anim.Node.Find(SoldierFigure.Front)?.SetActive(false);
            return s;
        }
        s.loaiLinh = BoneSwordsman.Linh.CoKhien;
        s.KhienColl = Shield(world, s.MySpriteOBJ);
        return s;
    }

    /// <summary>How long the riser takes to climb out, as long as its climbing clip.</summary>
    private const float RiserClimb = 1.2f;

    /// <summary>Places a riser lying under the earth at a point, and its wake zone over an area: the first time the hero walks in, it climbs out and fights.</summary>
    public static LinhXuongPho Riser(World world, Vector2 feet, SoldierGround ground, StageZone wake)
    {
        var s = Skeleton<LinhXuongPho, LinhXuongPhoAninmation>(world, "LinhXuongPho", feet, ground, SoldierFigure.BuildRiser, StartPointSkeleton);
        // Style 0 hacks across at sword reach, style 1 slams the axe down a little further out.
        s.attackDistance = [1.9f, 2.3f];
        s.attackingTime = [2f, 2.4f];
        s.timeToNgoi = RiserClimb;
        var axe = s.anim.Node.Find(SoldierFigure.Axe)!;
        axe.Add<LinhXuongPhoCaiRiu>();
        s.dauBua = Point(world, "dauBua", axe, new Vector2(0, SoldierFigure.AxeHeadAt));

        var zone = world.CreateNode("LinhXuongPhoTrigger");
        zone.Layer = Layers.Trigger;
        zone.Position = wake.Centre;
        var box = zone.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = wake.Size;
        zone.Add<LinhXuongPhoTrigger>().linh = s;
        return s;
    }

    private static T Skeleton<T, TRelay>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure, Vector2 startPoint)
        where T : SkeletonSoldier, new() where TRelay : SoldierAnimation<T>, new()
    {
        var s = Build<T, TRelay>(world, name, feet, ground, figure, startPoint);
        s.Node.Tag = SkeletonTags.LinhXuong;
        s.NeedHide = [s.anim.Node.Find(SoldierFigure.FigurePath)!];
        // Bones walk a little stiffly and give chase a little slower than flesh, and take two shots.
        s.speed = 1.6f;
        s.speedFollow = 4f;
        s.hp = 2;
        return s;
    }
}

/// <summary>An area of the stage, by its centre and size.</summary>
/// <param name="Centre">Its centre.</param>
/// <param name="Size">Its width and height.</param>
public readonly record struct StageZone(Vector2 Centre, Vector2 Size);
