using Lanternfall.Content.Figures;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies;

public class SpikeShieldTests
{
    private static SoldierStage Stage(string row, string options = "") => SoldierStage.Build($"""
        ..........................
        {row}
        ##########################
        """, $"      s: {{ is: spikeshield, patrol: 2, watch: 8{options} }}\n");

    /// <summary>At the first sight of the hero the shield comes down and he stands a full second, then charges and runs the hero through; once the hero has fallen to him his shield goes up again.</summary>
    [Fact]
    public void HeLowersHisShieldChargesAndKillsThenRaisesItAgain()
    {
        var s = Stage("..P......s................");
        var gai = s.Soldier<LinhGai>();
        Assert.True(gai.up);
        Assert.True(s.RunUntil(() => !gai.up, 6f), "he never lowered his shield");
        Assert.True(gai.canSeePlayer);
        var at = gai.Node.Position.X;
        s.Run(0.9f);
        Assert.Equal(at, gai.Node.Position.X, 2);
        Assert.Empty(s.Harm.Impaled);

        Assert.True(s.RunUntil(() => s.Harm.Impaled.Count > 0, 3f), "the charge never reached the hero");
        Assert.True(at - gai.Node.Position.X > 1f, "he killed without charging");
        Assert.True(s.RunUntil(() => gai.up, 2.5f), "the shield never went up after the kill");
    }

    /// <summary>From the front his raised shield stops a shuriken and turns the hero's blade back on him, and a hero who stands in his way is impaled on its spikes, seen or not.</summary>
    [Fact]
    public void HisRaisedShieldBlocksAndItsSpikesKill()
    {
        var s = Stage("..P......s................");
        var gai = s.Soldier<LinhGai>();
        // A soldier whose rays see only the ground never spots the hero, so his shield stays up as he walks.
        gai.layer = Layers.GroundMask;
        var hp = gai.hp;
        s.Tap(Key.S);
        s.Run(1f);
        Assert.Equal(hp, gai.hp);
        Assert.True(gai.up);

        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => gai.Node.Position.X - s.HeroAt.X < 1.6f, 3f), "never came up to him");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        s.Run(0.2f);
        Assert.True(s.Hero.batRaed, "the blade did not bounce off the shield");
        Assert.False(gai.EnemyDead);
        Assert.Empty(s.Harm.Impaled);

        Assert.True(s.RunUntil(() => s.Harm.Impaled.Count > 0, 4f), "he walked into the hero unharmed");
        Assert.False(gai.canSeePlayer);
    }

    /// <summary>From behind a shuriken wounds him, brings his shield down and turns him toward the hero; a slash at his back kills him outright whatever his hit points. His shield goes three seconds later, and his corpse stays where it fell, still.</summary>
    [Fact]
    public void FromBehindHeIsOpenAndHisCorpseStays()
    {
        var shot = Stage("..s.......P...............");
        var wounded = shot.Soldier<LinhGai>();
        var hp = wounded.hp;
        shot.Tap(Key.Left);
        shot.Tap(Key.S);
        Assert.True(shot.RunUntil(() => wounded.hp < hp, 1f), "the shot at his back missed");
        Assert.False(wounded.up);
        Assert.Same(wounded.boderInR, wounded.target);

        var s = Stage("..s.......P...............");
        var gai = s.Soldier<LinhGai>();
        var shield = gai.anim.Node.Find(SoldierFigure.SpikedShield)!;
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => s.HeroAt.X - gai.Node.Position.X < 2f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Left);
        s.Tap(Key.S);
        s.Run(0.3f);
        Assert.True(gai.EnemyDead, "the slash did not kill him");
        Assert.Empty(s.Harm.Impaled);
        Assert.Equal(SoldierTags.Enemy, gai.Node.Tag);

        s.Run(2.8f);
        Assert.False(gai.anim.Enabled);
        Assert.Equal(BodyKind.Kinematic, gai.Node.Get<Body>()!.Kind);
        Assert.False(shield.Exists);
        var lies = gai.Node.Position;
        s.Run(5f);
        Assert.True(gai.Node.Exists, "the corpse was taken away");
        Assert.Equal(lies, gai.Node.Position);
    }
}
