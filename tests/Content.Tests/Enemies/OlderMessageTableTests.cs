/*
 * Holds each soldier of MessageTable.Older to its row of protocol messages, by reflection rather
 * than by sending anything. Kinds supplies the names, the test places that kind in a built stage,
 * and Receiver finds at most one matching method per component of its node. A listed message needs
 * exactly one such component and the stated parameter count; an unlisted one needs none.
 */
using System.Numerics;
using System.Reflection;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

public class OlderMessageTableTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static TheoryData<string> Kinds => new(MessageTable.Older.Select(r => r.Kind));

    /// <summary>A kind placed from its template answers exactly its row of protocol messages, each with or without a value as the row says, and no other: a receiver inherited by accident fails it.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindAnswersItsRowAndNoOtherMessage(string kind)
    {
        var row = MessageTable.Older.Single(r => r.Kind == kind);
        var s = SoldierStage.Build("""
            ..........................
            ..P....................s..
            ##########################
            """, "      s: { is: soldier }\n");
        Component soldier;
        using (s.World.Batch()) soldier = row.Place(s.World, new Vector2(40f, 2f));
        Assert.Equal(kind, soldier.GetType().Name);
        // "Hit:p" becomes Hit with 1 parameter and "DashOver" becomes DashOver with 0; a message
        // listed twice in a row would throw here.
        var answers = row.Answers.ToDictionary(a => a.Split(':')[0], a => a.EndsWith(":p") ? 1 : 0);
        foreach (var name in Protocol)
        {
            var receivers = soldier.Node.Components.Select(c => Receiver(c.GetType(), name)).OfType<MethodInfo>().ToList();
            if (!answers.TryGetValue(name, out var parameters)) Assert.True(receivers.Count == 0, $"{kind} answers {name}");
            else
            {
                Assert.True(receivers.Count == 1, $"{kind} does not answer {name}");
                Assert.Equal(parameters, receivers[0].GetParameters().Length);
            }
        }
    }

    private static MethodInfo? Receiver(Type type, string name)
    {
        // Reflection on a derived type does not return the private methods of its base classes, so
        // each level is searched for its own declarations.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }
}
