using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Enemies;

/// <summary>The giant: sleeps where he lies until woken, rises shaking the ground, then fights at any distance with a stab and a hammer slam in turn; a slash only wounds him, and dashes and shield bounces do nothing to him.</summary>
public sealed class LinhKhongLo : Swordsman
{
    /// <summary>Both blows reach along this entry of the reach list, whatever the style.</summary>
    private const int BlowReachStyle = 1;

    /// <summary>Least time between two battle growls.</summary>
    private const float GrowlGap = 3f;

    /// <summary>Hit points a slash takes.</summary>
    private const int SlashDamage = 3;

    /// <summary>Least time between two slashes that wound.</summary>
    private const float SlashGap = 0.4f;

    /// <summary>A rising knocks down a hero this close.</summary>
    private const float RiseKnockDown = 8f;

    /// <summary>A slam knocks down a hero this close to the hammer head.</summary>
    private const float SlamKnockDown = 6f;

    /// <summary>The dust of a rising and a slam rises this far below the giant or the hammer head.</summary>
    private const float DustBelow = 1f;

    private const int RiseDust = 2;
    private const int SlamDust = 3;
    private const int RiseRumble = 1;
    private const int SlamRumble = 2;
    private const int QuakeShake = 6;

    // ---- Authored ----

    /// <summary>Rises by himself as soon as the stage starts, quietly; his wake zone then removes itself.</summary>
    public bool NgoiLuon;

    /// <summary>Reach per attack style: the attack ray is this less 0.5 long; both blows reach entry 1 plus 1.</summary>
    public new float[] attackDistance = [];

    /// <summary>Attack lock per attack style, seconds.</summary>
    public new float[] attackingTime = [];

    /// <summary>Seconds from the rising trigger until he is awake.</summary>
    public float timeToNgoi;

    /// <summary>The hammer head: centre of the slam's knock-down ring and of its dust.</summary>
    [Required] public Node dauBua = null!;

    // ---- Set by code ----

    /// <summary>The current attack style, an index into both lists.</summary>
    public int attStyle;

    /// <summary>Risen: his per-step behaviour runs only then.</summary>
    public bool awake;

    /// <summary>Every collider on his own object, off while he sleeps.</summary>
    public Collider[] col2 = [];

    /// <summary>Game time at which a slash last wounded him.</summary>
    public float timeBiChem;

    private readonly List<Collider> _ring = new();

    /// <inheritdoc />
    protected override bool TakesShieldBounce => false;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        Voice.Pool = VoicePool.Monster;
        Voice.Gap = GrowlGap;
    }

    /// <summary>Set-up: no critical chance of the hub's; asleep, with his body still and every own collider off, unless he rises by himself.</summary>
    protected override void Start()
    {
        base.Start();
        crit = 0;
        if (NgoiLuon) StartRoutine(LungLinhLaLenLuon());
        rb.Kind = BodyKind.Kinematic;
        var found = new List<Collider>();
        foreach (var c in Node.Components)
            if (c is Collider col) found.Add(col);
        col2 = found.ToArray();
        foreach (var c in col2) c.Enabled = false;
    }

    /// <summary>Risen, the soldier's step at any distance from the hero; asleep, nothing.</summary>
    protected override void Step()
    {
        if (awake) base.Step();
    }

    /// <inheritdoc />
    protected override bool HasActivityWindow => false;

    /// <summary>Starts the rising, for a scene binding.</summary>
    public void Len() => StartRoutine(NgoiLen());

    /// <summary>The rising the wake zone starts: turns to the hero, heaves himself up shaking the ground and knocking a near hero down, and is awake after the rising time.</summary>
    public IEnumerator NgoiLen()
    {
        FaceHero();
        anim.SetTrigger(GiantParams.Len);
        var below = Node.Position - new Vector2(0f, DustBelow);
        ParticlePlus.Instance(World)?.PlayParRam(RiseDust, below);
        AudioPlus.Instance(World)?.AudioDatRung(RiseRumble);
        EffectController.Instance(World)?.RungDat(QuakeShake);
        KnockDownAround(Node.Position, RiseKnockDown);
        yield return new WaitSeconds(timeToNgoi);
        WakeUp();
    }

    /// <summary>The quiet rising of a giant who rises by himself: dust and stones, no shake and no knock-down.</summary>
    public IEnumerator LungLinhLaLenLuon()
    {
        FaceHero();
        anim.SetTrigger(GiantParams.Len);
        EffectController.Instance(World)?.ToeDat(Node.Position - new Vector2(0f, DustBelow));
        yield return new WaitSeconds(timeToNgoi);
        WakeUp();
    }

    private void WakeUp()
    {
        awake = true;
        foreach (var c in col2) c.Enabled = true;
        rb.Kind = BodyKind.Dynamic;
        FaceHero();
    }

    private void FaceHero()
    {
        target = player;
        if (target is not null) FaceTarget();
    }

    // Every hero collider in the ring on the sight layers is knocked down away from the centre; the hero takes the second as he lies.
    private void KnockDownAround(Vector2 centre, float radius)
    {
        World.Physics.OverlapCircle(centre, radius, layer, _ring);
        var from = new Vector3(centre, 0f);
        foreach (var c in _ring)
            if (c.Node.Tag == "Player") c.Node.Get<NinjaMovementScript>()?.NgaNgua(from);
    }

    // ---- Attacks ----

    /// <inheritdoc />
    protected override float Reach => attackDistance[attStyle];

    /// <inheritdoc />
    protected override float AttackLock => attackingTime[attStyle];

    /// <summary>A coin-toss variant and the current style for the animator, which picks the attack clip by them.</summary>
    protected override void OnAttack()
    {
        anim.SetInt(GiantParams.Style, World.Random.Next(1, 100) > 50 ? 1 : 0);
        anim.SetInt(GiantParams.AttStyle, attStyle);
    }

    /// <summary>The next style is drawn as the lock ends, so the next approach already uses its reach.</summary>
    protected override void OnAttackLockEnd() => attStyle = World.Random.Next(0, attackDistance.Length);

    /// <summary>The battle growl, at most every few seconds.</summary>
    protected override void KeuAtt() => Voice.KeuAttMonster(this);

    /// <summary>The stab: the strike ray at the second style's reach whatever the style, harming an unshielded hero who is not dashing; a shield throws sparks. No slash shout.</summary>
    public void Xien() => StrikeRay(attackDistance[BlowReachStyle]);

    /// <summary>The hammer slam: a stab, the ground shaken under the hammer head with a near hero knocked down, and the stab again.</summary>
    public void Bo()
    {
        Xien();
        var below = dauBua.Position - new Vector2(0f, DustBelow);
        ParticlePlus.Instance(World)?.PlayParRam(SlamDust, below);
        AudioPlus.Instance(World)?.AudioDatRung(SlamRumble);
        EffectController.Instance(World)?.RungDat(QuakeShake);
        KnockDownAround(dauBua.Position, SlamKnockDown);
        Xien();
    }

    // ---- Messages ----

    /// <summary>A slash wounds him, three hit points at most every 0.4 s; he dies at none, beheaded.</summary>
    public override void DashOver()
    {
        if (EnemyDead || BVed) return;
        var fx = EffectController.Instance(World);
        if (Now > timeBiChem + SlashGap)
        {
            fx?.ToeMau(Node.Position);
            hp -= SlashDamage;
            timeBiChem = Now;
        }
        if (hp > 0) return;
        if (neck is not null) fx?.ToeMauChem(neck);
        head?.SetActive(false);
        PlayerScript?.ResetDashCoolDown();
        EnemyDead = true;
        iDied();
    }

    /// <summary>A dash through him confuses nothing.</summary>
    public override void MatHut(Vector2 bdPos) { }

    /// <summary>The golden knife takes his body; the throw goes no further.</summary>
    public override void DuaDauRaDay() => OfferBody();

    /// <summary>The golden knife takes his body.</summary>
    public override void DuaDauRaDay2() => OfferBody();

    private void OfferBody()
    {
        if (PlayerScript is null) return;
        var body = Body ?? Node;
        PlayerScript.DauBonEmDay2(Node, body, body, dir.X > 0);
    }

    /// <inheritdoc />
    protected override void CritPopup() => mainEvent?.CritHUDX(Node.Position);

    /// <summary>He does not grunt when hit.</summary>
    protected override void Keu1Tieng() { }

    // ---- Death ----

    /// <inheritdoc />
    protected override bool BladeKill => true;

    /// <inheritdoc />
    protected override void KeuGiayChet() => Voice.KeuGiayChetMonster(this);

    /// <inheritdoc />
    protected override void KeuNoBom() => Voice.KeuNoBomMonster(this);
}
