using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>The enemy protocol's messages each soldier kind answers, a row a kind.</summary>
public static partial class MessageTable
{
    private static SoldierGround Patrol(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 16f, at.X + 16f);

    /// <summary>The bomb soldiers' rows: the kind, how its template places it, and the messages it answers; those marked ":p" take a value.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Bombers =
    [
        ("LinhOmBom", static (w, at) => SoldierTemplates.BombCarrier(w, at, Patrol(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp", "HitFiDao:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "AttackNo"]),
        ("LinhXuongOmBom", static (w, at) => SoldierTemplates.SkeletonBombCarrier(w, at, Patrol(at)),
            ["Hit:p", "DashOver", "MatHut:p", "Exp:p", "BatRa", "HitBack", "HitIdle", "HitStun:p", "BaoVeAnh", "ThoiBaoVe", "AttackNo"]),
        ("LinhNemBom", static (w, at) => SoldierTemplates.BombThrower(w, at, true, at.X - 16f),
            ["Hit:p", "DashOver", "Exp", "HitFiDao:p", "DuaDauRaDay", "DuaDauRaDay2", "Hit2:p"]),
    ];
}

public class BomberMessageTableTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static IEnumerable<object[]> Rows => MessageTable.Bombers.Select((r, i) => new object[] { r.Kind, i });

    /// <summary>Each bomb soldier answers exactly its row of the protocol, with a value where the row says so, and nothing else.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_bomb_soldier_answers_its_row_and_nothing_else(string kind, int row)
    {
        var (_, place, answers) = MessageTable.Bombers[row];
        var world = Lanternfall.Workbench.Pictures.NewWorld();
        Component soldier;
        using (world.Batch()) soldier = place(world, new Vector2(10f, 0f));
        Assert.Equal(kind, soldier.GetType().Name);
        var wanted = answers.ToDictionary(a => a.Split(':')[0], a => a.EndsWith(":p") ? 1 : 0);
        foreach (var message in Protocol)
        {
            var answering = soldier.Node.Components.Where(c => Messages.Answers(c.GetType(), message)).ToList();
            if (!wanted.TryGetValue(message, out var values))
            {
                Assert.True(answering.Count == 0, $"{kind} answers {message}");
                continue;
            }
            Assert.True(answering.Count == 1, $"{kind} does not answer {message}");
            var method = answering[0].GetType().GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
                .First(m => m.Name == message && m.GetParameters().Length <= 1);
            Assert.Equal(values, method.GetParameters().Length);
        }
    }
}
