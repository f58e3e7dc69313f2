using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>The lock of a door: none, or one of four colours, each wanting one key.</summary>
public enum LockEnum
{
    /// <summary>No lock.</summary>
    KoKhoa = 0,
    /// <summary>Blue lock.</summary>
    KhoaXanh = 1,
    /// <summary>Red lock.</summary>
    KhoaDo = 2,
    /// <summary>Purple lock.</summary>
    KhoaTim = 3,
    /// <summary>Yellow lock.</summary>
    KhoaVang = 4,
}

/// <summary>How often a door may be worked.</summary>
public enum DoorEnum
{
    /// <summary>Opens once.</summary>
    Dung1Lan = 0,
    /// <summary>May be worked again while the hero stays by it.</summary>
    DungNhieuLan = 1,
}

/// <summary>A door worked with the action button: a locked one spends a key, throws off its lock and then stops blocking the way.</summary>
public sealed class Door : Component
{
    /// <summary>The lock.</summary>
    public LockEnum loaiKhoa;

    /// <summary>Once or many times.</summary>
    public DoorEnum loaiCua;

    /// <summary>Seconds from opening to the solid collider's removal.</summary>
    public float Delay = 0.5f;

    /// <summary>Seconds from opening to the lock's burst.</summary>
    public float delayBung = 0.15f;

    /// <summary>The door's animator; its trigger "Open" swings the door.</summary>
    [Required]
    public Animator? Anim;

    /// <summary>The solid collider that blocks the way.</summary>
    [Required]
    public Collider? coll;

    /// <summary>The bursting lock.</summary>
    public Template? KhoaBung;

    /// <summary>Where the lock bursts from.</summary>
    public Node? BungPos;

    /// <summary>The stage hub, found at the start.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Opened.</summary>
    public bool opened;

    /// <summary>Holds the action button for the hero in its zone.</summary>
    public bool activeed;

    private const float LockLife = 6f;

    /// <summary>Clears the state and finds the hub by its tag.</summary>
    protected override void Start()
    {
        opened = false;
        activeed = false;
        mainEvent = World.FindWithTag(LevelMessages.HubTag)?.Get<MainEventsLog>();
    }

    /// <summary>Offers the action button for this door.</summary>
    public void OpenRequest() => mainEvent?.ActiveIn(Node);

    /// <summary>The action button was pressed: a locked door wants a key, a single-use door gives the button back, then it opens.</summary>
    public void ActiveNow()
    {
        if (mainEvent is null) return;
        var kind = (int)loaiKhoa;
        if (kind is < 0 or > 4) return;
        if (kind > 0)
        {
            if (mainEvent.key <= 0)
            {
                mainEvent.NoKey();
                return;
            }
            mainEvent.XaKey();
        }
        if (loaiCua == DoorEnum.Dung1Lan)
        {
            mainEvent.ActiveOut();
            var zone = Node.Get<Collider>();
            if (zone is not null) zone.Enabled = false;
        }
        DoIt();
    }

    /// <summary>Opens: the animation, then the lock's burst and the way clear, each after its delay.</summary>
    public void DoIt()
    {
        opened = true;
        Anim?.SetTrigger(LevelMessages.Open);
        Invoke(nameof(BungKhoa), delayBung);
        Invoke(nameof(RemoveCollider), Delay);
    }

    /// <summary>The way is clear.</summary>
    public void RemoveCollider()
    {
        if (coll is not null) coll.Enabled = false;
    }

    /// <summary>The lock bursts off and is gone a few seconds later.</summary>
    public void BungKhoa()
    {
        if (KhoaBung is null) return;
        var at = (BungPos ?? Node).Position;
        Destroy(KhoaBung.Spawn(World, at), LockLife);
    }

    /// <summary>The hero walks in: the door offers its action once.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (opened || other.Node.Tag != LevelMessages.PlayerTag || activeed) return;
        activeed = true;
        OpenRequest();
    }

    /// <summary>The hero walks out: the offer ends, unless a single-use door has already opened.</summary>
    protected override void TriggerEnd(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !activeed) return;
        if (loaiCua == DoorEnum.Dung1Lan && opened) return;
        activeed = false;
        mainEvent?.ActiveOut();
    }
}
