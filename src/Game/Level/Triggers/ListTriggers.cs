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

/// <summary>Stage trigger that hides every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerAn : Component
{
    /// <summary>The objects hidden; empty entries are skipped.</summary>
    public Node?[] AnOBJ = [];

    /// <summary>Seconds from the entry to the hiding.</summary>
    public float Delay;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        Invoke(nameof(An), Delay);
    }

    /// <summary>Hides the objects and removes the trigger.</summary>
    public void An()
    {
        foreach (var o in AnOBJ)
            if (o is { Exists: true }) o.SetActive(false);
        Destroy(Node);
    }
}

/// <summary>Stage trigger that shows every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerHien : Component
{
    /// <summary>The objects shown; empty entries are skipped.</summary>
    public Node?[] HienOBJ = [];

    /// <summary>Seconds from the entry to the showing.</summary>
    public float Delay;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        Invoke(nameof(Hien), Delay);
    }

    /// <summary>Shows the objects and removes the trigger.</summary>
    public void Hien()
    {
        foreach (var o in HienOBJ)
            if (o is { Exists: true }) o.SetActive(true);
        Destroy(Node);
    }
}

/// <summary>Stage trigger that plays the tween animation of every object of its list a while after the hero walks in, then goes.</summary>
public sealed class TriggerPlayTween : Component
{
    /// <summary>The objects whose tweens play; empty entries are skipped.</summary>
    public Node?[] DoOBJ = [];

    /// <summary>Seconds from the entry to the play.</summary>
    public float Delay;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        Invoke(nameof(Hien), Delay);
    }

    /// <summary>Plays the tweens and removes the trigger.</summary>
    public void Hien()
    {
        foreach (var o in DoOBJ)
            if (o is { Exists: true }) o.Get<TweenAnimation>()?.Play();
        Destroy(Node);
    }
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
