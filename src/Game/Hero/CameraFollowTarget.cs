using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Follows an object horizontally and slides six background layers by fractions of its own movement.</summary>
public sealed class CameraFollowTarget : Component
{
    private static readonly float[] Shares = [0.8f, 0.7f, 0.5f, 0.4f, 0.3f, 0.15f];

    /// <summary>What it follows.</summary>
    public Node? FollowTargetOBJ;

    /// <summary>Share of the gap closed per second.</summary>
    public float FollowSpeed;

    /// <summary>The six background layers, nearest first.</summary>
    public Node[] BackgroundROOTS = [];

    /// <inheritdoc />
    protected override void Step()
    {
        if (FollowTargetOBJ is null) return;
        var before = Node.Position;
        var t = Math.Clamp(FollowSpeed * Time.StepDelta, 0f, 1f);
        var x = before.X + (FollowTargetOBJ.Position.X - before.X) * t;
        Node.Position = new Vector2(x, before.Y);
        Parallax.Slide(BackgroundROOTS, Shares, before - Node.Position);
    }
}

/// <summary>Slides background layers by fractions of a camera's movement, each along its own axes.</summary>
internal static class Parallax
{
    public static void Slide(Node[] layers, float[] shares, Vector2 d)
    {
        for (var i = 0; i < shares.Length && i < layers.Length; i++) Translate(layers[i], -d * shares[i]);
    }

    public static void Translate(Node node, Vector2 v)
    {
        var (s, c) = MathF.SinCos(node.Rotation * MathF.PI / 180f);
        node.Position += new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
