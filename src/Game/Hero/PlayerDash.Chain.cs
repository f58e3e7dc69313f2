namespace Lanternfall.Game.Hero;

/// <summary>The relay's part of the hook chain.</summary>
public sealed partial class PlayerDash
{
    partial void PullChainBack() => playerScript.dayXich?.ThuDay();
}
