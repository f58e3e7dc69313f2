using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    /// <summary>The heavies: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Heavy =
    [
        ("LinhKhongLo", static (w, at) => SoldierTemplates.Giant(w, at, Around(at), 8f)),
        ("LinhChemLienTuc", static (w, at) => SoldierTemplates.Roller(w, at, Around(at))),
    ];
}
