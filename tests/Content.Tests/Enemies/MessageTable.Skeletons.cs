using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    private static SoldierGround Around(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);

    /// <summary>The skeletons: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Skeletons =
    [
        ("LinhXuongKiem", (w, at) => SoldierTemplates.SwordSkeleton(w, at, Around(at))),
        ("LinhXuongKG", (w, at) => SoldierTemplates.SkeletonSwordsman(w, at, Around(at))),
        ("LinhXuongPho", (w, at) => SoldierTemplates.Riser(w, at, Around(at), new StageZone(at, new Vector2(8f, 6f)))),
    ];
}
