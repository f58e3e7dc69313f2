/*
 * Places each boss listed in MessageTable.Bosses in a new world and checks by reflection that its
 * node answers the protocol messages its row names and no others, with the parameter count the row
 * marks.
 */
using System.Numerics;
using System.Reflection;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

public class BossMessageTests
{
    /// <summary>
    /// A message absent from this list goes unchecked, even when a row names it.
    /// </summary>
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static IEnumerable<object[]> Rows => MessageTable.Bosses.Select((r, i) => new object[] { r.Kind, i });

    /// <summary>Each boss answers exactly its row of the protocol, with a value where the row says so.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachBossAnswersItsRowAndNoOther(string kind, int row)
    {
        var (_, place, answers) = MessageTable.Bosses[row];
        var world = Lanternfall.Workbench.Pictures.NewWorld();
        Component soldier;
        using (world.Batch()) soldier = place(world, new Vector2(10f, 0f));
        Assert.Equal(kind, soldier.GetType().Name);
        foreach (var name in Protocol)
        {
            var receivers = soldier.Node.Components.Where(c => Messages.Answers(c.GetType(), name)).ToList();
            // The name before the colon is matched whole: an entry "Hit:p" marks Hit and demands
            // one parameter, while a plain "Hit" demands none.
            var mark = answers.FirstOrDefault(a => a.Split(':')[0] == name);
            // Two components answering one message fail just as none would.
            Assert.True(receivers.Count == (mark is null ? 0 : 1), $"{kind}: {name} answered by {receivers.Count}");
            if (mark is null) continue;
            var method = receivers[0].GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public)!;
            Assert.Equal(mark.EndsWith(":p", StringComparison.Ordinal) ? 1 : 0, method.GetParameters().Length);
        }
    }
}
