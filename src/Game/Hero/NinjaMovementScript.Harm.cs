using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's hurt and death interface: every lethal entry with its immunities, the death sequence, hurt, knock-down and hold.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Death causes passed to <see cref="iDie"/>; they pick the corpse and the death sound.</summary>
    public static class Causes
    {
        /// <summary>Impaled or stabbed.</summary>
        public const string Xien = "Xien";
        /// <summary>Shot.</summary>
        public const string Ban = "Ban";
        /// <summary>Poisoned or stung.</summary>
        public const string Doc = "Doc";
        /// <summary>Burnt.</summary>
        public const string Chay = "Chay";
        /// <summary>Electrocuted.</summary>
        public const string Giat = "Giat";
        /// <summary>Frozen.</summary>
        public const string Bang = "Bang";
        /// <summary>Blown up.</summary>
        public const string No = "No";
        /// <summary>Pierced by a trap.</summary>
        public const string Trap = "Trap";
        /// <summary>Fallen into a kill zone.</summary>
        public const string KillZone = "KillZone";
        /// <summary>Any other death.</summary>
        public const string Other = "";
    }

    /// <summary>Where a dying hero waits, this far above his death point, out of the world.</summary>
    public const float ParkHeight = 90000f;

    /// <summary>Shield from the moment of death.</summary>
    public const float DeathShield = 5f;

    /// <summary>With no life left, the out-of-lives step follows this long after the death.</summary>
    public const float OutOfLivesDelay = 1f;

    /// <summary>A plain ragdoll lasts this long.</summary>
    public const float RagdollLife = 3f;

    /// <summary>A blown-apart ragdoll lasts this long.</summary>
    public const float BlownRagdollLife = 4f;

    /// <summary>Message sent to a new blown-apart ragdoll with the last blast point.</summary>
    public const string NoRagdollMessage = "NoRagdoll";

    /// <summary>Point of the last blast that reached the hero.</summary>
    public Vector3 noPos;

    /// <summary>The camera target's position at death.</summary>
    public Vector2 curCamPos;

    /// <summary>The object that carries the corpse actor.</summary>
    public Node? ragdollTotal;

    /// <summary>The corpse actor, taken from <see cref="ragdollTotal"/> when the hero starts.</summary>
    public XacChetChay? caiXac;

    /// <summary>Ragdoll that falls facing right.</summary>
    public Template? ragdoll1;

    /// <summary>Ragdoll that falls facing left.</summary>
    public Template? ragdoll2;

    /// <summary>Ragdoll blown apart.</summary>
    public Template? ragdollExp;

    // ---- Lethal entries ----

    /// <summary>A soldier's or boss's blow, a cage trap: a dash or a shield saves him.</summary>
    public void NinjaBiXien()
    {
        if (isDieing || BVed || dashing) return;
        Die(Causes.Xien);
    }

    /// <summary>The spinning soldier's blow: a dash does not save him, a disguise does.</summary>
    public void NinjaBiXienChacChet()
    {
        if (isDieing || BVed || isTransing) return;
        Die(Causes.Xien);
    }

    /// <summary>A gun soldier's or sniper's shot: a dash or a shield saves him.</summary>
    public void NinjaBiBan()
    {
        if (isDieing || BVed || dashing) return;
        Die(Causes.Ban);
    }

    /// <summary>Poison: traps, bombs and plants.</summary>
    public void NinjaBiDinhDoc()
    {
        if (isDieing || BVed) return;
        Die(Causes.Doc);
    }

    /// <summary>Stung by pests, bees or souls.</summary>
    public void NinjaBiMuoiDot()
    {
        if (isDieing || BVed) return;
        Die(Causes.Doc);
    }

    /// <summary>Burnt.</summary>
    public void NinjaBiChay()
    {
        if (isDieing || BVed) return;
        Die(Causes.Chay);
    }

    /// <summary>Electrocuted.</summary>
    public void NinjaBiSetGiat()
    {
        if (isDieing || BVed) return;
        Die(Causes.Giat);
    }

    /// <summary>Frozen: the cold gauge ran out.</summary>
    public void NinjaBiDongBang()
    {
        if (isDieing || BVed) return;
        Die(Causes.Bang);
    }

    /// <summary>A trap spawner's bullet: 0 ice, 1 poison, 2 fire, any other a plain trap.</summary>
    public void NinjaTrungDanSpam(int dan)
    {
        if (isDieing || BVed) return;
        Die(dan switch
        {
            0 => Causes.Bang,
            1 => Causes.Doc,
            2 => Causes.Chay,
            _ => Causes.Trap,
        });
    }

    /// <summary>A blast reached him: its point is kept even when he is immune.</summary>
    public void Exp(Vector3 noP)
    {
        noPos = noP;
        NinjaBiNo();
    }

    /// <summary>Blown up.</summary>
    public void NinjaBiNo()
    {
        if (isDieing || BVed) return;
        BurstBlood();
        Die(Causes.No);
    }

    /// <summary>Pierced by a trap or an arrow: only a death already running saves him, not the shield.</summary>
    public void NinjaBiTrapDam()
    {
        if (isDieing) return;
        BurstBlood();
        Die(Causes.Trap);
    }

    /// <summary>Fallen into a kill zone: nothing saves him.</summary>
    public void NinjaDiesKillZone()
    {
        if (isDieing) return;
        Die(Causes.KillZone);
    }

    /// <summary>Any other death: nothing saves him.</summary>
    public void NinjaDies()
    {
        if (isDieing) return;
        Die(Causes.Other);
    }

    private void Die(string cause)
    {
        isDieing = true;
        iDie(cause);
    }

    // ---- The death sequence ----

    /// <summary>The death sequence: the corpse, the hero parked out of the world, a life taken, a shield, the controls away and the way back scheduled.</summary>
    public void iDie(string d)
    {
        isDieing = true;
        chemming = dashing = duing = false;
        canFi = true;
        Freezz = false;

        var p = Node.Position;
        diePos = p;
        curCamPos = camTarget.Position;
        if (proCam is not null) proCam.SmoothX = horiOrigin;
        rb.FreezeRotation = false;

        // Only what the figure's machine has: the states of skills not built into it have nothing to clear.
        foreach (var b in ClearedAtDeath)
            if (HasParameter(b)) SetAnimatorBool(b, false);
        foreach (var t in ResetAtDeath)
            if (HasParameter(t)) AnimatorController!.ResetTrigger(t);
        WithdrawRope();
        ChooseCorpse(d, p);
        HideTrail();

        // Off every ground, wall and platform, so nothing carries him while he waits.
        Node.SetParent(null);
        GroundedToObjectsList.Clear();
        WalledToObjectsList.Clear();
        IsGrounded = WallTouch = false;
        Node.Position = p + new Vector2(0f, ParkHeight);
        rb.Velocity = Vector2.Zero;
        camTarget.Position = diePos;

        MainEventsLog_script?.PlayerDied(d);
        PlayDeathEffect();
        PlayDeathSound(d);

        tgbv = Now + DeathShield;
        BVed = true;
        Checking = Pushing = Swimming = Praying = Flying = Sitting = false;
        tgtrans = Now;

        MainEventsLog_script?.RemoveControl();
        Btn_Left_bool = Btn_Right_bool = false;

        if (MainEventsLog_script is { Life: < 1 }) Invoke(nameof(iHetMang), OutOfLivesDelay);
        else
        {
            Invoke(nameof(BackToCP), BackToCheckpointDelay);
            Invoke(nameof(iReborn), RebirthDelay);
        }
    }

    private bool HasParameter(string name) => AnimatorController?.Controller?.Parameters.ContainsKey(name) == true;

    private static readonly string[] ClearedAtDeath = ["Dashing", "Chemming", "Duing", "Checking", "Swim", "Praying", "NgaNgua", "Ngoi", "Stun"];

    private static readonly string[] ResetAtDeath = ["Fi", "Dash", "GoSwim", "GoPray", "GoFly", "DapCua", "Chem", "Du", "TiepDat", "DuDay", "PhiMoc"];

    private void ChooseCorpse(string d, Vector2 p)
    {
        if (Swimming || Sitting)
        {
            if (d == Causes.No)
            {
                BlowApart(p);
                return;
            }
            if (Swimming) caiXac?.BoiAction(p);
            if (Sitting) FallRagdoll(p);
            return;
        }
        switch (d)
        {
            case Causes.Doc: caiXac?.DocAction(p); break;
            case Causes.Xien: caiXac?.XienAction(p); break;
            case Causes.Ban: caiXac?.BanAction(p); break;
            case Causes.Chay: caiXac?.ChayAction(p); break;
            case Causes.Giat: caiXac?.GiatAction(p); break;
            case Causes.Bang: caiXac?.BangAction(p); break;
            case Causes.No: BlowApart(p); break;
            default: FallRagdoll(p); break;
        }
    }

    private void FallRagdoll(Vector2 p)
    {
        var template = PlayerLooksRight ? ragdoll1 : ragdoll2;
        if (template is null) return;
        Destroy(template.Spawn(World, p, Node.Rotation), RagdollLife);
    }

    private void BlowApart(Vector2 p)
    {
        if (ragdollExp is null) return;
        var ragdoll = ragdollExp.Spawn(World, p, Node.Rotation);
        ragdoll.Send(NoRagdollMessage, noPos);
        Destroy(ragdoll, BlownRagdollLife);
    }

    /// <summary>A blast reached the corpse or a ragdoll: a blown-apart ragdoll there, flying from the hero's last blast point.</summary>
    public void NoBanhRagdoll(Vector3 vectortg) => BlowApart(new Vector2(vectortg.X, vectortg.Y));

    // ---- Hurt, knock-down and hold ----

    /// <summary>Hurt: a disguise ends, the trap cry sounds and he slows down for a while; a shield saves him.</summary>
    public void NinjaHurt()
    {
        if (BVed) return;
        if (isTransing) bienhinhnguoc();
        PlayTrapSound();
        StartHurt();
    }

    /// <summary>A bear trap bites: hurt, unless he is dying.</summary>
    public void TrapHurt()
    {
        if (isDieing) return;
        NinjaHurt();
    }

    /// <summary>A leaping enemy lands on him: knocked down if he can be, and slowed in any case.</summary>
    public void NinjaBiVo(Vector3 tarVo)
    {
        if (BVed || isTransing) return;
        NgaNgua(tarVo);
        StartHurt();
    }

    /// <summary>Knocked down away from a blast or a heavy blow.</summary>
    public void NgaNgua(Vector3 tarVo) => KnockDown(tarVo, 1f);

    /// <summary>Knocked down with twice the force.</summary>
    public void NgaNguaManh(Vector3 tarVo) => KnockDown(tarVo, 2f);

    /// <summary>Held in place for a while (bear traps, cages); only a wind zone keeps him free.</summary>
    public void TrapHold(float holdTime)
    {
        if (isInWind) return;
        Freezz = true;
        rb.Velocity = Vector2.Zero;
        if (isTransing) bienhinhnguoc();
        PlayTrapSound();
        SetAnimatorBool("Stun", true);
        StartRoutine(EndHold(holdTime));
    }

    /// <summary>Lets him move again after a while.</summary>
    public void FreeRun(float holdTime) => StartRoutine(ReleaseAfter(holdTime));

    private void StartHurt()
    {
        hurtTime = Now + hurtDelay;
        isHurt = true;
        PlayerSpeed = hurtSpeed;
        SetAnimatorBool("Hurt", true);
    }

    private void KnockDown(Vector3 tarVo, float strength)
    {
        if (!IsGrounded || ngaNgua || Checking || Pushing || Swimming || Flying || Praying || dashing || chemming || duing || Sitting || Freezz || isHurt) return;
        ngaNgua = true;
        rb.Velocity = Vector2.Zero;
        if (PlayerLooksRight) Btn_Right_bool = true;
        else Btn_Left_bool = true;
        var sourceOnRight = tarVo.X > Node.Position.X;
        rb.AddForce(new Vector2(sourceOnRight ? -BatRaForce * strength : BatRaForce * strength, 0f));
        SetAnimatorTrigger(sourceOnRight == PlayerLooksRight ? "NgaRaSau" : "NgaRaTruoc");
        SetAnimatorBool("NgaNgua", true);
        Checking = true;
        PlayKnockDownSound();
        BthuongNN();
    }

    private IEnumerator EndHold(float holdTime)
    {
        yield return new WaitSeconds(holdTime);
        SetAnimatorBool("Stun", false);
        Freezz = false;
    }

    private IEnumerator ReleaseAfter(float holdTime)
    {
        yield return new WaitSeconds(holdTime);
        Freezz = false;
    }

    partial void TakeCorpse() => caiXac = ragdollTotal?.Get<XacChetChay>();

    /// <summary>The effect service's blood splash at the hero.</summary>
    partial void BurstBlood();

    /// <summary>The effect service's death effect (the shield ring ends).</summary>
    partial void PlayDeathEffect();

    /// <summary>The hero's sound bank's death cry for a cause.</summary>
    partial void PlayDeathSound(string cause);

    /// <summary>The hero's sound bank's cry at a trap's bite.</summary>
    partial void PlayTrapSound();

    /// <summary>The hero's sound bank's knock-down thud.</summary>
    partial void PlayKnockDownSound();

    /// <summary>The hook chain is withdrawn.</summary>
    partial void WithdrawRope();

    /// <summary>The hero's trail is hidden.</summary>
    partial void HideTrail();
}
