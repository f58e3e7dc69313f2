using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>Archer guard: stands and looses arrows at the hero he sees; a shield bounce leaves him where he stands.</summary>
public sealed class LinhGacCungTen : FleshSoldier
{
    /// <summary>Muzzle used while he faces left: the arrow starts there, turned as it is turned.</summary>
    [Required] public Node GunHeadL = null!;

    /// <summary>Muzzle used while he faces right.</summary>
    [Required] public Node GunHeadR = null!;

    /// <summary>The arrow each shot looses.</summary>
    [Required] public Template muiTen = null!;

    /// <inheritdoc />
    protected override bool Shoots => true;

    /// <summary>Battle cry: the shooters' shout.</summary>
    protected override void KeuAtt() => Voice.KeuAttRanger(this);

    /// <summary>The shot, on the attack clip's release: an arrow from the muzzle of his facing side, whether or not the hero is still in line.</summary>
    public void Ban()
    {
        if (EnemyDead || matting) return;
        LooseArrow(dir.X < 0 ? GunHeadL : GunHeadR, muiTen);
    }

    /// <summary>A blow that bounced off a shield does nothing to him.</summary>
    public void BatRa() { }
}
