using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Enemies;

/// <summary>The roller: a soldier of continuous blows who attacks a hero within reach and rolls at one farther off, at most once in a while; while rolling the blade passes through him.</summary>
public sealed class LinhChemLienTuc : Swordsman
{
    /// <summary>Shield kind.</summary>
    public enum Linh
    {
        /// <summary>No shield.</summary>
        KhongKhien = 0,
        /// <summary>Shield bearer: a blow that bounces off a shield knocks him back.</summary>
        CoKhien = 1,
    }

    /// <summary>Least time between two battle cries, which only a roll lets out.</summary>
    private const float RollCryGap = 7f;

    /// <summary>A knock-back ends this long after its push.</summary>
    private const float KnockBackEnd = 0.5f;

    // ---- Authored ----

    /// <summary>Shield kind.</summary>
    public Linh loaiLinh;

    /// <summary>Length of a roll in physics steps.</summary>
    public int kickFameOrigin = 150;

    /// <summary>The point a roll heads for.</summary>
    [Required] public Node KickPos = null!;

    /// <summary>Roll speed in units a second.</summary>
    public float KickSpeed;

    /// <summary>Least time between two rolls.</summary>
    public float lonDelay;

    /// <summary>Lock of a roll: after it the roll and the attack lock end.</summary>
    public float lonTime;

    /// <summary>How long into a roll his box collider and his enemy tag come back.</summary>
    public float lonGetCol;

    /// <summary>The weapon, put away at death.</summary>
    [Required] public Node Weapon = null!;

    // ---- Set by code ----

    /// <summary>Physics steps left in the current roll.</summary>
    public int kickFame;

    /// <summary>Rolling.</summary>
    public bool loning;

    /// <summary>Earliest game time of the next roll.</summary>
    public float timeToLon;

    /// <inheritdoc />
    protected override bool TakesShieldBounce => loaiLinh == Linh.CoKhien;

    /// <summary>A shield bounce's knock-back ends by routine, with no margin kept inside the outer borders.</summary>
    protected override bool KnockBackEndsByClock => false;

    /// <inheritdoc />
    protected override float KnockBackAfterPush => KnockBackEnd;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        Voice.Pool = VoicePool.Calm;
        Voice.Gap = RollCryGap;
    }

    /// <summary>The chase step: run at the hero and face him; within reach attack, farther off roll when a roll is due; keep the work phase.</summary>
    public override void DiXien()
    {
        MoveAtHero();
        if (Vector2.Distance(Node.Position, player!.Position) <= attackDistance)
        {
            attacking = true;
            anim.SetTrigger(SoldierParams.Attack);
            if (!EnemyDead) Armoured(true);
            loning = false;
            StartRoutine(AttackCoolDown(attackingTime));
        }
        else Lon();
        KeepChasing();
    }

    /// <summary>The roll starts, when one is due: a battle cry, the lock, the blade let through until his collider comes back, and the roll's steps counted.</summary>
    public void Lon()
    {
        if (Now <= timeToLon) return;
        KeuAtt();
        timeToLon = Now + lonDelay;
        attacking = true;
        loning = true;
        Armoured(false);
        kickFame = kickFameOrigin;
        anim.SetTrigger(RollerParams.Lon);
        StartRoutine(GetColl(lonGetCol));
        StartRoutine(AttackCoolDown(lonTime));
    }

    /// <summary>Part way into a roll his box collider and his enemy tag come back, unless he is dead.</summary>
    public IEnumerator GetColl(float t)
    {
        yield return new WaitSeconds(t);
        if (!EnemyDead) Armoured(true);
    }

    /// <summary>Ends the attack or roll lock after t seconds, giving back his box collider and his tag unless he is dead.</summary>
    public IEnumerator AttackCoolDown(float t)
    {
        yield return new WaitSeconds(t);
        attacking = false;
        loning = false;
        if (!EnemyDead) Armoured(true);
    }

    // Rolling, he has no box collider and wears the corpse's tag, so the hero's blade finds nothing to start a slash on.
    private void Armoured(bool on)
    {
        if (boxColl is not null) boxColl.Enabled = on;
        Node.Tag = on ? SoldierTags.Enemy : SoldierTags.Thit;
    }

    /// <summary>A step of the roll: toward the roll point, held half a unit inside the outer border ahead, until its steps run out.</summary>
    protected override void WhileAttacking()
    {
        if (!loning) return;
        if (kickFame <= 0)
        {
            loning = false;
            return;
        }
        kickFame--;
        var x = Node.Position.X;
        if (FacesRight)
        {
            var stop = boderOutR.Position.X - BorderMargin;
            if (x < stop) RollToward();
            else Node.Position = Node.Position with { X = stop };
        }
        else
        {
            var stop = boderOutL.Position.X + BorderMargin;
            if (x > stop) RollToward();
            else Node.Position = Node.Position with { X = stop };
        }
    }

    private void RollToward()
    {
        var p = Node.Position;
        var to = KickPos.Position - p;
        var step = KickSpeed * GameClock.StepLength;
        var d = to.Length();
        Node.Position = d <= step ? KickPos.Position : p + to / d * step;
    }

    /// <summary>After a roll he turns to face the hero.</summary>
    public void ChemSauLon()
    {
        var x = Node.Position.X;
        var hx = player!.Position.X;
        if (FacesRight && x > hx) TurnLeft();
        else if (!FacesRight && x < hx) TurnRight();
    }

    /// <summary>The battle cry, let out by a roll.</summary>
    protected override void KeuAtt() => Voice.KeuAttNormal(this);

    /// <summary>A dash through his front confuses him, as any soldier, and ends his roll or attack at once.</summary>
    public override void MatHut(Vector2 bdPos)
    {
        var was = matting;
        base.MatHut(bdPos);
        if (was || !matting) return;
        attacking = false;
        loning = false;
    }

    /// <summary>The blade passes through him while he rolls; otherwise it kills him.</summary>
    public override void DashOver()
    {
        if (loning) return;
        base.DashOver();
    }

    /// <inheritdoc />
    protected override bool BladeKill => true;

    /// <inheritdoc />
    protected override void KeuGiayChet() => Voice.KeuGiayChet(this, bladeKill: true);

    /// <summary>His weapon falls from his hands.</summary>
    protected override void OnDeathPose() => Weapon.SetActive(false);
}

/// <summary>The roller's animation-event relay on his sprite object: the turn after a roll and the swooshes of his blows.</summary>
public sealed class LinhChemLienTucAnimation : Component
{
    /// <summary>The roller on the parent.</summary>
    [Required] public LinhChemLienTuc linhScript = null!;

    /// <summary>His own sources for the swooshes, used in turn so that they overlap.</summary>
    public SoundSource[] audioS = [];

    /// <summary>The swoosh clips.</summary>
    public SoundClip[] xoetClip = [];

    /// <summary>The next source to use.</summary>
    public int i;

    /// <summary>The end of a roll: he turns to the hero.</summary>
    public void ChemLuonSauLon() => linhScript.ChemSauLon();

    /// <summary>A swoosh of the blade, on the next source.</summary>
    public void Xoet()
    {
        if (audioS.Length == 0 || xoetClip.Length == 0) return;
        var source = audioS[i];
        source.Clip = xoetClip[World.LooksRandom.Next(xoetClip.Length)];
        source.Play();
        i = (i + 1) % audioS.Length;
    }

    /// <summary>The roll clip begins; nothing to do.</summary>
    public void LonStart() { }

    /// <summary>The roll clip ends; nothing to do.</summary>
    public void LonStop() { }
}

/// <summary>The roller's own animator parameters and events.</summary>
public static class RollerParams
{
    /// <summary>Trigger: a roll starts.</summary>
    public const string Lon = "Lon";

    /// <summary>Event: the roll is over; turn to the hero.</summary>
    public const string ChemLuonSauLon = "ChemLuonSauLon";

    /// <summary>Event: a swoosh of the blade.</summary>
    public const string Xoet = "Xoet";

    /// <summary>Event: the roll clip begins.</summary>
    public const string LonStart = "LonStart";

    /// <summary>Event: the roll clip ends.</summary>
    public const string LonStop = "LonStop";
}
