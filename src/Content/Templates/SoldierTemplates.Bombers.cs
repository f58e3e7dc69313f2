using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies.Bombers;

namespace Lanternfall.Content.Templates;

/// <summary>The bomb soldiers: the carrier who blows himself up, and the lit bomb he drops when cut down first.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Fuse of the bomb a carrier drops, in seconds.</summary>
    public const float DroppedBombFuse = 2f;

    /// <summary>The push that tosses a dropped bomb out of a falling carrier's arms: up about seven units a second.</summary>
    private const float DropForce = 360f;

    // The carrier's rays start ahead of the bomb in his arms.
    private static readonly Vector2 StartPointCarrier = new(0.5f, 0.25f);

    /// <summary>The lit bomb a carrier drops: it lies where it falls, blocking no one, and goes off after its fuse.</summary>
    public static Template DroppedBomb { get; } = new("LinhOmBomQuaBom", static world =>
    {
        var root = ExplosiveTemplates.Ball(world, world.GetService<SpriteLibrary>(), "LinhOmBomQuaBom", Layers.Corpse, DroppedBombFuse);
        root.Add<LinhOmBomQuaBom>().timeExplor = DroppedBombFuse;
        return root;
    });

    /// <summary>Places a bomb carrier standing at a point: he runs at the hero and, once close, hoists his bomb and blows up.</summary>
    public static LinhOmBom BombCarrier(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhOmBom>(world, "LinhOmBom", feet, ground, SoldierFigure.BuildCarrier, StartPointCarrier);
        s.anim.Node.Add<LinhOmBomAnimation>().linh = s;
        // He starts his wind-up when the hero is within a unit and a half; the blast reaches four.
        s.attackDistance = 2f;
        s.ExplorRadius = 4f;
        s.quaBom = DroppedBomb;
        s.force = DropForce;
        s.quaBomPos = s.anim.Node.Find(SoldierFigure.CarriedBomb);
        return s;
    }
}
