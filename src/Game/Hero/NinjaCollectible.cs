using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>A soul's picture: when the hero reaches it, it vanishes in a puff and its object goes a second later.</summary>
public sealed class NinjaCollectible : Component
{
    private const int Puff = 10;
    private const float Linger = 1f;

    /// <summary>Reached already.</summary>
    public bool collected;

    /// <summary>The visible soul.</summary>
    public Node? SoulSprites;

    /// <summary>The puff.</summary>
    public ParticleEmitter? SoulParticles;

    /// <summary>The hero reaches it: the soul hides, the puff plays, and the object goes once the puff has faded.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (collected || other.Node.Tag != "Player") return;
        collected = true;
        SoulSprites?.SetActive(false);
        SoulParticles?.Emit(Puff);
        Invoke(nameof(Gone), Linger);
    }

    private void Gone() => Destroy(Node);
}
