using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;

namespace Lanternfall.Game.Level;

/// <summary>Stage trigger that plays its target's path or tween when the hero walks in, once, or again and again with a rewind of the path between.</summary>
public sealed class TriggerActionTween : Component
{
    /// <summary>What it plays.</summary>
    public enum TypeAction
    {
        /// <summary>The target's path.</summary>
        PlayTweenPath = 0,
        /// <summary>The target's tween animation.</summary>
        PlayTween = 1,
    }

    /// <summary>Whether it plays once or again and again.</summary>
    public enum ActionAfter
    {
        /// <summary>Once; the zone is off for good.</summary>
        Lam1Lan = 0,
        /// <summary>Again and again: the path rewinds and the zone comes back.</summary>
        LamNhieuLan = 1,
    }

    private HeroInside _inside;

    /// <summary>What it plays.</summary>
    public TypeAction type;

    /// <summary>The object carrying the path or the tween.</summary>
    public Node? Target;

    /// <summary>Seconds from the entry to the play.</summary>
    public float Delay;

    /// <summary>Once or again and again.</summary>
    public ActionAfter action;

    /// <summary>Seconds from the play to the rewind, when it repeats.</summary>
    public float DelayRestart;

    /// <summary>An object hidden while the target rewinds and shown again when the zone comes back; optional.</summary>
    public Node? RungObj;

    /// <summary>Extra seconds after the rewind before the zone comes back.</summary>
    public float TimeToWork = 2f;

    /// <summary>A tween played once is discarded after it; one that repeats is kept.</summary>
    protected override void Start()
    {
        if (Target is null) return;
        var keep = action == ActionAfter.LamNhieuLan;
        Target.Get<PathAnimation>()?.SetAutoKill(!keep);
        Target.Get<TweenAnimation>()?.SetAutoKill(!keep);
    }

    /// <summary>The hero walks in while the target exists: the play is scheduled.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (_inside.Enter(other) && TriggerZone.IsOn(Node)) ActionTiep();
    }

    /// <inheritdoc />
    protected override void TriggerEnd(Collider other) => _inside.Leave(other);

    /// <summary>Schedules the play as an entry does; nothing else calls it.</summary>
    public void ActionTiep()
    {
        if (Target is not { Exists: true }) return;
        if (type == TypeAction.PlayTweenPath) Invoke(nameof(TweenPath), Delay);
        else if (type == TypeAction.PlayTween) Invoke(nameof(TweenAnimation), Delay);
    }

    /// <summary>Plays the path forward and switches the zone off.</summary>
    public void TweenPath()
    {
        Target?.Get<PathAnimation>()?.PlayForward();
        Played();
    }

    /// <summary>Plays the tween animation forward and switches the zone off.</summary>
    public void TweenAnimation()
    {
        Target?.Get<TweenAnimation>()?.PlayForward();
        Played();
    }

    private void Played()
    {
        TriggerZone.Switch(Node, false);
        if (action == ActionAfter.LamNhieuLan) Invoke(nameof(Rewind), DelayRestart);
    }

    /// <summary>Hides the warning object and plays the path back; the zone comes back once it is home and a while more.</summary>
    public void Rewind()
    {
        RungObj?.SetActive(false);
        var path = Target?.Get<PathAnimation>();
        if (path is null)
        {
            Invoke(nameof(GetColl), TimeToWork);
            return;
        }
        path.PlayBackwards();
        Invoke(nameof(GetColl), TimeToWork + path.Duration);
    }

    /// <summary>The zone is on again and the warning object shows.</summary>
    public void GetColl()
    {
        TriggerZone.Switch(Node, true);
        RungObj?.SetActive(true);
    }
}
