using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier's animation-event relay on its sprite object: the attack clip's "Chem" lands the soldier's blow.</summary>
public abstract class SoldierAnimation<T> : Component where T : Soldier
{
    /// <summary>The soldier on the parent.</summary>
    [Required] public T mainScript = null!;

    /// <summary>The attack clip's event: the blow lands.</summary>
    public void Chem() => mainScript.Chem();
}

/// <summary>Relay of the two-sword soldier.</summary>
public sealed class LinhCam2KiemAnimation : SoldierAnimation<LinhCam2Kiem>;

/// <summary>Relay of the melee guard.</summary>
public sealed class LinhGacKG2Animation : SoldierAnimation<LinhGacKG2>;
