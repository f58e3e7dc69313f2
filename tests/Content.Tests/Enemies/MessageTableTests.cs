using System.Numerics;
using System.Reflection;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>The enemy protocol as one table: for every soldier kind the messages it answers, with a value (p) or without (x), and it answers no other.</summary>
public sealed class MessageTableTests
{
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    // One column a message, in the order above: p answers with a value, x without, - not at all.
    private static readonly (string Kind, string Row)[] Table =
    [
        ("LinhCam2Kiem", "p x p x p x x x p x x x x - - -"),
        ("LinhGacKG2", "p x p x p x x x p x x x x - - -"),
        ("LinhCamKiem", "p x - x - - - - - - - - - p - -"),
        ("LinhDash", "p x - x - - - - - - - - - p - -"),
        ("LinhGacKK", "p x - x p - - - - x x x x p - -"),
        ("LinhGacDi", "p x - x - - - - - x x - - p - -"),
        ("LinhXuongKK", "p x - p - - - - - x x - - p - -"),
        ("QuaiNhay", "p x p x - x x x p x x - - - - -"),
        ("LinhXuongNhay", "p x p x - x x x p x x - - - - -"),
        ("LinhGacCungTen", "p x p x p x x x p x x x x - - -"),
        ("LinhGacSung", "p x p x p - x x p x x x x - - -"),
        ("LinhXuongKiem", "p x p p - x x x p x x - - - - -"),
        ("LinhOmBom", "p x p x p x x x p x x x x - x -"),
        ("LinhXuongOmBom", "p x p p - x x x p x x - - - x -"),
        ("LinhNemBom", "p x - x p - - - - - - x x p - -"),
        ("LinhChemLienTuc", "p x p x p x x x p x x x x - - -"),
        ("LinhKhongLo", "p x p x p x x x p x x x x - - -"),
        ("LinhXuongPho", "p x p p - x x x p x x - - - - -"),
        ("LinhGai", "p x - x - - - - - - - - - p - x"),
        ("LinhXuongKG", "p x p p - x x x p x x - - - - -"),
        ("LinhXuongCungTen", "p x p p - x x x p x x - - - - -"),
        ("LinhQuayTay", "p x - p p - - - - x x x x x - -"),
        ("XuongNhay", "p x - p - - x x p x x - - - - -"),
    ];


    private static SoldierGround Around(Vector2 at) => new(at.X - 4f, at.X + 4f, at.X - 12f, at.X + 12f);

    // Every family's rows of how a kind is placed, and the two first kinds.
    private static Dictionary<string, Func<World, Vector2, Component>> Places()
    {
        var places = new Dictionary<string, Func<World, Vector2, Component>>
        {
            ["LinhCam2Kiem"] = (w, at) => SoldierTemplates.TwoSwords(w, at, Around(at)),
            ["LinhGacKG2"] = (w, at) => SoldierTemplates.Guard(w, at, Around(at)),
        };
        foreach (var field in typeof(MessageTable).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is (string Kind, Func<World, Vector2, Component> Place)[] rows)
                foreach (var (kind, place) in rows) places[kind] = place;
        return places;
    }

    public static TheoryData<string, string> Rows()
    {
        var data = new TheoryData<string, string>();
        foreach (var (kind, row) in Table) data.Add(kind, row);
        return data;
    }

    /// <summary>A kind placed from its template has exactly one receiver for each message of its row, taking a value where the row says so, and none for the others: a receiver inherited by accident fails it.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachKindAnswersItsRowAndNoOther(string kind, string row)
    {
        Assert.True(Places().TryGetValue(kind, out var place), $"no template places {kind}");
        var world = Lanternfall.Workbench.Pictures.NewWorld();
        Component soldier;
        using (world.Batch()) soldier = place!(world, new Vector2(10f, 0f));
        Assert.Equal(kind, soldier.GetType().Name);
        var marks = row.Split(' ');
        for (var i = 0; i < Protocol.Length; i++)
        {
            var receivers = soldier.Node.Components.Select(c => Receiver(c.GetType(), Protocol[i])).OfType<MethodInfo>().ToList();
            if (marks[i] == "-")
            {
                Assert.True(receivers.Count == 0, $"{kind} answers {Protocol[i]}");
                continue;
            }
            Assert.True(receivers.Count == 1, $"{kind} does not answer {Protocol[i]} once");
            Assert.True((marks[i] == "p" ? 1 : 0) == receivers[0].GetParameters().Length, $"{kind}: {Protocol[i]} takes {(marks[i] == "p" ? "a value" : "none")}");
        }
    }

    /// <summary>Every placed kind is in the table, so a new kind cannot skip it.</summary>
    [Fact]
    public void EveryPlacedKindIsInTheTable()
    {
        var known = Table.Select(r => r.Kind).ToHashSet();
        Assert.All(Places().Keys, k => Assert.Contains(k, known));
    }

    private static MethodInfo? Receiver(Type type, string name)
    {
        if (!Lanternfall.Engine.Scenes.Messages.Answers(type, name)) return null;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }
}
