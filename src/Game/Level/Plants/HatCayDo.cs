using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Plants;

/// <summary>A poison seed: bursts at its first collision, or 5 s after it left the plant, and poisons a hero within its radius, once however many of his colliders it reaches; it bursts once, however many contacts or calls reach it before it is gone.</summary>
public sealed class HatCayDo : Component
{
    /// <summary>A seed that meets nothing bursts this long after it left.</summary>
    public const float Fuse = 5f;

    /// <summary>Radius of its burst.</summary>
    public float ExplorRadius = 3f;

    private readonly List<Collider> _reach = new();

    // Removal waits for the end of the frame, so a second contact or call can come before it.
    private bool _burst;

    /// <summary>Burst already: nothing further comes of it.</summary>
    public bool Burst => _burst;

    /// <inheritdoc />
    protected override void Start() => Invoke(PlantNames.Explor, Fuse);

    /// <summary>It met something.</summary>
    protected override void ContactStart(Contact contact) => Explor();

    private bool HeardBefore(Node node, int upTo)
    {
        for (var j = 0; j < upTo; j++)
            if (_reach[j].Node == node) return true;
        return false;
    }

    /// <summary>The burst: the poison to every part of the hero in reach, the green burst, and the seed gone.</summary>
    public void Explor()
    {
        if (_burst) return;
        _burst = true;
        var at = Node.Position;
        World.Physics.OverlapCircle(at, ExplorRadius, -1, _reach);
        // The hero has several colliders on his object; he hears the poison once.
        for (var i = 0; i < _reach.Count; i++)
        {
            var node = _reach[i].Node;
            if (node.Tag != LevelMessages.PlayerTag || HeardBefore(node, i)) continue;
            node.Send(PlantNames.NinjaBiDinhDoc);
        }
        _reach.Clear();
        EffectController.Instance(World)?.BoomXanhNo(at);
        Destroy(Node);
    }
}
