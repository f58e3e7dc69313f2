using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Templates;

/// <summary>The spiked-shield soldier with his shield: its block, which blades bounce off and shots clank against while it is raised, and its spikes, which impale a hero who touches them.</summary>
public static partial class SoldierTemplates
{
    // Ahead of the raised shield's block, since a ray that starts inside a collider stops there.
    private static readonly Vector2 StartPointGai = new(0.58f, 0.15f);

    // In the shield's own frame, its grip at the origin.
    private static readonly Vector2 BlockAt = new(0.05f, -0.26f);
    private static readonly Vector2 BlockSize = new(0.38f, 1.24f);
    private static readonly Vector2 SpikesAt = new(0.32f, -0.23f);
    private static readonly Vector2 SpikesSize = new(0.24f, 0.98f);

    /// <summary>Places a spiked-shield soldier standing at a point.</summary>
    public static LinhGai SpikeShield(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhGai>(world, "LinhGai", feet, ground, SoldierFigure.BuildSpikeShield, StartPointGai);
        // A slow walk on guard and a charge almost as fast as the hero runs; the ray is his spikes' reach.
        s.speed = 1.4f;
        s.speedFollow = 6.5f;
        s.hp = 3;
        s.attackDistance = 0.7f;
        s.watchDistance = 9f;
        var shield = s.anim.Node.Find(SoldierFigure.SpikedShield)!;
        s.bodyDestroy = [shield];

        var block = shield.Find("block")!;
        block.Tag = SoldierTags.KhienSat;
        block.Layer = Layers.Ground;
        var blockBox = block.Add<BoxCollider>();
        blockBox.Size = BlockSize;
        blockBox.Offset = BlockAt;
        blockBox.IsTrigger = true;

        // The spikes are on the enemies' layer: the hero meets them, a dashing hero passes through.
        var spikes = shield.Find("spikes")!;
        spikes.Tag = SpikesTag;
        spikes.Layer = Layers.Enemy;
        var spikeBox = spikes.Add<BoxCollider>();
        spikeBox.Size = SpikesSize;
        spikeBox.Offset = SpikesAt;
        spikeBox.IsTrigger = true;

        var part = shield.Add<LinhGaiShield>();
        part.mainEnemyScript = s.Node;
        spikes.Add<ShieldSpikes>().shield = part;
        return s;
    }

    /// <summary>Iron: a shot that strikes the spikes throws sparks.</summary>
    private const string SpikesTag = "Metal";
}
