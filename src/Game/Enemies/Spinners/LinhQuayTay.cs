using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The spinning guard: patrols and spots the hero like any soldier, then sweeps to and fro across him with its arms whirling, and a moment into the spin anyone inside the whirl dies.</summary>
/// <remarks>It never pauses, is never stunned, confused or knocked back, and keeps up the chase for a while after it last saw the hero clearly.</remarks>
public sealed partial class LinhQuayTay : Soldier
{
    /// <summary>Radius of the kill zone around the arms.</summary>
    private const float WhirlRadius = 1.75f;

    /// <summary>Least time between two sparks off a shielded hero in the whirl.</summary>
    private const float SparkGap = 0.2f;

    /// <summary>Least time between two battle cries.</summary>
    private const float CryGap = 7f;

    /// <summary>Obstacles that block its line of sight; not the hero's layer.</summary>
    public int layerCheck;

    /// <summary>Seconds it keeps chasing after its line of sight was last clear.</summary>
    public float timeChayTiep;

    /// <summary>Layers the whirl's kill zone looks at: the hero's.</summary>
    public int AttackLayer;

    /// <summary>Centre of the kill zone.</summary>
    [Required] public Node AttTrans = null!;

    /// <summary>The ring round the whirling arms, on while the zone is armed.</summary>
    [Required] public Collider VongTranhDan = null!;

    /// <summary>Seconds from the start of a spin until the zone is armed.</summary>
    public float attDelay = 0.3f;

    /// <summary>Game time until which it chases without a clear line of sight.</summary>
    public float timeToRest = -10f;

    /// <summary>The arms are whirling.</summary>
    public bool bving;

    /// <summary>The kill zone is armed.</summary>
    public bool attking;

    /// <summary>Earliest time of the next spark off a shielded hero.</summary>
    public float toeTime;

    private readonly List<Collider> _inWhirl = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        // Its voice is never berserk, and its battle cries come seldom.
        Voice.Pool = VoicePool.Calm;
        Voice.Gap = CryGap;
    }

    /// <inheritdoc />
    protected override float BorderRetreat => 1f;

    /// <summary>The physics step: the activity window; a living guard chases through a disguise for as long as it still pursues, and otherwise hunts what it sees in its zone.</summary>
    protected override void Step()
    {
        if (player is null || !ActivityWindow()) return;
        rb.Velocity = Vector2.Zero;
        if (EnemyDead) return;
        if (PlayerScript!.isTransing)
        {
            PursueOrPatrol();
            CrossEyed(true);
            return;
        }
        if (!InWatchZone()) PursueOrPatrol();
        else if (canSeePlayer)
        {
            SetupTarget(player);
            DiXien();
            // Neither a dash nor a wall grip ends its sight; only a blocked line, once the pursuit time is out.
            if (World.Physics.Linecast(startPoint.Position, player.Position, layerCheck) is null) timeToRest = Now + timeChayTiep;
            else if (Now > timeToRest) LoseSight();
        }
        else
        {
            WatchRay();
            DiTuan();
        }
        CrossEyed(false);
    }

    // Until the pursuit time is out it chases the segment where it last centred it, else it gives up and patrols.
    private void PursueOrPatrol()
    {
        if (Now > timeToRest)
        {
            canSeePlayer = false;
            anim.SetBool(SoldierParams.Follow, false);
            DiTuan();
        }
        else DiXien();
    }

    /// <summary>The patrol: arms down, and on between the inner borders without ever pausing.</summary>
    public override void DiTuan()
    {
        TatBaoVe();
        Pace(speed, boderInL, boderInR);
    }

    /// <summary>The chase: arms whirling, a battle cry now and then, a sweep across the hero at the chase speed, and death to whoever is inside the armed whirl.</summary>
    public override void DiXien()
    {
        BatBaoVe();
        KeuAtt();
        Pace(speedFollow, boderInL, boderInR);
        if (attking) Whirl();
    }

    // A shield only throws sparks and a disguise is left alone; a dash does not save him.
    private void Whirl()
    {
        World.Physics.OverlapCircle(AttTrans.Position, WhirlRadius, AttackLayer, _inWhirl);
        var hero = PlayerScript!;
        foreach (var c in _inWhirl)
        {
            if (c.Node.Tag != "Player") continue;
            if (hero.BVed)
            {
                if (Now <= toeTime) continue;
                toeTime = Now + SparkGap;
                EffectController.Instance(World)?.ToeLua(HeroPosition);
            }
            else if (!hero.isTransing)
            {
                EffectController.Instance(World)?.ToeMau(HeroPosition);
                hero.NinjaBiXienChacChet();
            }
        }
    }

    /// <summary>The spin starts: the zone arms a moment later (and does so even if the spin has stopped meanwhile).</summary>
    public void BatBaoVe()
    {
        if (bving) return;
        bving = true;
        Invoke(nameof(att), attDelay);
    }

    /// <summary>Arms the whirl: the ring on and the kill zone live.</summary>
    private void att()
    {
        VongTranhDan.Enabled = true;
        attking = true;
    }

    /// <summary>The spin stops: the ring off and the zone disarmed.</summary>
    public void TatBaoVe()
    {
        if (!bving) return;
        bving = false;
        VongTranhDan.Enabled = false;
        attking = false;
    }
}
