/*
 * Checks by reflection which protocol messages a placed leaping or whirling soldier can receive.
 * Each index from Rows makes one test case, which places the soldier at the origin of a fresh
 * world and looks up every protocol name on its node's components through Receiver. The row's
 * answers then decide whether no component or exactly one may match, and with how many parameters.
 */
using System.Numerics;
using System.Reflection;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Content.Tests.Enemies.Leapers;

public class LeaperMessageTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static TheoryData<int> Rows() => new(Enumerable.Range(0, MessageTable.Leapers.Length));

    /// <summary>Each kind answers the messages of its row, with a parameter where the message carries a value, and no other message of the protocol.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachKindAnswersItsRowAndNoOther(int row)
    {
        var (kind, place, answers) = MessageTable.Leapers[row];
        var world = GameSetup.CreateWorld(new PreferenceStore(new MemoryPreferenceBacking()));
        Component soldier;
        using (world.Batch()) soldier = place(world, new Vector2(0, 0));
        Assert.Equal(kind, soldier.GetType().Name);
        foreach (var message in Protocol)
        {
            var receivers = soldier.Node.Components.Select(c => Receiver(c.GetType(), message)).Where(m => m is not null).ToList();
            // The whole name before the colon must match, so "Hit:p" stands for Hit with one
            // parameter and does not match Hit2.
            var mark = answers.FirstOrDefault(a => a.Split(':')[0] == message);
            if (mark is null)
            {
                Assert.True(receivers.Count == 0, $"{kind} answers {message}");
                continue;
            }
            Assert.True(receivers.Count == 1, $"{kind} does not answer {message}");
            Assert.Equal(mark.EndsWith(":p", StringComparison.Ordinal) ? 1 : 0, receivers[0]!.GetParameters().Length);
        }
    }

    private static MethodInfo? Receiver(Type type, string name)
    {
        // Climbs from the concrete type and stops before Component; the first match returns, so an
        // override and its base method count once per component.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }
}
