using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

/// <summary>Stands in for a rope hook: on the action it throws the hero's chain at its far end, and half a second later carries him along its path to it.</summary>
internal sealed class RopeHookStandIn : Component
{
    public Node targetEnd = null!;
    public Node targetTG = null!;
    public Vector2[] path = [];
    public Collider col = null!;
    public float flyTime = 1f;
    public int ReArmed;

    public void ActiveNow()
    {
        var hero = NinjaMovementScript.Instance(World)!;
        if (!hero.IsGrounded) return;
        if (targetEnd.Position.X < Node.Position.X) hero.TurnLeft();
        else hero.TurnRight();
        hero.PhiMoc(targetEnd);
        col.Enabled = false;
        Invoke(nameof(Fly), 0.5f);
    }

    public void Fly()
    {
        StartRoutine(Carry());
        NinjaMovementScript.Instance(World)!.BayToPoint(targetTG, targetEnd, Node);
    }

    public void GetCol()
    {
        col.Enabled = true;
        ReArmed++;
    }

    private IEnumerator Carry()
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++) length += Vector2.Distance(path[i - 1], path[i]);
        for (var t = 0f; t < flyTime; t += Time.FrameDelta)
        {
            targetTG.Position = Along(length * t / flyTime);
            yield return null;
        }
        targetTG.Position = path[^1];
    }

    private Vector2 Along(float d)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var seg = Vector2.Distance(path[i - 1], path[i]);
            if (d <= seg) return Vector2.Lerp(path[i - 1], path[i], d / seg);
            d -= seg;
        }
        return path[^1];
    }
}

public class HeroHookTests
{
    /// <summary>From the action at a hook to the landing on the far side of a gap: the chain flies out a fixed step a frame, he follows the carrier, lands, the hook is armed again after 1 s and he is free after 1.5 s.</summary>
    [Fact]
    public void A_hook_flight_carries_the_hero_across_a_gap()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 2, 0);
        s.Box(14, -2, 30, 0);
        var w = s.World;
        var hook = w.CreateNode("Hook");
        hook.Tag = NinjaMovementScript.RopeHookTag;
        hook.Layer = Layers.Trigger;
        hook.Position = new Vector2(8f, 6f);
        var col = hook.Add<CircleCollider>();
        col.Radius = 2f;
        col.IsTrigger = true;
        var end = w.CreateNode("HookEnd");
        end.Position = new Vector2(16f, 1.2f);
        var carrier = w.CreateNode("HookCarrier");
        carrier.Position = new Vector2(1f, 1f);
        var rope = hook.Add<RopeHookStandIn>();
        rope.targetEnd = end;
        rope.targetTG = carrier;
        rope.col = col;
        rope.path = [new(1f, 1.5f), new(8f, 3.5f), new(16f, 1.2f)];
        s.SpawnHero(1f, 0f);
        var h = s.Hero;
        var chain = h.dayXich!;

        // The hook offers its action; S, the attack, takes the offer.
        s.Hub.ActiveIn(hook);
        s.Press(Engine.Services.Key.S);
        s.World.Frame();
        s.Release(Engine.Services.Key.S);
        Assert.True(chain.actived && h.Freezz && !h.canFi);
        Assert.True(chain.endPos.Active && chain.soiDayXich!.Node.Active);
        var tipStart = chain.endPos.Position;
        s.Frames(3);
        Assert.Equal(3 * chain.speedMoc, Vector2.Distance(tipStart, chain.endPos.Position), 1);

        Assert.True(s.RunUntil(() => h.duing, 0.6f), "the flight never started");
        Assert.True(h.Flying && !h.Freezz && h.PlayerLooksRight);
        Assert.Equal(0f, s.Body.GravityScale);
        Assert.True(s.RunUntil(() => h.actionDu, 2f), $"never came near the far end, at {s.Position}");
        Assert.True(Vector2.Distance(s.Position, end.Position) <= h.DistanceDu + 0.01f);
        Assert.False(col.Enabled);

        s.Run(1.05f);
        Assert.Equal(1, rope.ReArmed);
        Assert.True(col.Enabled);
        Assert.True(h.duing);
        s.Run(0.5f);
        Assert.False(h.duing || h.Flying || h.actionDu);
        Assert.True(h.canFi);
        Assert.False(chain.actived || chain.endPos.Active);

        // He drops onto the far side and stands there.
        s.Run(1f);
        Assert.True(h.IsGrounded);
        Assert.InRange(s.Position.X, 14f, 18f);
    }

    [Fact]
    public void Throwing_the_chain_while_out_keeps_its_target_and_ends_a_disguise()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 20, 0);
        var a = s.World.CreateNode("A");
        a.Position = new Vector2(6f, 5f);
        var b = s.World.CreateNode("B");
        b.Position = new Vector2(-6f, 5f);
        s.SpawnHero(0f, 0f);
        s.Tap(Engine.Services.Key.W);
        Assert.True(s.Hero.isTransing);

        s.Hero.PhiMoc(a);
        Assert.False(s.Hero.isTransing);
        var aim = s.Hero.dayXich!.endTarTG;
        s.Hero.PhiMoc(b);
        Assert.Equal(aim, s.Hero.dayXich.endTarTG);
        Assert.Equal(new Vector3(6f, 4f, 0f), aim);
    }
}

public class HeroHookSearchTests
{
    /// <summary>The hook search finds a rope hook by its tag within reach of the melee point, and ignores other zones and hooks out of reach.</summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(4f, false)]
    public void Finds_a_rope_hook_in_reach(float distance, bool found)
    {
        var s = new HeroStage();
        s.Box(-20, -2, 20, 0);
        s.SpawnHero(0f, 0f);
        var other = HeroZoneTests.Zone(s, 0.5f, 0f, 1.5f, 2f, NinjaMovementScript.ZoneTags.FixedCamera);
        var hook = HeroZoneTests.Zone(s, distance - 0.2f, 0.8f, distance + 0.2f, 1.2f, NinjaMovementScript.RopeHookTag);
        s.World.Frame();

        Assert.Equal(found, s.Hero.isMocFoward());
        Assert.Equal(found ? hook : null, s.Hero.mocObj);
        Assert.NotEqual(other, s.Hero.mocObj);
    }
}
