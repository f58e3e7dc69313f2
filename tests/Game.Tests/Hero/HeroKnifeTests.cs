/*
 * Checks how a throw on S becomes a shuriken or a knife, and where the knife goes. KnifeTarget
 * plays the enemy: asked for an aim point, it calls the hero's DauBonEmDay, which sets the style
 * in kstyle and the target in FiGR. What then strikes it is logged in Received, and the tests read
 * the flight from that log. Tests that need a knife first raise fidaoRate, which starts at 0.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

/// <summary>An enemy that answers the knife's aim as soldiers do: it offers itself, its head and its body, and records what strikes it.</summary>
internal sealed class KnifeTarget : Component
{
    public bool FacesRight;
    public Node Head = null!;
    public Node Body = null!;
    public List<string> Received { get; } = new();

    /// <summary>The soldier further on that this one's knife chain hands the knife to, as a soldier's chain does.</summary>
    public KnifeTarget? Chain;

    /// <summary>
    /// Answers with its own parts, or with those of the chained enemy. The facing flag must come
    /// from the same enemy as the parts, since it bears on the kill style.
    /// </summary>
    public void DuaDauRaDay()
    {
        var t = Chain ?? this;
        NinjaMovementScript.Instance(World)!.DauBonEmDay(t.Node, t.Head, t.Body, t.FacesRight);
    }

    public void DashOver() => Received.Add(nameof(DashOver));

    /// <summary>
    /// Keeps the name of the node passed in, so a test can tell which part was reported.
    /// </summary>
    public void HitFiDao(Node part) => Received.Add(nameof(HitFiDao) + ":" + part.Name);

    public void Hit(Vector2 at) => Received.Add(nameof(Hit));
}

public class HeroKnifeTests
{
    /// <summary>
    /// The box is 2 high and centred at y 1, so it reaches from 0 to 2. The head then lies at 1.7
    /// and the body at 1.1.
    /// </summary>
    private static KnifeTarget Enemy(HeroStage s, float x, bool facesRight)
    {
        var node = s.World.CreateNode("enemy");
        node.Tag = "Enemy";
        node.Layer = Layers.Enemy;
        node.Position = new Vector2(x, 1f);
        node.Add<BoxCollider>().Size = new Vector2(0.6f, 2f);
        var head = s.World.CreateNode("head", node);
        head.LocalPosition = new Vector2(0, 0.7f);
        var body = s.World.CreateNode("body", node);
        body.LocalPosition = new Vector2(0, 0.1f);
        var t = node.Add<KnifeTarget>();
        t.FacesRight = facesRight;
        t.Head = head;
        t.Body = body;
        return t;
    }

    [Fact]
    public void WithoutTheArtifactEveryThrowIsAShuriken()
    {
        var s = AttackStage.Create();
        var enemy = Enemy(s, 6f, facesRight: true);
        Assert.Equal(0f, s.Hero.fidaoRate);
        s.Tap(Key.S);
        s.Run(0.6f);
        Assert.Equal(["Hit"], enemy.Received);
        Assert.False(s.Hero.fiPool!.CritFiR!.Active);
    }

    [Fact]
    public void AKnifeAtAnEnemyShowingItsBackCutsItsHeadAndBlocksTheNextRoll()
    {
        var s = AttackStage.Create();
        s.Hero.fidaoRate = 100f;
        var enemy = Enemy(s, 6f, facesRight: true);
        s.Tap(Key.S);
        var knife = s.Hero.fiPool!.CritFiR!;
        Assert.True(knife.Active);
        // An enemy at 6 that faces right has its back to the hero, and that gives style 1, aimed
        // at the head.
        Assert.Equal(1, s.Hero.kstyle);
        Assert.Equal(enemy.Head, s.Hero.FiGR!.target);
        s.Run(0.5f);
        Assert.Equal(["DashOver"], enemy.Received);
        Assert.False(knife.Active);
        Assert.Null(s.Hero.FiGR.target);

        // Within the knife's cooldown the next throw is a plain shuriken.
        s.Tap(Key.S);
        // The rate is still 100, so it is the cooldown that holds the knife back here.
        Assert.False(knife.Active);
        s.Run(0.5f);
        Assert.Equal(["DashOver", "Hit"], enemy.Received);
    }

    [Fact]
    public void AKnifeAimedPastAnEnemyStrikesItOnTheWayAndFliesOnToItsTarget()
    {
        var s = AttackStage.Create();
        s.Hero.fidaoRate = 100f;
        var near = Enemy(s, 4f, facesRight: false);
        var far = Enemy(s, 9f, facesRight: true);
        // The near enemy at 4 answers the aim with the far one at 9, so the knife's path leads
        // through the near one.
        near.Chain = far;
        s.Tap(Key.S);
        s.Run(0.6f);

        Assert.NotEmpty(near.Received);
        // The near enemy is reported by its root node, named enemy, and gets no DashOver, which
        // goes to the aimed target alone.
        Assert.All(near.Received, m => Assert.Equal("HitFiDao:enemy", m));
        Assert.Equal(["DashOver"], far.Received);
        Assert.False(s.Hero.fiPool!.CritFiR!.Active);
    }

    [Fact]
    public void AnEnemyFacingTheHeroNeverGetsTheSameKillStyleTwiceInARow()
    {
        var s = AttackStage.Create();
        var enemy = Enemy(s, 6f, facesRight: false);
        var styles = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            // Calls the aim directly, with no throw between, so no cooldown gets in the way of 40
            // picks in a row.
            s.Hero.DauBonEmDay(enemy.Node, enemy.Head, enemy.Body, false);
            styles.Add(s.Hero.kstyle);
            // Style 2 goes for the body, styles 1 and 3 for the head.
            Assert.Equal(s.Hero.kstyle == 2 ? enemy.Body : enemy.Head, s.Hero.FiGR!.target);
        }
        for (var i = 1; i < styles.Count; i++) Assert.NotEqual(styles[i - 1], styles[i]);
        // Ruling out repeats alone would let two styles alternate, so all three must also turn up.
        Assert.Equal([1, 2, 3], styles.Distinct().Order());
    }
}
