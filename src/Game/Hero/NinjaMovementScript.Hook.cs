using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's hook flight: he throws his chain at a rope hook's far end, follows the hook's carrier across and lands.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Tag of a rope hook.</summary>
    public const string RopeHookTag = "MocDay";

    /// <summary>Sent to the hook when the landing is under way, so that it can be used again; it must answer.</summary>
    public const string GetColMessage = "GetCol";

    private const float HookReach = 1.4f;
    private const float ReArmDelay = 1f;
    private const float FreeDelay = 1.5f;

    /// <summary>The hook chain.</summary>
    public NinjaDayXich? dayXich;

    /// <summary>The carrier point followed during a hook flight.</summary>
    public Node? targetDu;

    /// <summary>The far end, where the flight lands.</summary>
    public Node? dich;

    /// <summary>The hook of the running flight.</summary>
    public Node? starbPrivate;

    /// <summary>Distance moved toward the carrier each physics step.</summary>
    public float speedDu = 0.5f;

    /// <summary>Distance from the far end at which the landing starts.</summary>
    public float DistanceDu = 1.5f;

    /// <summary>Horizontal follow smoothing of the camera during a flight.</summary>
    public float horiBay = 0.5f;

    /// <summary>The hook found in reach by <see cref="isMocFoward"/>, or the flying hook a slash's target test found.</summary>
    public Node? mocObj;

    /// <summary>Layers searched for rope hooks.</summary>
    public int mocLayer;

    private readonly List<Collider> _hooksInReach = new();

    /// <summary>A rope hook throws the chain: called with its far end.</summary>
    public void PhiMoc(Node mocTar)
    {
        if (isTransing) bienhinhnguoc();
        canFi = false;
        Freezz = true;
        rb.Velocity = Vector2.Zero;
        SetAnimatorTrigger("PhiMoc");
        PlayHookThrow();
        dayXich?.Active(mocTar);
    }

    /// <summary>A rope hook starts the flight: the hero follows the carrier toward the far end; the hook is the third.</summary>
    public void BayToPoint(Node targetTGb, Node endb, Node starb)
    {
        if (proCam is not null) proCam.SmoothX = horiBay;
        starbPrivate = starb;
        targetDu = targetTGb;
        dich = endb;
        Freezz = false;
        duing = true;
        Flying = true;
        SetAnimatorTrigger("DuDay");
        SetAnimatorBool("Duing", true);
        PlayHookFlight();
        if (endb.Position.X < starb.Position.X) TurnLeft();
        else TurnRight();
    }

    /// <summary>One second into the landing: the hook is armed again.</summary>
    public void TiepDat()
    {
        starbPrivate?.Send(GetColMessage, requireReceiver: true);
        AnimatorController?.ResetTrigger("DuDay");
    }

    /// <summary>The landing is over: the hero is free and can throw again, and the chain is put away.</summary>
    public void TiepDatXong()
    {
        duing = Flying = actionDu = false;
        canFi = true;
        dayXich?.Inactive();
        if (proCam is not null) proCam.SmoothX = horiOrigin;
        SetAnimatorBool("Duing", false);
        SetAnimatorTrigger("TiepDat");
    }

    /// <summary>Whether a rope hook lies within reach of the melee point; the first found is kept in <see cref="mocObj"/>.</summary>
    public bool isMocFoward()
    {
        var at = meleePos?.Position ?? Node.Position;
        World.Physics.OverlapCircle(at, HookReach, mocLayer, _hooksInReach);
        foreach (var c in _hooksInReach)
        {
            if (c.Node.Tag != RopeHookTag) continue;
            mocObj = c.Node;
            return true;
        }
        return false;
    }

    partial void HookFlightFollow()
    {
        if (targetDu is null) return;
        Node.Position = NinjaDayXich.MoveToward(Node.Position, targetDu.Position, speedDu);
        if (actionDu || dich is null || Vector2.Distance(Node.Position, dich.Position) > DistanceDu) return;
        actionDu = true;
        SetAnimatorBool("Duing", true);
        SetAnimatorTrigger("Du");
        Invoke(nameof(TiepDat), ReArmDelay);
        Invoke(nameof(TiepDatXong), FreeDelay);
    }

    /// <summary>The sound of the chain thrown.</summary>
    partial void PlayHookThrow();

    /// <summary>The sound of the flight starting.</summary>
    partial void PlayHookFlight();
}
