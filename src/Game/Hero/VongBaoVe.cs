using System.Numerics;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The shield ring: a ring of light that follows the hero while a charm or disguise shield lasts, and flashes as it goes.</summary>
public sealed partial class VongBaoVe : Component
{
    /// <summary>Where the ring waits while no shield runs: out of every view.</summary>
    public static readonly Vector2 Away = new(100f, 100f);

    /// <summary>Game time at which the ring ends.</summary>
    public float timeBV;

    /// <summary>The ring's particles.</summary>
    public ParticleEmitter? particleCyrcle;

    /// <summary>The hero followed.</summary>
    public NinjaMovementScript? player;

    /// <summary>The ring has been put away.</summary>
    public bool remove;

    private Body? _heroBody;

    /// <inheritdoc />
    protected override void Start()
    {
        timeBV = Time.Now - 1f;
        player = NinjaMovementScript.Instance(World);
        _heroBody = player?.Node.Get<Body>();
    }

    /// <summary>Runs the ring for t seconds from now, at the hero.</summary>
    public void BV(float t)
    {
        timeBV = Time.Now + t;
        remove = false;
        if (player is not null) Node.Position = player.Node.Position;
        if (particleCyrcle is not null) particleCyrcle.Rate = RingRate;
    }

    /// <summary>A death puts the ring away in the next physics step.</summary>
    public void playerDie() => timeBV = Time.Now;

    /// <summary>Particles a second of the ring while it runs.</summary>
    public float RingRate = 60f;

    /// <summary>Turn of the ring in degrees a second while it runs.</summary>
    public float Spin = 120f;

    /// <inheritdoc />
    protected override void Step()
    {
        if (timeBV > Time.Now)
        {
            if (player is null) return;
            Node.Rotation += Spin * Time.StepDelta;
            // On the rope the body leads the drawn figure, so the ring keeps to the body.
            Node.Position = player.duing && _heroBody is not null ? _heroBody.Node.Position : player.Node.Position;
            return;
        }
        if (remove) return;
        remove = true;
        FlashAt(Node.Position);
        Node.Position = Away;
        if (particleCyrcle is not null) particleCyrcle.Rate = 0f;
    }

    /// <summary>The effect service's light flash where the ring goes out.</summary>
    partial void FlashAt(Vector2 at);
}
