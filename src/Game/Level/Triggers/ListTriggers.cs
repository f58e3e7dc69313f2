using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Names of the messages stage triggers send.</summary>
public static class TriggerMessages
{
    /// <summary>Wakes the final arena's gate and boss.</summary>
    public const string Active = "Active";
}

/// <summary>Stage trigger that wakes every object of its list with "Active" when the hero walks in, once.</summary>
public sealed class TriggerActive : Component
{
    /// <summary>The objects woken, in order; empty entries are skipped.</summary>
    public Node?[] activeOBJ = [];

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        foreach (var o in activeOBJ)
            if (o is { Exists: true }) o.Send(TriggerMessages.Active);
        TriggerZone.Switch(Node, false);
    }
}

/// <summary>What the delayed list triggers share: the hero walks in once, and a while later the trigger does its work on its list by its own method and goes.</summary>
public abstract class DelayedListTrigger : Component
{
    /// <summary>Seconds from the entry to the work.</summary>
    public float Delay;

    /// <summary>The name of the method that does the work, called by name after the delay.</summary>
    protected abstract string Work { get; }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        Invoke(Work, Delay);
    }

    /// <summary>Does something to each object of a list that is still there, then removes the trigger.</summary>
    protected void ForEachThenGo(Node?[] list, Action<Node> act)
    {
        foreach (var o in list)
            if (o is { Exists: true }) act(o);
        Destroy(Node);
    }
}

/// <summary>Stage trigger that hides every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerAn : DelayedListTrigger
{
    /// <summary>The objects hidden; empty entries are skipped.</summary>
    public Node?[] AnOBJ = [];

    /// <inheritdoc />
    protected override string Work => nameof(An);

    /// <summary>Hides the objects and removes the trigger.</summary>
    public void An() => ForEachThenGo(AnOBJ, static o => o.SetActive(false));
}

/// <summary>Stage trigger that shows every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerHien : DelayedListTrigger
{
    /// <summary>The objects shown; empty entries are skipped.</summary>
    public Node?[] HienOBJ = [];

    /// <inheritdoc />
    protected override string Work => nameof(Hien);

    /// <summary>Shows the objects and removes the trigger.</summary>
    public void Hien() => ForEachThenGo(HienOBJ, static o => o.SetActive(true));
}

/// <summary>Stage trigger that plays the tween animation of every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerPlayTween : DelayedListTrigger
{
    /// <summary>The objects whose tweens play; empty entries are skipped.</summary>
    public Node?[] DoOBJ = [];

    /// <inheritdoc />
    protected override string Work => nameof(Hien);

    /// <summary>Plays the tweens and removes the trigger.</summary>
    public void Hien() => ForEachThenGo(DoOBJ, static o => o.Get<TweenAnimation>()?.Play());
}

/// <summary>Stage trigger that plays a burst and a sound when the hero walks in, and goes five seconds later.</summary>
public sealed class TriggerBat : Component
{
    /// <summary>Seconds from the burst to the trigger's removal.</summary>
    public const float Linger = 5f;

    /// <summary>How many specks one burst throws.</summary>
    public int BurstCount = 40;

    /// <summary>The burst.</summary>
    public ParticleEmitter? batParticle;

    /// <summary>The sound.</summary>
    public SoundSource? batAudio;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        batParticle?.Emit(BurstCount);
        batAudio?.Play();
        Destroy(Node, Linger);
    }
}

/// <summary>Stage trigger that stops the hero's walking when he walks in, once.</summary>
public sealed class TriggerStop : Component
{
    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        NinjaMovementScript.Instance(World)?.StopMove();
    }
}
