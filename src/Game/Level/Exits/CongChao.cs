using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>The kinds of exit gate.</summary>
#pragma warning disable CS8981 // the gate kind keeps the game's own lower-case name
public enum kieucong
{
    /// <summary>The plain finish: the hero walks on and the camera stays.</summary>
    baibth = 0,
    /// <summary>The finish of the first stage: the hero walks on.</summary>
    bai1 = 1,
    /// <summary>A portal: its portal opens and the hero stops.</summary>
    portal = 2,
}
#pragma warning restore CS8981

/// <summary>Exit gate: the first time the hero walks in, it tells him which way the stage ends and sounds the finish.</summary>
public sealed class CongChao : Component
{
    /// <summary>The finish sound.</summary>
    public SoundSource? AudioFinish;

    /// <summary>The kind of gate.</summary>
    public kieucong kieu;

    /// <summary>The portal object, inactive until a portal gate fires.</summary>
    public Node? portal;

    /// <summary>The gate has fired; it never fires again.</summary>
    public bool sended;

    /// <summary>The hero walks in: once only, the portal opens for a portal gate, the message goes to him and the finish sounds.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (sended || other.Node.Tag != LevelMessages.PlayerTag) return;
        string message;
        switch (kieu)
        {
            case kieucong.baibth: message = GateMessages.CongFinish; break;
            case kieucong.bai1: message = GateMessages.CongBai1; break;
            default:
                portal?.SetActive(true);
                message = GateMessages.CongPortal;
                break;
        }
        other.Node.Send(message, Node, requireReceiver: true);
        sended = true;
        AudioFinish?.Play();
    }
}

/// <summary>Portal exit: the hero walks in, lightning strikes at once and the portal opens two seconds later.</summary>
public sealed class ConPortal : Component
{
    /// <summary>Seconds from the lightning to the portal.</summary>
    public const float PortalDelay = 2f;

    /// <summary>Plays the finish sound, then the lightning clip.</summary>
    public SoundSource? AudioFinish;

    /// <summary>The lightning clip.</summary>
    public SoundClip? samsetClip;

    /// <summary>The lightning object, inactive until the hero walks in.</summary>
    public Node? samset;

    /// <summary>The portal object, inactive until it opens.</summary>
    public Node? portal;

    /// <summary>The gate has fired; it never fires again.</summary>
    public bool sended;

    /// <summary>The hero walks in: once only, the lightning, the message and the finish sound; the portal follows.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (sended || other.Node.Tag != LevelMessages.PlayerTag) return;
        samset?.SetActive(true);
        other.Node.Send(GateMessages.CongPortal, Node, requireReceiver: true);
        sended = true;
        AudioFinish?.Play();
        Invoke(nameof(P), PortalDelay);
    }

    /// <summary>The portal opens with the crack of the lightning.</summary>
    public void P()
    {
        portal?.SetActive(true);
        if (AudioFinish is null) return;
        AudioFinish.Clip = samsetClip;
        AudioFinish.Play();
    }
}
