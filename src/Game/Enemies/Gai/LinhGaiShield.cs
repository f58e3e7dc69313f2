using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>The spiked shield of the spiked-shield soldier, on a child of his: when it has killed the hero it tells its soldier to raise it again.</summary>
public sealed class LinhGaiShield : Component
{
    /// <summary>The soldier the shield belongs to.</summary>
    [Required] public Node mainEnemyScript = null!;

    /// <summary>The shield killed the hero.</summary>
    public void KilledPlayer() => mainEnemyScript.Send(EnemyMessages.NangKhien);
}
