using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>Relay of the archer guard on his sprite: the attack clip's release looses the arrow.</summary>
public sealed class LinhGacCungTenAnimation : Component
{
    /// <summary>The archer on the parent.</summary>
    [Required] public LinhGacCungTen mainScript = null!;

    /// <summary>The release: the arrow leaves.</summary>
    public void Ban() => mainScript.Ban();
}

/// <summary>Relay of the gunner guard on his sprite: the shot and the reload.</summary>
public sealed class LinhGacSungAnimation : Component
{
    /// <summary>The gunner on the parent.</summary>
    [Required] public LinhGacSung mainScript = null!;

    /// <summary>The shot.</summary>
    public void Ban() => mainScript.Ban();

    /// <summary>The reload.</summary>
    public void nap() => mainScript.Nap();
}
