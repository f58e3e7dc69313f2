using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>What a crate and a jar share, the blows they answer among it: any one blow bursts it, and it throws out what it holds, a money bag when the hub gave it coins, a bomb, or its own special thing.</summary>
public abstract class Container : Component
{
    /// <summary>Force that throws the loot out.</summary>
    private const float ThrowForce = 1000f;

    /// <summary>The loot flies up, at most this far aside for each unit up.</summary>
    private const float Aside = 0.5f;

    /// <summary>The special thing of a container that holds one.</summary>
    public Template? spec;

    /// <summary>Coins the hub's handout gave it; kept, not spent here (the bag's value is drawn when it is picked up).</summary>
    public int gold;

    /// <summary>The hub's handout chose it: a plain container then throws a money bag.</summary>
    public bool CoTien;

    private bool _burst;

    /// <summary>What it holds, as the kind's own enumeration says.</summary>
    protected abstract int Kind { get; }

    /// <summary>The burst effect of a slash or a blast at a point.</summary>
    protected abstract void BurstEffect(EffectController fx, Vector2 at);

    /// <summary>Whether it holds nothing but what the hub may give it.</summary>
    protected bool Plain => Kind == 0;

    /// <summary>Signs up for the hub's coin handout.</summary>
    protected void Register() => MainEventsLog.Instance(World)?.BinhRegester(Node);

    /// <summary>The hub's handout: these coins.</summary>
    public void CapTien(int t)
    {
        gold = t;
        CoTien = true;
    }

    /// <summary>A shot: it bursts.</summary>
    public void Hit(Vector2 p) => BreakWith(effect: false);

    /// <summary>Crushed: it bursts.</summary>
    public void Hit2() => BreakWith(effect: false);

    /// <summary>The hero's blade: its burst effect, then it bursts.</summary>
    public void DashOver() => BreakWith(effect: true);

    /// <summary>A blast: its burst effect, then it bursts.</summary>
    public void Exp() => BreakWith(effect: true);

    // A removal takes effect at the end of the frame; a second blow in the same frame finds it burst already.
    private void BreakWith(bool effect)
    {
        if (_burst) return;
        _burst = true;
        if (effect && EffectController.Instance(World) is { } fx) BurstEffect(fx, Node.Position);
        BungLua();
        Destroy(Node);
    }

    /// <summary>Throws out what it holds.</summary>
    public void BungLua()
    {
        var hub = MainEventsLog.Instance(World);
        switch (Kind)
        {
            case 2:
                spec?.Spawn(World, Node.Position);
                break;
            case 1:
                if (hub?.QuaBoomObj is { } bomb) Throw(bomb, World.Random.Next(0, 360));
                break;
            case 0:
                if (CoTien && hub?.TuiTienObj is { } bag) Throw(bag, 0f);
                break;
        }
    }

    private void Throw(Template template, float turn)
    {
        var r = (float)(World.Random.NextDouble() * 2 * Aside - Aside);
        var d = Vector2.Normalize(new Vector2(r, 1f));
        var thing = template.Spawn(World, Node.Position, turn);
        thing.Get<Body>()?.AddForce(d * ThrowForce);
    }
}
