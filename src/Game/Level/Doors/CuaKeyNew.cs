using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A sliding door worked with the key-styled action button; a locked one spends a key, then its animation carries it out of the way.</summary>
public sealed class CuaKeyNew : Component
{
    /// <summary>Whether the door is locked.</summary>
    public enum LockEnum
    {
        /// <summary>No lock.</summary>
        KoKhoa = 0,
        /// <summary>Locked: wants a key.</summary>
        CoKhoa = 1,
    }

    /// <summary>Which way the door slides open.</summary>
    public enum Loai
    {
        /// <summary>Up.</summary>
        up = 0,
        /// <summary>Down.</summary>
        down = 1,
        /// <summary>Apart in the middle.</summary>
        mid = 2,
    }

    /// <summary>The lock.</summary>
    public LockEnum loaiKhoa = LockEnum.CoKhoa;

    /// <summary>The way it slides.</summary>
    public Loai loaiCua;

    /// <summary>The door's animator, with the triggers "Up", "Down" and "Mid".</summary>
    [Required]
    public Animator? Anim;

    /// <summary>The solid collider, carried away by the animation.</summary>
    public Collider? coll;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Opened.</summary>
    public bool opened;

    /// <summary>Holds the action button for the hero in its zone.</summary>
    public bool activeed;

    /// <summary>Clears the state and takes the hub.</summary>
    protected override void Start()
    {
        opened = false;
        activeed = false;
        mainEvent = MainEventsLog.Instance(World);
    }

    /// <summary>Offers the key-styled action button for this door.</summary>
    public void OpenRequest() => mainEvent?.ActiveInKey(Node);

    /// <summary>The action button was pressed: a locked door wants a key; then the button goes and the door opens.</summary>
    public void ActiveNow()
    {
        if (mainEvent is null) return;
        if (loaiKhoa != LockEnum.KoKhoa)
        {
            if (mainEvent.key <= 0)
            {
                mainEvent.NoKey();
                return;
            }
            mainEvent.XaKey();
        }
        mainEvent.ActiveOut();
        DoIt();
    }

    /// <summary>Opens the way its kind says.</summary>
    public void DoIt()
    {
        opened = true;
        var trigger = loaiCua switch
        {
            Loai.up => LevelMessages.Up,
            Loai.down => LevelMessages.Down,
            Loai.mid => LevelMessages.Mid,
            _ => null,
        };
        if (trigger is not null) Anim?.SetTrigger(trigger);
    }

    /// <summary>The hero walks in: the door offers its action once.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (opened || other.Node.Tag != LevelMessages.PlayerTag || activeed) return;
        activeed = true;
        OpenRequest();
    }

    /// <summary>The hero walks out of a shut door: the offer ends.</summary>
    protected override void TriggerEnd(Collider other)
    {
        if (opened || other.Node.Tag != LevelMessages.PlayerTag || !activeed) return;
        activeed = false;
        mainEvent?.ActiveOut();
    }
}

/// <summary>Rides on a sliding door's picture: its animation's events sound the door and shake the ground while it moves.</summary>
public sealed class CuaKeyRung : Component
{
    /// <summary>The door starts to move: its grinding sound and a rumble of the camera.</summary>
    public void StartRung()
    {
        LevelFx.DoorRises(World, Node.Position);
        LevelFx.Shake(World, LevelMessages.DoorShake);
    }

    /// <summary>The door stops: its thud.</summary>
    public void StopRung() => LevelFx.DoorRisen(World);
}
