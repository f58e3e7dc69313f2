namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Sword skeleton: the walking skeleton whose knock-back ends by routine, half a second after its push, and holds it nowhere: a bounce may carry it past its outer borders.</summary>
public sealed class LinhXuongKiem : BoneSwordsman
{
    /// <inheritdoc />
    protected override bool KnockBackEndsByClock => false;
}
