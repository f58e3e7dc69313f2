using System.Reflection;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies;

public class SoldierTests
{
    // One soldier of a kind, drawn as `s` in a map.
    private static SoldierStage Stage(string kind, string map) => SoldierStage.Build(map, $"      s: {{ is: {kind}, patrol: 2, watch: 8 }}\n");

    // The enemy protocol's messages, and which a kind declares: "p" with a value, "x" without, "-" not at all.
    private static readonly string[] Protocol =
        ["Hit", "DashOver", "MatHut", "Exp", "HitFiDao", "BatRa", "HitBack", "HitIdle", "HitStun", "BaoVeAnh", "ThoiBaoVe", "DuaDauRaDay", "DuaDauRaDay2", "Hit2", "AttackNo", "NangKhien"];

    [Theory]
    [InlineData("soldier", "p x p x p x x x p x x x x - - -")]
    [InlineData("guard", "p x p x p x x x p x x x x - - -")]
    public void EachKindAnswersItsRowOfTheMessageTableAndNoOtherMessage(string kind, string row)
    {
        var s = Stage(kind, """
            ..........................
            ..P...............s.......
            ##########################
            """);
        var soldier = s.Kind(kind);
        var root = soldier.Node;
        var marks = row.Split(' ');
        for (var i = 0; i < Protocol.Length; i++)
        {
            var receivers = root.Components.Select(c => Receiver(c.GetType(), Protocol[i])).Where(m => m is not null).ToList();
            var declared = marks[i] switch { "p" => 1, "x" => 0, _ => -1 };
            if (declared < 0) Assert.True(receivers.Count == 0, $"{kind} answers {Protocol[i]}");
            else
            {
                Assert.True(receivers.Count == 1, $"{kind} does not answer {Protocol[i]}");
                Assert.Equal(declared, receivers[0]!.GetParameters().Length);
            }
        }
        // What it does not answer leaves it as it was; a shot, which it does, kills it at one hit point.
        foreach (var name in new[] { "Hit2", "AttackNo", "NangKhien" }) root.Send(name);
        s.Run(0.1f);
        Assert.False(soldier.EnemyDead);
        Assert.Equal(SoldierTags.Enemy, root.Tag);
        // Under a witch's protection the blade does nothing; when it ends the soldier is an enemy again.
        root.Send("BaoVeAnh");
        root.Send("DashOver");
        Assert.False(soldier.EnemyDead);
        Assert.Equal(SoldierTags.EnemyBV, root.Tag);
        root.Send("ThoiBaoVe");
        Assert.Equal(SoldierTags.Enemy, root.Tag);
        root.Send("Hit", root.Position);
        Assert.True(soldier.EnemyDead);
        Assert.Equal(SoldierTags.Thit, root.Tag);
    }

    private static MethodInfo? Receiver(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }

    /// <summary>The soldier walks its patrol, turns toward a hero standing in its way, sees him, closes in and strikes on its attack clip's event, well after the wind-up shows.</summary>
    [Theory]
    [InlineData("soldier")]
    [InlineData("guard")]
    public void EachKindStrikesAHeroInItsWayThroughItsOwnBlow(string kind)
    {
        var s = Stage(kind, """
            ..........................
            ..P...s...................
            ##########################
            """);
        var soldier = s.Kind(kind);
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (soldier.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Harm.Impaled.Count > 0;
        }, 8f), $"the {kind} never struck");
        Assert.True(soldier.canSeePlayer);
        Assert.True(s.Harm.Impaled[0] - attackAt >= 0.35f, $"the blow landed {s.Harm.Impaled[0] - attackAt:0.00} s after the attack began");
        Assert.InRange(soldier.Node.Position.X - s.HeroAt.X, 0.5f, soldier.attackDistance + 1.5f);
    }
}
