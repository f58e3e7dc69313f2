using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Templates;

/// <summary>The contact soldiers: the guard who will not give up, the walking guard and the contact skeleton.</summary>
public static partial class SoldierTemplates
{
    // Just ahead of the body: the kill ray runs from here out to the tip of the levelled blade.
    private static readonly Vector2 StartPointPole = new(0.45f, 0.1f);

    /// <summary>Places a contact guard standing at a point.</summary>
    public static LinhGacKK ContactGuard(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhGacKK>(world, "LinhGacKK", feet, ground, SoldierFigure.BuildContactGuard, StartPointPole);
        s.attackDistance = 2.2f;
        s.speed = 1.8f;
        s.speedFollow = 4.8f;
        s.hp = 2;
        s.watchDistance = 10f;
        s.timeChayTiep = 2.5f;
        s.layerCheck = Layers.GroundMask;
        return s;
    }

    /// <summary>Places a contact skeleton standing at a point, tagged as a skeleton, its whole figure hidden at death for the bone effects.</summary>
    public static LinhXuongKK BoneGuard(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhXuongKK>(world, "LinhXuongKK", feet, ground, SoldierFigure.BuildBoneGuard, StartPointPole);
        s.Node.Tag = SkeletonTags.LinhXuong;
        s.NeedHide = [s.anim.Node.Find(SoldierFigure.FigurePath)!];
        s.attackDistance = 2.1f;
        s.speed = 1.6f;
        s.speedFollow = 4f;
        s.hp = 2;
        return s;
    }

    /// <summary>Places a walking guard standing at a point.</summary>
    public static LinhGacDi WalkingGuard(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhGacDi>(world, "LinhGacDi", feet, ground, SoldierFigure.BuildWalkingGuard, StartPointPole);
        s.attackDistance = 2.0f;
        s.speed = 1.8f;
        s.speedFollow = 4.2f;
        return s;
    }
}
