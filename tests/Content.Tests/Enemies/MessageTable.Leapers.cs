using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    /// <summary>The leaping and whirling kinds: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Leapers =
    [
        ("QuaiNhay", static (w, at) => SoldierTemplates.Leaper(w, at, LeaperGround(at))),
        ("LinhXuongNhay", static (w, at) => SoldierTemplates.BoneLeaper(w, at, LeaperGround(at))),
        ("XuongNhay", static (w, at) => SoldierTemplates.HornedLeaper(w, at, LeaperGround(at))),
        ("LinhQuayTay", static (w, at) => SoldierTemplates.Spinner(w, at, LeaperGround(at))),
    ];

    private static SoldierGround LeaperGround(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);
}
