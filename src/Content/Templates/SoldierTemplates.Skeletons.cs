using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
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
