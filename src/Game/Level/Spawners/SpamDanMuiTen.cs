using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>An arrow: flies along its right axis looking one frame ahead, pierces the hero it meets unless he is shielded (then it sparks once and flies on through him), and sticks into what it hits, riding along with it.</summary>
public class SpamDanMuiTen : Component
{
    /// <summary>Every projectile is gone this long after it started, whatever happened.</summary>
    public const float Life = 8f;

    /// <summary>A spent arrow is gone this long after its hit.</summary>
    private const float SpentLife = 5f;

    /// <summary>How far ahead of the head the sticking test looks.</summary>
    private const float StickProbe = 1f;

    /// <summary>The shove an arrow gives a loose body it sticks into: enough to rock a crate, not to throw it.</summary>
    private const float StickPush = 200f;

    /// <summary>Flight speed in units a second.</summary>
    public float speed;

    /// <summary>Kept with the arrow's data; nothing reads it.</summary>
    public float step;

    /// <summary>The arrow head, where the sticking test starts.</summary>
    [Required] public Node CenterPos = null!;

    /// <summary>What the arrow hits and sticks into.</summary>
    public int layer;

    /// <summary>Flying.</summary>
    public bool active = true;

    /// <summary>Sparks already shown on a shielded hero.</summary>
    public bool toe;

    /// <inheritdoc />
    protected override void Start() => Destroy(Node, Life);

    /// <summary>The flight: a ray as long as this frame's travel, the hit's reaction, then the move, also in the frame of a hit.</summary>
    protected override void Frame()
    {
        if (!active) return;
        var right = Node.Right;
        var travel = speed * Time.FrameDelta;
        if (World.Physics.Raycast(Node.Position, right, travel, layer) is { } hit) OnHit(hit);
        Node.Position += right * travel;
    }

    private void OnHit(RayHit hit)
    {
        if (hit.Node.Tag == "Player")
        {
            if (NinjaMovementScript.Instance(World) is { BVed: true })
            {
                if (toe) return;
                toe = true;
                EffectController.Instance(World)?.ToeLua(Node.Position);
                return;
            }
            hit.Node.Send(SpawnerMessages.NinjaBiTrapDam, hit.Point);
        }
        BienMat();
        StartRoutine(Dinh());
    }

    /// <summary>The arrow is spent: it goes a while later.</summary>
    public virtual void BienMat() => Destroy(Node, SpentLife);

    /// <summary>The sticking test at the end of the frame: what lies just ahead of the head holds the arrow, which stops and rides along with it; a loose body is shoved along the arrow. With nothing there, it flies on.</summary>
    public IEnumerator Dinh()
    {
        yield return WaitEndOfFrame.Instance;
        var right = Node.Right;
        if (World.Physics.Raycast(CenterPos.Position, right, StickProbe, layer) is not { } hit) yield break;
        active = false;
        var holder = hit.Collider.AttachedBody?.Node ?? hit.Node;
        Node.SetParent(holder);
        if (holder.Get<Body>() is { Kind: BodyKind.Dynamic } body) body.AddForce(right * StickPush);
    }
}
