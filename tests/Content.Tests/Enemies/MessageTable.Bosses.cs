using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>The enemy protocol's messages each soldier kind answers, a row a kind.</summary>
public static partial class MessageTable
{
    /// <summary>The stage bosses' rows: the sword boss answers the blade soldier's whole protocol, though a dash and a shield bounce do nothing to him; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Bosses =
    [
        ("Boss1", static (w, at) => BossTemplates.Boss1(w, at, Around(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "HitFiDao:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2"]),
    ];
}
