using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Poison fall: a stream pours from its mouth while the mouth is free, and spills over when something blocks it.</summary>
public sealed class CotPhunDoc : Component
{
    private const float TestLength = 2f;

    /// <summary>The falling stream, shown while the mouth is free.</summary>
    [Required]
    public Node? DocRoi;

    /// <summary>The overflow, shown while the mouth is blocked.</summary>
    public Node? DocTran;

    /// <summary>The mouth point from which the blocking test looks.</summary>
    [Required]
    public Node? Trigger;

    /// <summary>The layers that can block the mouth.</summary>
    public int layer;

    /// <summary>Direction of the blocking test.</summary>
    public Vector2 dir;

    /// <summary>True while the mouth is blocked.</summary>
    public bool bichan;

    /// <summary>Looks up from the mouth, with the stream flowing.</summary>
    protected override void Start()
    {
        dir = Vector2.UnitY;
        bichan = false;
        DocTran?.SetActive(false);
    }

    /// <summary>Switches between stream and overflow when the mouth's state changes.</summary>
    protected override void Frame()
    {
        var blocked = World.Physics.Raycast(Trigger!.Position, dir, TestLength, layer) is not null;
        if (blocked == bichan) return;
        bichan = blocked;
        DocRoi!.SetActive(!blocked);
        DocTran?.SetActive(blocked);
    }
}
