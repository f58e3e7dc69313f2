using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Templates;

/// <summary>The older soldiers: the one-sword soldier and the dash soldier.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Places a one-sword soldier standing at a point.</summary>
    public static LinhCamKiem OneSword(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhCamKiem, LinhCamKiemAnimation>(world, "LinhCamKiem", feet, ground, SoldierFigure.BuildOneSword, StartPointTwoSwords);
        // The long blade: the attack starts a little farther out, and the cut reaches only half a unit beyond.
        s.attackDistance = 2.2f;
        s.hp = 2;
        return s;
    }

    /// <summary>Places a dash soldier standing at a point.</summary>
    public static LinhDash Dasher(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhDash, LinhDashAnimator>(world, "LinhDash", feet, ground, SoldierFigure.BuildScout, StartPointTwoSwords);
        s.attackDistance = 1.9f;
        s.speed = 2.3f;
        s.speedFollow = 4.6f;
        return s;
    }
}
