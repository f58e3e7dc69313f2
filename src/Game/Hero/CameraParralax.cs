using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Slides six background layers by fractions of its own object's movement.</summary>
public sealed class CameraParralax : Component
{
    private static readonly float[] Shares = [0.8f, 0.7f, 0.6f, 0.5f, 0.3f, 0.15f];
    private const float SlightShare = 0.05f;

    /// <summary>The six background layers, nearest first.</summary>
    public Node[] BackgroundROOTS = [];

    /// <summary>Factor of the vertical movement.</summary>
    public float mulY;

    /// <summary>A layer that moves only slightly, or null.</summary>
    public Node? diChuyenIt;

    /// <summary>The object's position at the previous step.</summary>
    public Vector2 PositionBefore;

    /// <inheritdoc />
    protected override void Start() => PositionBefore = Node.Position;

    /// <inheritdoc />
    protected override void Step()
    {
        var d = PositionBefore - Node.Position;
        d.Y *= mulY;
        Parallax.Slide(BackgroundROOTS, Shares, d);
        if (diChuyenIt is not null) Parallax.Translate(diChuyenIt, -d * SlightShare);
        PositionBefore = Node.Position;
    }
}
