using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level.Plants;

/// <summary>The ground plant: opens while the hero is within its range and sprays volleys of poison seeds in random directions on a rhythm; it cannot be killed, but enough shuriken hits while it is open shut it for a while.</summary>
public sealed class CayDuoiDat : Component
{
    /// <summary>The hero is within the activity window and the animator runs.</summary>
    public bool active = true;

    /// <summary>Open and firing.</summary>
    public bool working;

    /// <summary>The sprite object's animator (triggers "Mo", "Dong", "Attack").</summary>
    [Required] public Animator anim = null!;

    /// <summary>Hits it takes before it is stunned; counts down.</summary>
    public int hp;

    /// <summary>Seconds between volleys.</summary>
    public float timeToFire;

    /// <summary>Seconds from opening to the first volley.</summary>
    public float firstDelay;

    /// <summary>How long a stun lasts.</summary>
    public float timeToStun;

    /// <summary>The seed; it carries a rigid body.</summary>
    [Required] public Template hatDoc = null!;

    /// <summary>Seeds a volley.</summary>
    public int soHat;

    /// <summary>It works while the hero is within this distance along x.</summary>
    public float phamVi = 15f;

    /// <summary>Where seeds appear; turned for each seed to its direction.</summary>
    [Required] public Node firePoint = null!;

    /// <summary>Least push given to a seed.</summary>
    public float minForce;

    /// <summary>Greatest push given to a seed.</summary>
    public float maxForce;

    /// <summary>Least direction of a seed, degrees.</summary>
    public float minAngle;

    /// <summary>Greatest direction of a seed, degrees.</summary>
    public float maxAngle;

    /// <summary>Stunned by shuriken hits.</summary>
    public bool stunning;

    /// <summary>The closing trigger was the last one given.</summary>
    public bool closing;

    /// <summary>The hero's object, taken at the start.</summary>
    public Node? player;

    /// <summary>The hero, taken from the hub at the start.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>The stage hub, taken at the start.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Game time of the next volley.</summary>
    public float timeFire;

    /// <summary>Game time the current stun ends.</summary>
    public float timeStun;

    /// <summary>The authored hit count, given back when a stun ends.</summary>
    public int hpChuan;

    /// <inheritdoc />
    protected override void Start()
    {
        mainEvent = MainEventsLog.Instance(World);
        PlayerScript = mainEvent?.NinjaMovScript;
        player = PlayerScript?.Node;
        timeFire = Time.Now;
        stunning = false;
        closing = true;
        hpChuan = hp;
    }

    /// <summary>The activity window, the range test that opens, fires and closes it, and the end of a stun.</summary>
    protected override void Frame()
    {
        if (player is not null)
        {
            var heroX = player.Position.X;
            var x = Node.Position.X;
            if (!PlantNames.Active(x, heroX))
            {
                if (active)
                {
                    active = false;
                    anim.Enabled = false;
                    anim.Node.SetActive(false);
                }
            }
            else
            {
                if (!active)
                {
                    active = true;
                    anim.Node.SetActive(true);
                    anim.Enabled = true;
                }
                InRangeWork(heroX - phamVi <= x && x <= heroX + phamVi);
            }
        }
        if (Time.Now > timeStun && stunning)
        {
            stunning = false;
            hp = hpChuan;
        }
    }

    private void InRangeWork(bool inRange)
    {
        var now = Time.Now;
        if (!inRange)
        {
            if (!working) return;
            working = false;
            if (!stunning) Close();
        }
        else if (working)
        {
            if (stunning)
            {
                timeFire = now + firstDelay;
                working = false;
                if (!closing) Close();
            }
            else if (now > timeFire)
            {
                PhunDoc();
                timeFire = now + timeToFire;
            }
        }
        else if (!stunning)
        {
            working = true;
            anim.SetTrigger(PlantNames.Mo);
            closing = false;
            timeFire = now + firstDelay;
        }
    }

    private void Close()
    {
        anim.SetTrigger(PlantNames.Dong);
        closing = true;
    }

    /// <summary>Starts the spray, whose event lets the volley go.</summary>
    public void PhunDoc() => anim.SetTrigger(PlantNames.Attack);

    /// <summary>One volley: each seed leaves the fire point pushed once along a random direction with a random force.</summary>
    public void NhaHat()
    {
        for (var i = 0; i < soHat; i++)
        {
            var seed = hatDoc.Spawn(World, firePoint.Position);
            var a = Between(minAngle, maxAngle);
            firePoint.Rotation = a;
            seed.Get<Body>()?.AddForce(firePoint.Right * Between(minForce, maxForce));
        }
    }

    private float Between(float from, float to) => from + (to - from) * World.Random.NextSingle();

    /// <summary>A shuriken struck: an open plant counts it, and the last hit stuns it shut.</summary>
    public void Hit()
    {
        if (!working) return;
        if (hp > 1)
        {
            hp -= 1;
            return;
        }
        stunning = true;
        working = false;
        timeStun = Time.Now + timeToStun;
        if (!closing) Close();
    }
}
