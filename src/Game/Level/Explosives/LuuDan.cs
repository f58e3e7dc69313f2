using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Explosives;

/// <summary>Grenade: armed from its start, it goes off at its first collision or when its fuse runs out, whichever comes first.</summary>
public sealed class LuuDan : Component
{
    /// <summary>Seconds from its start until it goes off untouched.</summary>
    public const float Fuse = 5f;

    /// <summary>Blast radius.</summary>
    public float ExplorRadius = 4f;

    private bool _spent;

    /// <inheritdoc />
    protected override void Start() => Invoke(nameof(Explor), Fuse);

    /// <inheritdoc />
    protected override void ContactStart(Contact contact) => Explor();

    /// <summary>The blast, once: two collisions in one step, or a collision as the fuse runs out, still make one.</summary>
    public void Explor()
    {
        if (_spent) return;
        _spent = true;
        Blast.Go(World, Node.Position, ExplorRadius);
        Destroy(Node);
    }
}
