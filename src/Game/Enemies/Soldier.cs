using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Enemies;

/// <summary>The soldier design every kind copies: patrol between borders, spot the hero by ray, chase, strike on the attack clip's event, and die. It answers no message itself; each kind declares the receivers it has.</summary>
public abstract partial class Soldier : Component
{
    /// <summary>Half the width of the activity window along x around the hero.</summary>
    public const float ActivityReach = 35f;

    /// <summary>The watch zone reaches this far above the soldier.</summary>
    public const float WatchHeight = 30f;

    // ---- Authored ----

    /// <summary>Left inner border: the patrol's left end (only its x matters).</summary>
    [Required] public Node boderInL = null!;

    /// <summary>Right inner border.</summary>
    [Required] public Node boderInR = null!;

    /// <summary>Left outer border: limit of the watch zone, the re-centring and the knock-back.</summary>
    [Required] public Node boderOutL = null!;

    /// <summary>Right outer border.</summary>
    [Required] public Node boderOutR = null!;

    /// <summary>Patrol speed in units a second.</summary>
    public float speed;

    /// <summary>Chase speed in units a second.</summary>
    public float speedFollow;

    /// <summary>Hit points.</summary>
    public int hp;

    /// <summary>A grounded, dashing hero who confuses the soldier also makes it lose sight of him.</summary>
    public bool lostTarget;

    /// <summary>Length of the watch ray.</summary>
    public float watchDistance;

    /// <summary>Reach: the attack ray is this less 0.5 long, the strike ray this plus 1.</summary>
    public float attackDistance;

    /// <summary>Origin of the watch, attack and strike rays and of the line of sight.</summary>
    [Required] public Node startPoint = null!;

    /// <summary>The shield collider, switched off at death; may be empty.</summary>
    public Collider? KhienColl;

    /// <summary>The animator on the sprite object.</summary>
    [Required] public Animator anim = null!;

    /// <summary>Upper bound of the idle phase, seconds.</summary>
    public float maxTimeIlde;

    /// <summary>Lower bound of the idle phase, seconds.</summary>
    public float minTimeIdle;

    /// <summary>Upper bound of the work phase, seconds.</summary>
    public float maxTimeWork;

    /// <summary>Lower bound of the work phase, seconds.</summary>
    public float minTimeWork;

    /// <summary>The sprite object; the sign of its x scale is the facing.</summary>
    [Required] public Node MySpriteOBJ = null!;

    /// <summary>Mask of every ray and of the line of sight: the hero and what hides him, never the soldier's own colliders.</summary>
    public int layer;

    /// <summary>Seconds from the start of an attack until the next may start.</summary>
    public float attackingTime = 2f;

    /// <summary>Force of the knock-back push.</summary>
    public float BatForce;

    /// <summary>Anchor of the protection glow.</summary>
    public Node? BvParticle;

    /// <summary>Sees through the hero's disguise.</summary>
    public bool matThan;

    /// <summary>Carries a death bomb.</summary>
    public bool noBom;

    /// <summary>Room behind the soldier that the knock-back push needs.</summary>
    public float bienDo = 3f;

    /// <summary>Radius of the death bomb.</summary>
    public float ExplorRadius = 3f;

    /// <summary>Anchor of the emotes over the head.</summary>
    [Required] public Node BieuCam = null!;

    /// <summary>The head part: hidden by a neck cut; aim of the golden knife.</summary>
    public Node? head;

    /// <summary>Point of the neck-cut spurt.</summary>
    public Node? neck;

    /// <summary>The body part: centre of the flesh burst; aim of the golden knife.</summary>
    public Node? Body;

    /// <summary>The question-mark emote of a confusion.</summary>
    public Template? ChamHoi;

    /// <summary>The protection glow a witch puts on the soldier.</summary>
    public Template? BVParticle;

    // ---- Set by code ----

    /// <summary>The hero.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Dead.</summary>
    public bool EnemyDead;

    /// <summary>Stunned until <see cref="stunningTime"/>.</summary>
    public bool stunning;

    /// <summary>Knocked back until <see cref="vangingTime"/>.</summary>
    public bool vanging;

    /// <summary>Sees the hero and chases him.</summary>
    public bool canSeePlayer;

    /// <summary>An attack has started; cleared by the attack cooldown.</summary>
    public bool attacking;

    /// <summary>The sprite object's scale when the soldier started.</summary>
    public Vector3 MySpriteOriginalScale;

    /// <summary>The hero's transform.</summary>
    public Node? player;

    /// <summary>Current move target: an inner border on patrol, the hero in a chase.</summary>
    public Node? target;

    /// <summary>Facing, right or left; every ray is cast along it.</summary>
    public Vector2 dir = Vector2.UnitX;

    /// <summary>Critical chance in percent, from the hub.</summary>
    public int crit;

    /// <summary>Inside the activity window.</summary>
    public bool active = true;

    /// <summary>Length of the idle phase, drawn once.</summary>
    public float timeIdle;

    /// <summary>Length of the work phase, drawn once.</summary>
    public float timeWork;

    /// <summary>Game time at which the current patrol phase ends.</summary>
    public float timeMaster;

    /// <summary>In the work phase (walking); false in the idle phase.</summary>
    public bool working;

    /// <summary>End of the stun.</summary>
    public float stunningTime;

    /// <summary>Confused until <see cref="mattingTime"/>.</summary>
    public bool matting;

    /// <summary>End of the confusion.</summary>
    public float mattingTime;

    /// <summary>Protected by a witch.</summary>
    public bool BVed;

    /// <summary>End of the knock-back.</summary>
    public float vangingTime;

    /// <summary>The cross-eyed emote, shown while the hero's disguise fools the soldier.</summary>
    public Node? matCheo;

    /// <summary>The cross-eyed emote is shown.</summary>
    public bool matcheohien;

    /// <summary>Width of the patrol segment when the soldier started.</summary>
    public float khoangCach;

    /// <summary>Died in a blast: no corpse.</summary>
    public bool ChetNo;

    /// <summary>Killed by the hero's blade.</summary>
    public bool chetdash;

    /// <summary>The voice: the source lent by the enemy sound bank and the berserk roll.</summary>
    public SoldierVoice Voice { get; } = new();

    /// <summary>The rigid body of the root object.</summary>
    protected Body rb = null!;

    /// <summary>The box collider of the root object.</summary>
    protected BoxCollider? boxColl;

    /// <summary>The circle collider of the root object.</summary>
    protected CircleCollider? circleColl;

    /// <summary>Game time now.</summary>
    protected float Now => Time.Now;

    /// <summary>Facing right.</summary>
    protected bool FacesRight => MySpriteOBJ.LocalScale.X > 0;

    /// <inheritdoc />
    protected override void Awake()
    {
        rb = Node.Get<Body>()!;
        boxColl = Node.Get<BoxCollider>();
        circleColl = Node.Get<CircleCollider>();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        TakeHeroAndFaceRight(MainEventsLog.Instance(World));
        timeIdle = Between(minTimeIdle, maxTimeIlde);
        timeWork = Between(minTimeWork, maxTimeWork);
        working = true;
        timeMaster = Now + timeWork;
        stunningTime = mattingTime = vangingTime = Now;
        khoangCach = boderInR.Position.X - boderInL.Position.X;
        MakeCrossEyed();
        HideMarks();
    }

    /// <summary>The physics step: the activity window, then sight and movement while free to act, and the time stamps always.</summary>
    protected override void Step()
    {
        if (player is null) return;
        if (!HasActivityWindow || ActivityWindow())
        {
            if (!EnemyDead && !stunning && !vanging && !matting)
            {
                if (HoldsStill) rb.Velocity = Vector2.Zero;
                SightAndMovement();
            }
        }
        TimeStamps();
    }

    /// <summary>Switches the soldier off beyond the activity window and on again within it; true while inside.</summary>
    protected bool ActivityWindow()
    {
        var x = Node.Position.X;
        var hx = player!.Position.X;
        if (x < hx - ActivityReach || x > hx + ActivityReach)
        {
            if (active)
            {
                active = false;
                rb.Kind = BodyKind.Kinematic;
                rb.Velocity = Vector2.Zero;
                anim.Enabled = false;
                anim.Node.SetActive(false);
            }
            return false;
        }
        if (!active)
        {
            active = true;
            anim.Node.SetActive(true);
            anim.Enabled = true;
            OnReenterWindow();
            rb.Kind = BodyKind.Dynamic;
        }
        return true;
    }

    /// <summary>What a kind does to its animator on coming back into the activity window, besides switching it on.</summary>
    protected virtual void OnReenterWindow() { }

    /// <summary>Whether the soldier switches off beyond the activity window; a kind that acts at any distance says no.</summary>
    protected virtual bool HasActivityWindow => true;

    /// <summary>Whether the soldier shows the cross-eyed emote while the hero's disguise fools it.</summary>
    protected virtual bool ShowsCrossEyes => true;

    /// <summary>Whether its velocity is zeroed each step it acts, so that only its own moves carry it.</summary>
    protected virtual bool HoldsStill => true;

    /// <summary>Whether a knock-back ends at its end time, held inside the outer borders meanwhile; kinds whose knock-back ends by routine say no.</summary>
    protected virtual bool KnockBackEndsByClock => true;

    // The stun, the confusion and the knock-back are time stamps; they run out also outside the window and when dead.
    private void TimeStamps()
    {
        if (stunning && Now > stunningTime)
        {
            stunning = false;
            anim.SetBool(SoldierParams.Stunning, false);
        }
        if (matting && Now > mattingTime)
        {
            matting = false;
            anim.SetBool(SoldierParams.Matting, false);
            HideMarks();
        }
        if (!vanging || !KnockBackEndsByClock) return;
        if (Now > vangingTime)
        {
            vanging = false;
            anim.SetBool(SoldierParams.Vanging, false);
        }
        KeepInsideOuterBorders();
    }

    /// <summary>Holds the soldier half a unit inside its outer borders.</summary>
    protected void KeepInsideOuterBorders()
    {
        var p = Node.Position;
        if (p.X <= boderOutL.Position.X + BorderMargin) Node.Position = p with { X = boderOutL.Position.X + BorderMargin };
        else if (p.X >= boderOutR.Position.X - BorderMargin) Node.Position = p with { X = boderOutR.Position.X - BorderMargin };
    }

    private float Between(float min, float max) => min + (float)World.Random.NextDouble() * (max - min);

    /// <summary>The soldier's position with a zero depth, as the hero and the hub take it.</summary>
    protected Vector3 Position3 => new(Node.Position, 0f);
}
