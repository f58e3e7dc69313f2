namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Skeleton swordsman: the walking skeleton whose knock-back ends after its time and holds it half a unit inside its outer borders, and whose re-centred patrol always stops a whole unit short of an outer border.</summary>
public sealed class LinhXuongKG : BoneSwordsman
{
    /// <inheritdoc />
    protected override float BorderRetreat => 1f;

    /// <inheritdoc />
    protected override float BorderSqueeze => 1f;
}
