using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>An elemental bullet of ice, poison or fire: flies along its right axis looking one frame ahead, kills the unshielded hero it meets with its element's death, and bursts on whatever it meets, once.</summary>
public sealed class SpamDanDan : Component
{
    /// <summary>The bullet's element; note the order differs from the spawner's shot sounds.</summary>
    public enum SpamStyle
    {
        /// <summary>Poison.</summary>
        DanDoc = 0,
        /// <summary>Ice.</summary>
        DanBang = 1,
        /// <summary>Fire.</summary>
        DanLua = 2,
    }

    /// <summary>The hero's death codes for a bullet: ice, poison, fire.</summary>
    private const int IceDeath = 0, PoisonDeath = 1, FireDeath = 2;

    /// <summary>A burst bullet is gone this long after its hit.</summary>
    private const float SpentLife = 5f;

    /// <summary>The element.</summary>
    public SpamStyle style;

    /// <summary>Flight speed in units a second.</summary>
    public float speed;

    /// <summary>Kept with the bullet's data; nothing reads it.</summary>
    public float step;

    /// <summary>What the bullet hits.</summary>
    public int layer;

    /// <summary>Flying.</summary>
    public bool active = true;

    /// <summary>The flying bullet's glow.</summary>
    public ParticleBurst? coreParticle;

    /// <summary>The burst when it hits.</summary>
    public ParticleBurst? explorParticle;

    /// <inheritdoc />
    protected override void Start() => Destroy(Node, SpamDanMuiTen.Life);

    /// <summary>The flight: a ray as long as this frame's travel, the hit's reaction, then the move, also in the frame of a hit.</summary>
    protected override void Frame()
    {
        if (!active) return;
        var right = Node.Right;
        var travel = speed * Time.FrameDelta;
        if (World.Physics.Raycast(Node.Position, right, travel, layer) is { } hit)
        {
            if (hit.Node.Tag == "Player" && NinjaMovementScript.Instance(World) is { BVed: false } hero && DeathCode() is { } code)
                hero.NinjaTrungDanSpam(code);
            BienMat();
        }
        Node.Position += right * travel;
    }

    private int? DeathCode() => style switch
    {
        SpamStyle.DanDoc => PoisonDeath,
        SpamStyle.DanBang => IceDeath,
        SpamStyle.DanLua => FireDeath,
        _ => null,
    };

    /// <summary>The burst: the glow out, the burst played and the bullet gone a while later; a bullet bursts once.</summary>
    public void BienMat()
    {
        if (!active) return;
        active = false;
        coreParticle?.Stop();
        explorParticle?.Play();
        Destroy(Node, SpentLife);
    }
}
