using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Game.Enemies.Bombers;

/// <summary>The lit bomb a carrier drops as he dies: it goes off when its fuse has burnt down, and nothing sets it off sooner.</summary>
public sealed class LinhOmBomQuaBom : Component
{
    /// <summary>Fuse in seconds from the moment the bomb is dropped.</summary>
    public float timeExplor;

    /// <summary>Blast radius.</summary>
    public float ExplorRadius = 4f;

    private bool _spent;

    /// <inheritdoc />
    protected override void Start() => Invoke(nameof(Explor), timeExplor);

    /// <summary>The blast, once; it throws down a shielded hero too.</summary>
    public void Explor()
    {
        if (_spent) return;
        _spent = true;
        Blast.Go(World, Node.Position, ExplorRadius);
        Destroy(Node);
    }
}
