using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    private static SoldierGround Patrol(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 16f, at.X + 16f);

    /// <summary>The bomb soldiers: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Bombers =
    [
        ("LinhOmBom", static (w, at) => SoldierTemplates.BombCarrier(w, at, Patrol(at))),
        ("LinhXuongOmBom", static (w, at) => SoldierTemplates.SkeletonBombCarrier(w, at, Patrol(at))),
        ("LinhNemBom", static (w, at) => SoldierTemplates.BombThrower(w, at, true, at.X - 16f)),
    ];
}
