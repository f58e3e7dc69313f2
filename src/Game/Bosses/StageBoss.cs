using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Bosses;

/// <summary>A stage boss: the soldier design's patrol, sight and chase behind a fight gate, with a health bar, damage rules of his own, a voice with an appearance cry, an own shield, and a death that finishes the stage. Each boss says how he chooses and lands his attacks.</summary>
public abstract partial class StageBoss : Soldier
{
    /// <summary>Tag of a boss that stands inert before his fight.</summary>
    public const string InertTag = "Metal";

    /// <summary>The critical threshold of a boss when the hub's upgrade does not let critical hits count on him: no roll is that low.</summary>
    public const int NoCrit = -10;

    // ---- Authored ----

    /// <summary>Reach per attack style: the start ray is this less 0.5 long, the blow ray this plus 1.</summary>
    public new float[] attackDistance = [];

    /// <summary>Length of each style's attack, seconds.</summary>
    public new float[] attackingTime = [];

    /// <summary>The health-bar object, hidden until the fight starts and again a while after the death.</summary>
    public Node? HpTransform;

    /// <summary>The health bar's fill.</summary>
    public UiImage? hpBar;

    /// <summary>The boss's own shield glow.</summary>
    public ParticleBurst? BVPaticle;

    /// <summary>Length of the own shield, seconds.</summary>
    public float BvTime = 3f;

    /// <summary>The boss's voice.</summary>
    public SoundSource? VoiceAudioSource;

    /// <summary>Death cry.</summary>
    public SoundClip? ClipChet;

    /// <summary>Attack cries.</summary>
    public SoundClip[] ClipAtt = [];

    /// <summary>Appearance cries.</summary>
    public SoundClip[] ClipXuatHien = [];

    // ---- Set by code ----

    /// <summary>The fight gate: only <see cref="ActiveBossNow"/> opens it.</summary>
    public bool BossActive;

    /// <summary>Health at the start, for the bar.</summary>
    public float maxHp;

    /// <summary>The chosen attack style, an index into both lists.</summary>
    public int attackStyle;

    /// <summary>Time of the last blade damage or blade sparks.</summary>
    public float timeBiChem = float.NegativeInfinity;

    /// <summary>End of the own shield.</summary>
    public float timeDuocBV;

    /// <summary>No attack cry before this time.</summary>
    public float keuTime;

    /// <summary>Time at which the next appearance cry is due.</summary>
    public float timekeuxh;

    /// <summary>Own shield raised at least once.</summary>
    public bool daLenKhien;

    /// <summary>Last measured distance along x to the hero.</summary>
    public float kc;

    /// <summary>Hit points a blade cut takes.</summary>
    protected virtual int BladeDamage => 5;

    /// <inheritdoc />
    protected override bool HasActivityWindow => false;

    /// <inheritdoc />
    protected override bool ShowsCrossEyes => false;

    /// <summary>The AI waits for the fight gate.</summary>
    protected override bool Dormant => !BossActive;

    /// <inheritdoc />
    protected override float Reach => attackDistance[attackStyle];

    /// <inheritdoc />
    protected override float AttackLock => attackingTime[attackStyle];

    /// <summary>Set-up: the soldier's, then the boss's own critical rule, his health for the bar, one patrol step, and inert until the fight.</summary>
    protected override void Start()
    {
        base.Start();
        var hub = mainEvent;
        crit = hub is { a5CritBoss: true } ? hub.crit : NoCrit;
        maxHp = hp;
        active = false;
        timeDuocBV = Now;
        DiTuan();
        anim.SetBool(SoldierParams.Idle, true);
        Node.Tag = InertTag;
        HpTransform?.SetActive(false);
    }

    /// <summary>The physics step: on the first step of the fight the bar shows and the boss becomes a target; then the soldier's step, and the end of a protection whose time is up.</summary>
    protected override void Step()
    {
        if (BossActive && !active)
        {
            active = true;
            HpTransform?.SetActive(true);
            Node.Tag = SoldierTags.Enemy;
        }
        base.Step();
        if (BVed && Now > timeDuocBV) ThoiBaoVe();
    }

    /// <summary>Opens the fight gate; called by name from the stage.</summary>
    public void ActiveBossNow() => BossActive = true;

    /// <summary>The chase step: run at the hero, face him, choose and start an attack, and keep the work phase.</summary>
    public override void DiXien()
    {
        MoveAtHero();
        ChooseAttack();
        KeepChasing();
    }

    /// <summary>Chooses and, when the hero is in its reach, starts an attack; the style is chosen again next step otherwise.</summary>
    protected abstract void ChooseAttack();

    /// <summary>Starts an attack of a style: the lock, the animator told which, the voice, and the lock's end after the style's time.</summary>
    protected void StartAttack(int style)
    {
        attackStyle = style;
        attacking = true;
        anim.SetInt(BossParams.AttackStyle, style);
        anim.SetTrigger(SoldierParams.Attack);
        anim.SetBool(BossParams.Attacking, true);
        StartRoutine(AttackCoolDown(attackingTime[style]));
    }

    /// <summary>The start ray of the current style's reach meets the hero first.</summary>
    protected bool HeroInStartRay(int style) =>
        World.Physics.Raycast(startPoint.Position, dir, attackDistance[style] - 0.5f, layer) is { } hit && hit.Node.Tag == "Player";

    /// <summary>The health bar shows what is left; health never shows below nothing.</summary>
    public void UpdateHP()
    {
        if (hp < 0) hp = 0;
        if (hpBar is not null) hpBar.FillAmount = maxHp > 0 ? hp / maxHp : 0f;
    }

    /// <summary>The voice as an attack starts: the appearance cry when it is due (the first attack, then each quarter minute), else an attack cry when the last cry is old enough.</summary>
    public void KeuAttack()
    {
        if (Now >= timekeuxh)
        {
            KeuXuatHien();
            return;
        }
        if (Now <= keuTime) return;
        Say(ClipAtt);
        keuTime = Now + AttackCryGap;
    }

    /// <summary>The appearance cry.</summary>
    public void KeuXuatHien()
    {
        Say(ClipXuatHien);
        keuTime = Now + AppearanceCryHush;
        timekeuxh = Now + AppearanceCryGap;
    }

    private const float AttackCryGap = 2f;
    private const float AppearanceCryHush = 3f;
    private const float AppearanceCryGap = 15f;

    private void Say(SoundClip[] clips)
    {
        if (VoiceAudioSource is null || clips.Length == 0) return;
        VoiceAudioSource.Clip = clips[World.LooksRandom.Next(clips.Length)];
        VoiceAudioSource.Play();
    }

    /// <summary>The boss's position with a zero depth.</summary>
    protected Vector3 Here => Position3;
}

/// <summary>The stage bosses' animator parameters beyond the soldiers'.</summary>
public static class BossParams
{
    /// <summary>Int: the chosen attack style, which picks the attack clip.</summary>
    public const string AttackStyle = "AttackStyle";

    /// <summary>Bool: an attack is running.</summary>
    public const string Attacking = "Attacking";
}
