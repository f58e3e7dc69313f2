using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Explosives;

/// <summary>Timed bomb: it hisses as it is lit at its start and goes off when its fuse has burnt down.</summary>
public sealed class Boom : Component
{
    /// <summary>Blast radius.</summary>
    public float ExplorRadius;

    /// <summary>Fuse in seconds from its start.</summary>
    public float timeExplor;

    private bool _spent;

    /// <inheritdoc />
    protected override void Start()
    {
        EffectController.Instance(World)?.BoomXi();
        Invoke(nameof(Explor), timeExplor);
    }

    /// <summary>The blast, once.</summary>
    public void Explor()
    {
        if (_spent) return;
        _spent = true;
        Blast.Go(World, Node.Position, ExplorRadius);
        Destroy(Node);
    }
}
