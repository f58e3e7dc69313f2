namespace Lanternfall.Game.Enemies;

/// <summary>Two-sword soldier: the whole soldier design; only a shield bearer is knocked back by a shield bounce.</summary>
public sealed class LinhCam2Kiem : Swordsman
{
    /// <summary>Shield kind.</summary>
    public enum Linh
    {
        /// <summary>No shield.</summary>
        KhongKhien = 0,
        /// <summary>Shield bearer: a blow that bounces off a shield knocks it back.</summary>
        CoKhien = 1,
    }

    /// <summary>Shield kind.</summary>
    public Linh loaiLinh;

    /// <summary>Sets the animator's idle whenever the soldier comes back into the activity window.</summary>
    public bool TestRag;

    /// <inheritdoc />
    protected override bool TakesShieldBounce => loaiLinh == Linh.CoKhien;

    /// <inheritdoc />
    protected override void OnReenterWindow()
    {
        if (TestRag) anim.SetBool(SoldierParams.Idle, true);
    }
}
