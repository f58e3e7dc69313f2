using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>What the bear traps and the cage trap share: they snap on the hero who steps in, and break at once on a shield or on a dash of the top dash skill.</summary>
public abstract class JawTrap : Component
{
    /// <summary>A broken trap goes this long after.</summary>
    protected const float RemoveAfter = 3f;

    /// <summary>The trap's animator, with the triggers "Hit" and "Break".</summary>
    public Animator? anim;

    /// <summary>The hero's object, taken when he steps in.</summary>
    public Node? player;

    /// <summary>The hero, taken at the start.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>True while the trap holds the hero.</summary>
    public bool actived;

    /// <summary>True once the trap has broken.</summary>
    public bool br;

    /// <summary>The hero's state makes the trap break at the catch: shielded, or dashing with the top dash skill.</summary>
    protected static bool Breaks(NinjaMovementScript hero) => hero.BVed || hero.MaxSkillDash && hero.dashing;

    /// <summary>Takes the hero; the subclass takes its animator.</summary>
    protected override void Start() => PlayerScript = NinjaMovementScript.Instance(World);

    /// <summary>Breaks open with the bear-trap sound, once.</summary>
    protected void Break()
    {
        if (br) return;
        anim?.SetTrigger(TrapNames.Break);
        PlaySnap();
        actived = false;
        br = true;
    }

    /// <summary>The bear-trap sound.</summary>
    protected void PlaySnap() => EffectController.Instance(World)?.DamBayGau();

    /// <summary>Whether the trap can still catch: its zone is open. The hero's two colliders may both step in within one step, and the trap snaps on the first alone.</summary>
    protected bool Armed => Node.Get<Collider>() is not { Enabled: false };

    /// <summary>Shuts its own collider and takes the hero's object.</summary>
    protected void Snap(Collider other)
    {
        var own = Node.Get<Collider>();
        if (own is not null) own.Enabled = false;
        player = other.Node;
    }

    /// <summary>Breaks at the catch and goes: it stands at the hero's x.</summary>
    protected void BreakAtCatch()
    {
        Break();
        FollowX();
        actived = false;
        Destroy(Node, RemoveAfter);
    }

    /// <summary>Moves to the hero's x, keeping its own height.</summary>
    protected void FollowX()
    {
        if (PlayerScript is null) return;
        Node.Position = new System.Numerics.Vector2(PlayerScript.Node.Position.X, Node.Position.Y);
    }
}
