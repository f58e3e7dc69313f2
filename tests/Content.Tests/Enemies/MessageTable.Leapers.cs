using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>For every soldier kind, the enemy messages it answers; each family brings its rows.</summary>
public static partial class MessageTable
{
    /// <summary>The leaping and whirling kinds: each placed standing at a point, and the messages it answers (with a value: "Hit", "MatHut", "HitStun", "HitFiDao").</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Leapers =
    [
        ("QuaiNhay", static (w, at) => SoldierTemplates.Leaper(w, at, Around(at)),
            ["Hit", "DashOver", "MatHut", "Exp", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe"]),
        ("LinhQuayTay", static (w, at) => SoldierTemplates.Spinner(w, at, Around(at)),
            ["Hit", "DashOver", "Exp", "HitFiDao", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2"]),
    ];

    private static SoldierGround Around(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);
}
