using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    private static SoldierGround ShooterGround(Vector2 at) => new(at.X - 2, at.X + 2, at.X - 10, at.X + 10);

    /// <summary>The shooters: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Shooters =
    [
        ("LinhGacCungTen", static (w, at) => SoldierTemplates.Archer(w, at, ShooterGround(at))),
        ("LinhGacSung", static (w, at) => SoldierTemplates.Gunner(w, at, ShooterGround(at))),
        ("LinhXuongCungTen", static (w, at) => SoldierTemplates.SkeletonArcher(w, at, ShooterGround(at))),
    ];
}
