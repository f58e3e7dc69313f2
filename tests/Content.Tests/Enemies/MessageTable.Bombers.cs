using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>Which protocol messages each kind answers, one row a kind.</summary>
public static partial class MessageTable
{
    private static SoldierGround Around(Vector2 at) => new(at.X - 4, at.X + 4, at.X - 16, at.X + 16);

    /// <summary>The bomb soldiers.</summary>
    public static readonly (string Kind, Func<World, Vector2, Component> Place, string[] Answers)[] Bombers =
    [
        ("bomb-carrier", static (w, at) => SoldierTemplates.BombCarrier(w, at, Around(at)),
            ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "AttackNo"]),
        ("bomb-thrower", static (w, at) => SoldierTemplates.BombThrower(w, at, true, at.X - 16),
            ["Hit", "DashOver", "Exp", "HitFiDao", "DuaDauRaDay", "DuaDauRaDay2", "Hit2"]),
    ];
}

public class BomberMessageTableTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    public static TheoryData<int> Rows => [.. Enumerable.Range(0, MessageTable.Bombers.Length)];

    /// <summary>Each bomb soldier answers exactly the messages of its row, and no other.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_bomb_soldier_answers_its_row_and_nothing_else(int row)
    {
        var (kind, place, answers) = MessageTable.Bombers[row];
        var world = new World(new SceneCatalog());
        Component soldier;
        using (world.Batch()) soldier = place(world, Vector2.Zero);
        foreach (var message in Protocol)
        {
            var answering = soldier.Node.Components.Count(c => Messages.Answers(c.GetType(), message));
            Assert.True(answering == (answers.Contains(message) ? 1 : 0), $"{kind}: {message} is answered by {answering} components");
        }
    }
}
