using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>The enemy protocol's messages each soldier kind answers, a row a kind.</summary>
public static partial class MessageTable
{
    // Both heavies answer the blade soldier's whole protocol; the giant merely ignores a dash and a shield bounce.
    private static readonly string[] BladeProtocol =
        ["Hit:p", "DashOver", "MatHut:p", "Exp", "HitFiDao:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2"];

    /// <summary>The heavies' rows: the kind, how its template places it, and the messages it answers; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Heavy =
    [
        ("LinhKhongLo", static (w, at) => SoldierTemplates.Giant(w, at, Around(at), 8f), BladeProtocol),
        ("LinhChemLienTuc", static (w, at) => SoldierTemplates.Roller(w, at, Around(at)), BladeProtocol),
    ];
}
