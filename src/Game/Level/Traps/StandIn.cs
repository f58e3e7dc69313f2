using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Shows a picture in place of a piece that is not let go yet: a falling stone is seen hanging before it drops.</summary>
public sealed class StandIn : Component
{
    /// <summary>The piece, inactive until it is let go.</summary>
    [Required]
    public Node? piece;

    /// <summary>What is seen while the piece waits.</summary>
    [Required]
    public Node? picture;

    /// <inheritdoc />
    protected override void Frame()
    {
        var waiting = piece is { Exists: true, ActiveSelf: false };
        if (picture!.ActiveSelf != waiting) picture.SetActive(waiting);
    }
}
