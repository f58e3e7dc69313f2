using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Sinking stone moved by its animation: a while after the hero lands on it, it sinks and lets him through, and later it rises and is solid again.</summary>
public sealed class DaTut : Component
{
    /// <summary>A contact counts as a landing when the hero stands this much higher than the stone.</summary>
    private const float FromAbove = 1.5f;

    /// <summary>Delay from the landing to the fall.</summary>
    public float TimeToFall = 0.8f;

    /// <summary>Delay from the landing to the rise.</summary>
    public float TimeToUp = 3f;

    /// <summary>True from a landing until the rise.</summary>
    public bool tg;

    /// <summary>Cleared at the start; nothing reads it.</summary>
    public bool falling;

    /// <summary>Cleared at the start and at a landing; nothing reads it.</summary>
    public bool uping;

    /// <summary>Plays "Down" and "Up".</summary>
    [Required]
    public Animator? anim;

    /// <summary>The stone's solid collider, off while it is down.</summary>
    [Required]
    public Collider? colli;

    /// <summary>Delay from the rise to the return of the collider.</summary>
    public float TimeTransform = 0.5f;

    /// <summary>Clears the state.</summary>
    protected override void Start() => tg = falling = uping = false;

    /// <summary>A landing from above arms the fall and the rise.</summary>
    protected override void ContactStart(Contact contact)
    {
        var o = contact.OtherNode;
        if (tg || o.Tag != LevelMessages.PlayerTag || o.Position.Y <= Node.Position.Y + FromAbove) return;
        tg = true;
        uping = false;
        Invoke(nameof(FallDown), TimeToFall);
        Invoke(nameof(Up), TimeToUp);
    }

    /// <summary>The stone sinks with a grinding crash and lets him through.</summary>
    public void FallDown()
    {
        anim!.SetTrigger(TrapNames.Down);
        colli!.Enabled = false;
        var p = Node.Position;
        LevelFx.Sounds(World)?.DaTut(new System.Numerics.Vector3(p.X, p.Y, 0f));
    }

    /// <summary>The stone rises; it is solid again a moment later.</summary>
    public void Up()
    {
        tg = false;
        anim!.SetTrigger(TrapNames.Up);
        Invoke(nameof(OK), TimeTransform);
    }

    /// <summary>Solid again.</summary>
    public void OK() => colli!.Enabled = true;
}
