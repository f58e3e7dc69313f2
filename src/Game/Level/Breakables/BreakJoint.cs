using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A ragdoll limb that tears from its hinge when the ragdoll is flung hard, spurting blood; the torso only goes loose.</summary>
public sealed class BreakJoint : Component
{
    /// <summary>Tag of the ragdoll whose distance decides whether the part acts.</summary>
    public const string RagdollTag = "Ragdoll";

    /// <summary>At most this many spurts a part.</summary>
    private const int MostSpurts = 30;

    private const float SpurtLife = 1f;
    private const float SeparationDelay = 0.1f;

    /// <summary>This part is the torso: it never tears, it only goes loose.</summary>
    public bool body;

    /// <summary>Squared speed above which the part tears.</summary>
    public float velocityForBrake = 3000f;

    /// <summary>Turning speed, degrees a second, above which the part tears.</summary>
    public float angularVelocityForBrake = 2500f;

    /// <summary>The blood spurt at the torn hinge.</summary>
    public Template? blood;

    /// <summary>The part's own hinge.</summary>
    public HingeJoint? joint;

    /// <summary>The part's own body.</summary>
    public Body? rb;

    /// <summary>Last distance to the ragdoll.</summary>
    public float distance;

    /// <summary>The part acts only while the ragdoll is at most this far away...</summary>
    public float range = 10f;

    /// <summary>...and farther than this.</summary>
    public float stop;

    /// <summary>The ragdoll, else the part itself.</summary>
    public Node? target;

    /// <summary>The part's own transform.</summary>
    public Node? enemyTransform;

    /// <summary>A leg it stops touching once torn or loose.</summary>
    public Node? legToCollided;

    /// <summary>The trunk it stops touching.</summary>
    public Node? trunkToCollided;

    /// <summary>The left arm it stops touching.</summary>
    public Node? leftarmToCollided;

    /// <summary>The right arm it stops touching.</summary>
    public Node? rightarmToCollided;

    /// <summary>The helmet it stops touching.</summary>
    public Node? HelmetToCollided;

    /// <summary>The pelvis it stops touching.</summary>
    public Node? PoliToCollided;

    /// <summary>The body it stops touching.</summary>
    public Node? BodyToCollided;

    /// <summary>A thing it stops touching.</summary>
    public Node? ObjectToCollided;

    /// <summary>Another thing it stops touching.</summary>
    public Node? ObjectToCollided2;

    /// <summary>Box colliders found on the part.</summary>
    public int counter;

    /// <summary>Tearing steps so far.</summary>
    public int counterblood;

    /// <summary>The negative collision group that a torn part and its partners share, so they no longer touch; one a ragdoll.</summary>
    public short separationGroup = -1;

    /// <inheritdoc />
    protected override void Awake() => enemyTransform = Node;

    /// <inheritdoc />
    protected override void Start()
    {
        counter = counterblood = 0;
        var first = true;
        foreach (var c in Node.Components)
        {
            if (c is not BoxCollider box) continue;
            counter++;
            if (!first) box.Enabled = false;
            first = false;
        }
        distance = 0f;
        joint ??= Node.Get<HingeJoint>();
        rb = Node.Get<Body>();
    }

    /// <inheritdoc />
    protected override void Step()
    {
        if (World.FindWithTag(RagdollTag) is { } ragdoll) target = ragdoll;
        target ??= Node;
        distance = Vector2.Distance(Node.Position, target.Position);
        if (distance == 0f || distance > range || distance <= stop || rb is null) return;
        rb.FreezeRotation = false;
        if (rb.Velocity.LengthSquared() <= velocityForBrake && rb.AngularVelocity <= angularVelocityForBrake) return;
        if (body)
        {
            rb.Kind = BodyKind.Dynamic;
            Invoke(nameof(IgnoreCollision), SeparationDelay);
            return;
        }
        if (joint is not null) joint.Enabled = false;
        rb.Kind = BodyKind.Dynamic;
        counterblood++;
        if (counterblood <= MostSpurts && blood is not null && joint is not null)
        {
            var spurt = blood.Spawn(World, Vector2.Transform(joint.Anchor, Node.WorldMatrix));
            spurt.GetInChildren<ParticleBurst>()?.Play();
            Destroy(spurt, SpurtLife);
        }
        Invoke(nameof(IgnoreCollision), SeparationDelay);
        Node.Get<HurtSound>()?.PlaySound();
    }

    /// <summary>The part and its partners stop touching.</summary>
    public void IgnoreCollision()
    {
        if (Node.Get<BoxCollider>() is { } own) own.Group = separationGroup;
        foreach (var p in (ReadOnlySpan<Node?>)[legToCollided, trunkToCollided, leftarmToCollided, rightarmToCollided, HelmetToCollided, PoliToCollided, BodyToCollided, ObjectToCollided, ObjectToCollided2])
            if (p is { Exists: true } && p.Get<Collider>() is { } c) c.Group = separationGroup;
    }
}
