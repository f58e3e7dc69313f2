using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>For every kind, the enemy protocol's messages it answers.</summary>
public static partial class MessageTable
{
    private static SoldierGround ShooterGround(Vector2 at) => new(at.X - 2, at.X + 2, at.X - 10, at.X + 10);

    /// <summary>The shooters, the messages each answers, those marked ":p" with a value: the archer ignores a shield bounce with a receiver that does nothing, the gunner has none; the skeleton archer answers the skeletons' messages, nothing of the golden knife.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Shooters =
    [
        ("archer", static (w, at) => SoldierTemplates.Archer(w, at, ShooterGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "HitFiDao:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2"]),
        ("gunner", static (w, at) => SoldierTemplates.Gunner(w, at, ShooterGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "HitFiDao:p", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2"]),
        ("skeleton-archer", static (w, at) => SoldierTemplates.SkeletonArcher(w, at, ShooterGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
    ];
}
