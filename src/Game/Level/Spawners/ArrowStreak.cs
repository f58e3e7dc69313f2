using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>The pale streak an arrow leaves in the air: shown while it flies, gone once it sticks.</summary>
public sealed class ArrowStreak : Component
{
    /// <summary>The arrow.</summary>
    [Required] public SpamDanMuiTen arrow = null!;

    /// <summary>The streak picture.</summary>
    [Required] public SpriteRenderer streak = null!;

    /// <inheritdoc />
    protected override void Frame()
    {
        if (!arrow.active && streak.Node.ActiveSelf) streak.Node.SetActive(false);
    }
}
