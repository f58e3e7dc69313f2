using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>For every soldier kind, the enemy messages it answers; each family brings its rows.</summary>
public static partial class MessageTable
{
    /// <summary>The leaping and whirling kinds: the kind, how its template places it, and the messages it answers; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Leapers =
    [
        ("QuaiNhay", static (w, at) => SoldierTemplates.Leaper(w, at, LeaperGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
        ("LinhXuongNhay", static (w, at) => SoldierTemplates.BoneLeaper(w, at, LeaperGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
        ("XuongNhay", static (w, at) => SoldierTemplates.HornedLeaper(w, at, LeaperGround(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
        ("LinhQuayTay", static (w, at) => SoldierTemplates.Spinner(w, at, LeaperGround(at)),
            ["Hit:p", "DashOver", "Exp", "HitFiDao:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2"]),
    ];

    private static SoldierGround LeaperGround(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);
}
