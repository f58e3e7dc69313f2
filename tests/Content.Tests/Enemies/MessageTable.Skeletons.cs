using System.Numerics;
using System.Reflection;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>The enemy protocol's messages each soldier kind answers, a row a kind.</summary>
public static partial class MessageTable
{
    private static SoldierGround Around(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);

    /// <summary>The skeletons' rows: the kind, how its template places it, and the messages it answers; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Skeletons =
    [
        ("LinhXuongKiem", (w, at) => SoldierTemplates.SwordSkeleton(w, at, Around(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
        ("LinhXuongKG", (w, at) => SoldierTemplates.SkeletonSwordsman(w, at, Around(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
        ("LinhXuongPho", (w, at) => SoldierTemplates.Riser(w, at, Around(at), new StageZone(at, new Vector2(8f, 6f))),
            ["Hit:p", "DashOver", "MatHut:p", "Exp:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe"]),
    ];
}

public class SkeletonMessageTableTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static IEnumerable<object[]> Rows => MessageTable.Skeletons.Select((r, i) => new object[] { r.Kind, i });

    /// <summary>Each skeleton answers exactly its row of the protocol, with a value where the row says so, and nothing of the golden knife.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachSkeletonAnswersItsRowAndNoOtherMessage(string kind, int row)
    {
        var (_, place, answers) = MessageTable.Skeletons[row];
        var world = Lanternfall.Workbench.Pictures.NewWorld();
        Component c;
        using (world.Batch()) c = place(world, new Vector2(10f, 0f));
        Assert.Equal(kind, c.GetType().Name);
        var wanted = answers.ToDictionary(a => a.Split(':')[0], a => a.EndsWith(":p") ? 1 : 0);
        foreach (var name in Protocol)
        {
            var receivers = c.Node.Components.Select(x => Receiver(x.GetType(), name)).Where(m => m is not null).ToList();
            if (!wanted.TryGetValue(name, out var values)) Assert.True(receivers.Count == 0, $"{kind} answers {name}");
            else
            {
                Assert.True(receivers.Count == 1, $"{kind} does not answer {name}");
                Assert.Equal(values, receivers[0]!.GetParameters().Length);
            }
        }
    }

    private static MethodInfo? Receiver(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }
}
