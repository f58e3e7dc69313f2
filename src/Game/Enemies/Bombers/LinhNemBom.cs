using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Enemies.Bombers;

/// <summary>Bomb thrower: a soldier at a fixed post who watches a strip of ground ahead and lobs bombs at the hero there, raising the throw's speed until its foretold landing reaches him.</summary>
public sealed class LinhNemBom : Component
{
    /// <summary>Trigger of the throwing clip.</summary>
    public const string NemParam = "Nem";

    /// <summary>Trigger of the death clip.</summary>
    public const string DieParam = "Die";

    /// <summary>Bool: the second of the thrower's two stances, drawn at his start.</summary>
    public const string Loai2Param = "Loai2";

    /// <summary>The throwing clip's event: the bomb leaves the hand.</summary>
    public const string NemEvent = "Nem";

    /// <summary>The throw's speed rises in steps of this.</summary>
    private const float SpeedStep = 0.5f;

    /// <summary>The throw's speed never goes above this.</summary>
    private const float TopSpeed = 12f;

    /// <summary>A bomb thrown leftward falls at the world's gravity divided by this, and one thrown rightward by the next.</summary>
    private const float GravityLeft = 11f;

    private const float GravityRight = 9f;

    /// <summary>The hero is in the strip up to this far behind the hand.</summary>
    private const float BehindHand = 1f;

    /// <summary>He does not throw at a hero standing this far above his feet.</summary>
    private const float AboveFeet = 1f;

    /// <summary>He does not throw while the camera is this far below his hand.</summary>
    private const float CameraBelow = 9f;

    private const int CritRollTop = 99;
    private const int KnifeDamage = 5;
    private const float NeckCutGap = 0.5f;
    private const float FountainLife = 10f;
    private const float BodyLife = 20f;

    // ---- Authored ----

    /// <summary>Hit points.</summary>
    public int hp;

    /// <summary>The throwing hand: bombs appear here and fly along its right axis; his line of sight starts here.</summary>
    [Required] public Node startPoint = null!;

    /// <summary>Far limit of the watched strip on the facing side.</summary>
    [Required] public Node outL = null!;

    /// <summary>The animator on the sprite object.</summary>
    [Required] public Animator anim = null!;

    /// <summary>The blood fountain, off until a death that is not a blast.</summary>
    [Required] public Node maufun = null!;

    /// <summary>Faces left; never changes.</summary>
    public bool nhinTrai = true;

    /// <summary>Least time between two throws.</summary>
    public float nemDelay;

    /// <summary>Layers that block his line of sight (never the hero's).</summary>
    public int nemLayer;

    /// <summary>Bomb thrown facing left.</summary>
    [Required] public Template quaBomTrai = null!;

    /// <summary>Bomb thrown facing right.</summary>
    [Required] public Template quaBomPhai = null!;

    /// <summary>Throw angle above the horizontal, in degrees.</summary>
    public float gocban;

    /// <summary>Anchor of the cross-eyed emote.</summary>
    [Required] public Node BieuCam = null!;

    /// <summary>The head: hidden by a neck cut; handed to the golden knife.</summary>
    public Node? head;

    /// <summary>Where the neck-cut spurt plays.</summary>
    public Node? neck;

    // ---- Set by code ----

    /// <summary>Throw speed the last aim chose.</summary>
    public float force;

    /// <summary>The hero's transform.</summary>
    public Node? player;

    /// <summary>Time of the last throw.</summary>
    public float nemTime;

    /// <summary>The throw arc that foretells his throws.</summary>
    public ThrowArc? tp;

    /// <summary>The x of the strip's far limit.</summary>
    public float xMax;

    /// <summary>Inside the activity window.</summary>
    public bool active = true;

    /// <summary>The hero.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Critical chance in percent, from the hub.</summary>
    public int crit;

    /// <summary>Dead.</summary>
    public bool EnemyDead;

    /// <summary>The cross-eyed emote, shown while the hero's disguise fools him.</summary>
    public Node? matCheo;

    /// <summary>The cross-eyed emote is shown.</summary>
    public bool matcheohien;

    /// <summary>Killed by a blast.</summary>
    public bool ChetNo;

    /// <summary>Killed by the hero's blade.</summary>
    public bool chetdash;

    /// <summary>The voice source has been taken.</summary>
    public bool getAu;

    /// <summary>The voice source lent by the enemy sound bank.</summary>
    public SoundSource? audioS;

    /// <summary>The berserk voice, his from his first cry.</summary>
    public bool thankinh;

    private float Now => Time.Now;

    /// <inheritdoc />
    protected override void Start()
    {
        mainEvent = MainEventsLog.Instance(World);
        PlayerScript = mainEvent?.NinjaMovScript ?? NinjaMovementScript.Instance(World);
        player = PlayerScript?.Node;
        crit = mainEvent?.crit ?? 0;
        tp = Node.Add<ThrowArc>();
        tp.Accuracy = 0.95f;
        tp.MaxChords = 75;
        // The foretold bomb meets what the thrown one does: the ground, and the hero himself.
        tp.LayerMask = nemLayer | (1 << Layers.Hero) | (1 << Layers.Dashing);
        xMax = outL.Position.X;
        startPoint.Rotation = nhinTrai ? 180f - gocban : gocban;
        anim.SetBool(Loai2Param, World.Random.Next(0, 100) < 50);
        if (mainEvent?.MatCheo is { } emote)
        {
            matCheo = emote.Spawn(World, BieuCam.Position, 0f, BieuCam);
            matCheo.SetActive(false);
        }
        matcheohien = false;
    }

    /// <summary>The watch, every frame: off beyond the activity window, fooled by a disguise, and otherwise a throw whenever the hero stands in the strip in plain sight.</summary>
    protected override void Frame()
    {
        if (EnemyDead || player is null) return;
        if (!ActivityWindow()) return;
        if (PlayerScript!.isTransing)
        {
            if (!matcheohien)
            {
                matcheohien = true;
                matCheo?.SetActive(true);
            }
            return;
        }
        if (Now > nemTime + nemDelay && HeroInStrip() && InSight())
        {
            anim.SetTrigger(NemParam);
            nemTime = Now;
        }
        if (matcheohien)
        {
            matcheohien = false;
            matCheo?.SetActive(false);
        }
    }

    private bool ActivityWindow()
    {
        var x = Node.Position.X;
        var hx = player!.Position.X;
        if (x < hx - Soldier.ActivityReach || x > hx + Soldier.ActivityReach)
        {
            if (active)
            {
                active = false;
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
        }
        return true;
    }

    // Between the far limit and a unit behind the hand (the same unit on both sides), below a unit over his feet, with the camera not far below him.
    private bool HeroInStrip()
    {
        var h = player!.Position;
        var hand = startPoint.Position;
        var across = nhinTrai ? h.X > xMax && h.X < hand.X - BehindHand : h.X < xMax && h.X > hand.X - BehindHand;
        var camera = PlayerScript!.proCam?.Node.Position.Y ?? h.Y;
        return across && h.Y < Node.Position.Y + AboveFeet && camera > hand.Y - CameraBelow;
    }

    private bool InSight() => World.Physics.Linecast(startPoint.Position, player!.Position, nemLayer) is null;

    /// <summary>The throwing clip's event: a cry, the aim, and the bomb sent off from the hand.</summary>
    public void Nem()
    {
        GetAudioSource()?.KeuAttNemBom(audioS, thankinh);
        force = 0f;
        var s = startPoint.Position.X;
        if (Short(s))
        {
            var gravity = World.Physics.Gravity / (nhinTrai ? GravityLeft : GravityRight);
            while (true)
            {
                var hx = player!.Position.X;
                if (nhinTrai ? !(s > hx) : !(s < hx)) break;
                if (force >= TopSpeed) break;
                force += SpeedStep;
                s = tp!.Predict(startPoint.Position, startPoint.Right * force, gravity).X;
                if (!Short(s)) break;
            }
        }
        var bomb = (nhinTrai ? quaBomTrai : quaBomPhai).Spawn(World, startPoint.Position);
        if (bomb.Get<Body>() is { } body) body.Velocity = startPoint.Right * force;
    }

    /// <summary>The same as the throwing event.</summary>
    public void NemBom() => Nem();

    // Still short of the strip's far limit.
    private bool Short(float x) => nhinTrai ? x > xMax : x < xMax;

    private AudioEnemy? GetAudioSource()
    {
        var bank = AudioEnemy.Instance(World);
        if (audioS is null && !getAu)
        {
            thankinh = true;
            audioS = bank?.GetAudioSource(true);
            getAu = true;
        }
        return bank;
    }

    /// <summary>Death: blown up, he is gone in a flesh burst; otherwise he falls and lies bleeding for a while.</summary>
    public void iDied()
    {
        var at = new Vector3(Node.Position, 0f);
        if (ChetNo)
        {
            GetAudioSource()?.KeuNoBom(audioS, thankinh);
            EffectController.Instance(World)?.ToeThit(Node.Position);
            PlayerScript?.NinjaKilledEnemy(at);
            Destroy(Node);
            return;
        }
        GetAudioSource()?.KeuGiayChetNemBom(audioS, thankinh);
        PlayerScript?.NinjaKilledEnemy(at);
        anim.SetTrigger(DieParam);
        foreach (var c in Node.Components)
            if (c is Collider col) col.Enabled = false;
        maufun.SetActive(true);
        Destroy(maufun, FountainLife);
        Destroy(Node, BodyLife);
    }

    /// <summary>A shot: a critical roll, then a hit point.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (World.Random.Next(0, CritRollTop) <= crit)
        {
            EnemyDead = true;
            iDied();
            mainEvent?.CritHUD(Node.Position);
            return;
        }
        if (hp < 2)
        {
            EnemyDead = true;
            iDied();
            return;
        }
        hp--;
    }

    /// <summary>Crushed: dead at once.</summary>
    public void Hit2(Vector2 p)
    {
        if (EnemyDead) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The hero's blade: one more dash kill, the neck cut (at most one in the stage each half second) or plain blood, and death.</summary>
    public void DashOver()
    {
        if (EnemyDead) return;
        PlayerScript?.ResetDashCoolDown();
        EnemyDead = true;
        var fx = EffectController.Instance(World);
        if (fx is not null && Now > fx.timeToeMauChem + NeckCutGap)
        {
            if (neck is not null) fx.ToeMauChem(neck);
            head?.SetActive(false);
        }
        else fx?.ToeMau(Node.Position);
        chetdash = true;
        iDied();
    }

    /// <summary>A blast: blown to pieces.</summary>
    public void Exp()
    {
        if (EnemyDead) return;
        EnemyDead = true;
        ChetNo = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>The golden knife struck: five hit points.</summary>
    public void HitFiDao(Node t)
    {
        if (EnemyDead) return;
        hp -= KnifeDamage;
        if (t is not null) EffectController.Instance(World)?.ToeMauFiDao(t);
        if (hp > 0) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The golden knife takes him; he passes the throw on to no one.</summary>
    public void DuaDauRaDay() => OfferToKnife();

    /// <summary>The golden knife takes him.</summary>
    public void DuaDauRaDay2() => OfferToKnife();

    private void OfferToKnife()
    {
        if (EnemyDead || PlayerScript is null) return;
        var h = head ?? Node;
        PlayerScript.DauBonEmDay(Node, h, h, !nhinTrai);
    }
}

/// <summary>Relay of the bomb thrower: the throwing clip's "Nem" sends the bomb.</summary>
public sealed class LinhNemBomAnimator : Component
{
    /// <summary>The thrower on the parent.</summary>
    [Required] public LinhNemBom mainScript = null!;

    /// <summary>The throwing clip's event: the bomb leaves the hand.</summary>
    public void Nem() => mainScript.Nem();
}
