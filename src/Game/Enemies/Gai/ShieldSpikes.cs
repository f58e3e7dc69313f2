using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Enemies;

/// <summary>The spikes on the face of a spiked shield: a hero who touches them is impaled unless shielded (sparks) or dashing, or in the middle of a blow, whose blade meets the shield first; when the hero falls to the spikes or to the charge of their soldier, the shield is told it killed.</summary>
public sealed class ShieldSpikes : Component
{
    /// <summary>The shield these spikes are on.</summary>
    [Required] public LinhGaiShield shield = null!;

    /// <summary>Least time between two showers of sparks off a shielded hero.</summary>
    private const float SparkGap = 0.3f;

    private LinhGai? _soldier;
    private float _sparkedAt = float.NegativeInfinity;
    private NinjaMovementScript? _hero;
    private bool _heroWasDying;
    private bool _soldierWasChasing;

    /// <inheritdoc />
    protected override void Start()
    {
        _soldier = shield.mainEnemyScript.Get<LinhGai>();
        _hero = NinjaMovementScript.Instance(World);
        _heroWasDying = _hero?.isDieing ?? false;
    }

    /// <inheritdoc />
    protected override void Step()
    {
        if (_hero is null) return;
        var dying = _hero.isDieing;
        var chasing = _soldier is { EnemyDead: false, canSeePlayer: true };
        // A hero who fell while this soldier was on his heels fell to him; the soldier may have lost sight of him in the very step he fell.
        if (dying && !_heroWasDying && (chasing || _soldierWasChasing)) shield.KilledPlayer();
        _heroWasDying = dying;
        _soldierWasChasing = chasing;
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other) => Touch(other);

    /// <inheritdoc />
    protected override void TriggerStay(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (_soldier is not { EnemyDead: false } || other.Node.Get<NinjaMovementScript>() is not { isDieing: false } hero) return;
        var fx = EffectController.Instance(World);
        if (hero.BVed)
        {
            if (Time.Now < _sparkedAt + SparkGap) return;
            _sparkedAt = Time.Now;
            fx?.ToeLua(hero.Node.Position);
            return;
        }
        // A slash meets the shield with its blade first and the recoil throws him clear; a hero still on the spikes after it is impaled.
        if (hero.dashing || hero.chemming || hero.Checking) return;
        fx?.ToeMau(hero.Node.Position);
        hero.Node.Send(EnemyMessages.NinjaBiXien);
        if (!hero.isDieing) return;
        _heroWasDying = true;
        shield.KilledPlayer();
    }
}
