using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;

namespace Lanternfall.Game.Level;

/// <summary>Stage trigger with one action on one target when the hero walks in: destroy it, play its tween or its path, set its animator's "Action", or send it a message by name.</summary>
public sealed class TriggerAction : Component
{
    /// <summary>What the trigger does.</summary>
    public enum TypeAction
    {
        /// <summary>Destroys the target after the delay.</summary>
        BienMat = 0,
        /// <summary>Plays the target's tween animation.</summary>
        PlayTween = 1,
        /// <summary>Sets the trigger "Action" on the target's animator.</summary>
        PlayAnimation = 2,
        /// <summary>Sends the target the message named in <see cref="message"/>.</summary>
        SendMessage = 3,
        /// <summary>Plays the target's path.</summary>
        PlayTweenPath = 4,
    }

    /// <summary>The animator trigger that <see cref="TypeAction.PlayAnimation"/> sets.</summary>
    public const string ActionTrigger = "Action";

    private HeroInside _inside;

    /// <summary>What it does.</summary>
    public TypeAction type;

    /// <summary>The object acted on.</summary>
    public Node? Target;

    /// <summary>The method name a message trigger sends.</summary>
    public string message = "";

    /// <summary>Seconds from the entry to the action.</summary>
    public float Delay;

    /// <summary>Switch the zone off after acting, so it acts once.</summary>
    public bool autoKill = true;

    /// <summary>The hero walks in while the target exists: the action is scheduled (a destroy at once, with its own delay).</summary>
    protected override void TriggerStart(Collider other)
    {
        if (!_inside.Enter(other) || !TriggerZone.IsOn(Node) || Target is not { Exists: true }) return;
        switch (type)
        {
            case TypeAction.BienMat: BienMat1(); break;
            case TypeAction.PlayTween: Invoke(nameof(Tween1), Delay); break;
            case TypeAction.PlayAnimation: Invoke(nameof(PlayAnim1), Delay); break;
            case TypeAction.SendMessage: Invoke(nameof(Mess1), Delay); break;
            case TypeAction.PlayTweenPath: Invoke(nameof(Tween2), Delay); break;
            default: return;
        }
        if (autoKill) TriggerZone.Switch(Node, false);
    }

    /// <inheritdoc />
    protected override void TriggerEnd(Collider other) => _inside.Leave(other);

    /// <summary>Destroys the target after the delay.</summary>
    public void BienMat1()
    {
        if (Target is { Exists: true }) Destroy(Target, Delay);
    }

    /// <summary>Plays the target's tween animation, if it has one.</summary>
    public void Tween1() => Target?.Get<TweenAnimation>()?.Play();

    /// <summary>Plays the target's path, if it has one.</summary>
    public void Tween2() => Target?.Get<PathAnimation>()?.Play();

    /// <summary>Sets "Action" on the target's animator, if it has one.</summary>
    public void PlayAnim1() => Target?.Get<Animator>()?.SetTrigger(ActionTrigger);

    /// <summary>Sends the message to the target; a target without such a method ignores it.</summary>
    public void Mess1()
    {
        if (Target is { Exists: true } && message.Length > 0) Target.Send(message);
    }
}
