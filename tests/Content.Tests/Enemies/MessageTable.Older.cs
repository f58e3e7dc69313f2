using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How each soldier kind is placed from its template, for the message table.</summary>
public static partial class MessageTable
{
    /// <summary>The older, contact and spiked-shield soldiers: the kind and how its template places it.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place)[] Older =
    [
        ("LinhCamKiem", (w, p) => SoldierTemplates.OneSword(w, p, Around(p))),
        ("LinhDash", (w, p) => SoldierTemplates.Dasher(w, p, Around(p))),
        ("LinhGacKK", (w, p) => SoldierTemplates.ContactGuard(w, p, Around(p))),
        ("LinhGacDi", (w, p) => SoldierTemplates.WalkingGuard(w, p, Around(p))),
        ("LinhXuongKK", (w, p) => SoldierTemplates.BoneGuard(w, p, Around(p))),
        ("LinhGai", (w, p) => SoldierTemplates.SpikeShield(w, p, Around(p))),
    ];
}
