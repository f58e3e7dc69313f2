namespace Lanternfall.Game.Enemies;

/// <summary>Walking guard: the contact guard by the soldiers' usual sight rules, silent, with no money bag and no part in the golden knife; his cut does not count for the dash.</summary>
public sealed class LinhGacDi : ContactSoldier
{
    /// <inheritdoc />
    protected override bool QuietDeath => true;

    /// <summary>No battle cry.</summary>
    protected override void KeuAtt() { }

    /// <summary>The hero's blade: the neck cut or blood, and death.</summary>
    public void DashOver() => CutDown(countsForDash: false);

    /// <summary>A blast: a corpse bursts, the living are blown to pieces.</summary>
    public void Exp() => BlowUp();
}
