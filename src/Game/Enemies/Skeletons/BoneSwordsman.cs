using System.Numerics;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>A walking skeleton that fights with a blade: the skeleton shell with the soldiers' shots, cuts, dashes, blasts, shield bounce, flinches, stuns and a witch's protection, and nothing of the golden knife.</summary>
public abstract class BoneSwordsman : SkeletonSoldier
{
    /// <summary>Shield kind.</summary>
    public enum Linh
    {
        /// <summary>No shield.</summary>
        KhongKhien = 0,
        /// <summary>Shield bearer: a blow that bounces off a shield knocks it back.</summary>
        CoKhien = 1,
    }

    /// <summary>Shield kind: only a shield bearer is knocked back by a shield bounce.</summary>
    public Linh loaiLinh;

    /// <inheritdoc />
    protected override float KnockBackAfterPush => 0.5f;

    /// <summary>A shot struck: a critical roll, then a hit point; it wakes and turns toward the hero.</summary>
    public void Hit(Vector2 p) => ShotHit();

    /// <summary>The hero's blade: the bones burst or collapse.</summary>
    public virtual void DashOver() => BladeDeath();

    /// <summary>A blast: the bones burst away from its centre.</summary>
    public void Exp(Vector3 c) => BlastDeath(c);

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    public virtual void MatHut(Vector2 bdPos) => Confuse(bdPos);

    /// <summary>A blow bounced off a shield: a shield bearer is knocked back and pushed away if there is room behind.</summary>
    public void BatRa()
    {
        if (loaiLinh == Linh.CoKhien) StartKnockBack();
    }

    /// <summary>Wakes without a sound: back to walking, the segment re-centred here and a turn toward the hero's side.</summary>
    public void HitBack() => Wake();

    /// <summary>Pause a second facing the hero's side, the segment re-centred here.</summary>
    public void HitIdle() => PauseTowardHero();

    /// <summary>Stunned for t seconds.</summary>
    public void HitStun(float t) => Daze(t);

    /// <summary>A witch's protection on: the tag and the glow.</summary>
    public void BaoVeAnh() => TakeWitchProtection();

    /// <summary>A witch's protection off: the tag becomes the soldiers' "Enemy", the glow fades out and goes.</summary>
    public void ThoiBaoVe() => LoseWitchProtection();
}
