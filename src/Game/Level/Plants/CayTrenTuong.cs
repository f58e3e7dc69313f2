using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level.Plants;

/// <summary>The wall plant: hangs on a wall facing one way, opens while the hero is in front of it and lobs two seeds each throw, one aimed to land at his feet; it dies like a soldier, once.</summary>
public sealed class CayTrenTuong : Component
{
    /// <summary>The aimed seed's speed grows by this much a try.</summary>
    private const float ForceStep = 0.5f;

    /// <summary>The aimed seed is never thrown faster.</summary>
    private const float MostForce = 22f;

    /// <summary>The prediction's gravity is the world's divided by this when it faces left.</summary>
    private const float LeftGravityDivisor = 3.5f;

    /// <summary>The prediction's gravity is the world's divided by this when it faces right.</summary>
    private const float RightGravityDivisor = 2.5f;

    /// <summary>The second seed's speed, drawn from this whole number up to <see cref="LoosestMost"/>.</summary>
    private const int LoosestLeast = 6;

    /// <summary>The second seed's greatest speed.</summary>
    private const int LoosestMost = 19;

    /// <summary>The zone stops this far short of the start point.</summary>
    private const float ZoneGap = 1f;

    /// <summary>The zone reaches this far above the plant.</summary>
    private const float ZoneAbove = 10f;

    /// <summary>A dead plant is gone this long after.</summary>
    private const float DeadLife = 15f;

    /// <summary>Strength against shuriken hits: each lowers it by 1, a hit while it is below 2 kills.</summary>
    public int hp;

    /// <summary>Where seeds appear; turned at the start to the launch angle.</summary>
    [Required] public Node startPoint = null!;

    /// <summary>The far limit of its zone.</summary>
    [Required] public Node outL = null!;

    /// <summary>The sprite object's animator (triggers "Mo", "Nem", "Dong").</summary>
    [Required] public Animator anim = null!;

    /// <summary>Faces left; false faces right.</summary>
    public bool nhinTrai = true;

    /// <summary>Seconds between throws.</summary>
    public float nemDelay;

    /// <summary>The seed; it carries a rigid body.</summary>
    [Required] public Template quaBom = null!;

    /// <summary>Launch angle above the facing direction, degrees.</summary>
    public float gocban;

    /// <summary>Speed of the aimed seed, worked out at each throw.</summary>
    public float force;

    /// <summary>The hero's object, taken at the start.</summary>
    public Node? player;

    /// <summary>Game time of the next throw.</summary>
    public float nemTime;

    /// <summary>Tells where a throw lands; added at the start.</summary>
    public ThrowArc? tp;

    /// <summary>Far limit of the zone and of the aim: the x of <see cref="outL"/> at the start.</summary>
    public float xMax;

    /// <summary>The hero is within the activity window.</summary>
    public bool active = true;

    /// <summary>The hero, from the hub at the start.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>The stage hub, taken at the start.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Chance of a critical shuriken hit in percent, from the hub at the start.</summary>
    public int crit;

    /// <summary>Dead.</summary>
    public bool EnemyDead;

    /// <summary>Closed.</summary>
    public bool closing;

    /// <summary>Seconds from opening to the first throw.</summary>
    public float firstDelay;

    /// <summary>What the aim's prediction can meet: what a seed bursts on.</summary>
    public int aimLayers = -1;

    /// <inheritdoc />
    protected override void Start()
    {
        mainEvent = MainEventsLog.Instance(World);
        PlayerScript = mainEvent?.NinjaMovScript;
        player = PlayerScript?.Node;
        crit = mainEvent?.crit ?? 0;
        tp = Node.Add<ThrowArc>();
        tp.Accuracy = 0.95f;
        tp.MaxChords = 150;
        tp.LayerMask = aimLayers;
        xMax = outL.Position.X;
        closing = true;
        startPoint.Rotation = nhinTrai ? 180f - gocban : gocban;
    }

    /// <summary>The activity window, then the zone test that opens it, throws and closes it.</summary>
    protected override void Frame()
    {
        if (EnemyDead || player is null) return;
        var hero = player.Position;
        if (!PlantNames.Active(Node.Position.X, hero.X))
        {
            if (active)
            {
                active = false;
                anim.Enabled = false;
                anim.Node.SetActive(false);
            }
            return;
        }
        if (!active)
        {
            active = true;
            anim.Node.SetActive(true);
            anim.Enabled = true;
        }
        var now = Time.Now;
        if (InZone(hero))
        {
            if (closing)
            {
                anim.SetTrigger(PlantNames.Mo);
                closing = false;
                nemTime = now + firstDelay;
            }
            else if (now > nemTime)
            {
                anim.SetTrigger(PlantNames.Nem);
                nemTime = now + nemDelay;
            }
        }
        else if (!closing)
        {
            anim.SetTrigger(PlantNames.Dong);
            closing = true;
        }
    }

    /// <summary>In front of it, no farther than the zone's limit, and not far above it.</summary>
    private bool InZone(Vector2 hero)
    {
        var mouth = startPoint.Position.X;
        var along = nhinTrai ? xMax < hero.X && hero.X < mouth - ZoneGap : mouth - ZoneGap < hero.X && hero.X < xMax;
        return along && hero.Y < Node.Position.Y + ZoneAbove;
    }

    /// <summary>Only passes on to the throw.</summary>
    public void NhaHat() => Nem();

    /// <summary>The throw: the least speed, in half steps up to 22, whose predicted landing reaches the hero or the zone's limit, for the first seed, and a loose one after it.</summary>
    public void Nem()
    {
        force = 0f;
        var from = startPoint.Position;
        var x = from.X;
        var heroX = player?.Position.X ?? x;
        var gravity = World.Physics.Gravity / (nhinTrai ? LeftGravityDivisor : RightGravityDivisor);
        var dir = startPoint.Right;
        while ((nhinTrai ? x > xMax && x > heroX : x < xMax && x < heroX) && force < MostForce)
        {
            force += ForceStep;
            x = tp!.Predict(from, dir * force, gravity, 0f).X;
        }
        Throw(from, dir * force);
        Throw(from, dir * World.Random.Next(LoosestLeast, LoosestMost + 1));
    }

    private void Throw(Vector2 from, Vector2 velocity)
    {
        var seed = quaBom.Spawn(World, from);
        if (seed.Get<Body>() is { } body) body.Velocity = velocity;
    }

    /// <summary>A shuriken struck: a critical roll kills at once with its popup, else it wears it down and kills once it is below 2.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (World.Random.Next(0, 99) <= crit)
        {
            EnemyDead = true;
            iDied();
            mainEvent?.CritHUD(Node.Position);
        }
        else if (hp < 2) iDied();
        else hp -= 1;
    }

    /// <summary>Crushed: it dies.</summary>
    public void Hit2()
    {
        if (EnemyDead) return;
        iDied();
    }

    /// <summary>The hero's blade: blood, and death.</summary>
    public void DashOver() => Bleeds();

    /// <summary>A blast: blood, and death.</summary>
    public void Exp() => Bleeds();

    private void Bleeds()
    {
        if (EnemyDead) return;
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>Dies once: the hero told, the plant shut, every collider off, and the plant removed later.</summary>
    public void iDied()
    {
        if (_died) return;
        _died = true;
        // Every way of dying marks it dead, so a dead plant neither throws nor dies again in the frames before it goes.
        EnemyDead = true;
        PlayerScript?.NinjaKilledEnemy(new Vector3(Node.Position, 0f));
        anim.SetTrigger(PlantNames.Dong);
        closing = true;
        _colliders.Clear();
        Node.CollectInChildren(_colliders);
        foreach (var c in _colliders) c.Enabled = false;
        _colliders.Clear();
        Destroy(Node, DeadLife);
    }

    private bool _died;
    private readonly List<Collider> _colliders = new();
}
