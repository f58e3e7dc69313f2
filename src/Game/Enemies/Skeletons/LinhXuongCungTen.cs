using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Skeleton archer: the walking skeleton with a bow; once it sees the hero it stands and looses arrows at him, whenever its draw reaches the release, whatever has befallen it meanwhile. It has no shield and is never knocked back.</summary>
public sealed class LinhXuongCungTen : BoneSwordsman
{
    /// <summary>Bow tip used while it faces left: the arrow starts there, turned as it is turned.</summary>
    [Required] public Node GunHeadL = null!;

    /// <summary>Bow tip used while it faces right.</summary>
    [Required] public Node GunHeadR = null!;

    /// <summary>The arrow each shot looses.</summary>
    [Required] public Template muiTen = null!;

    /// <summary>Its own sound source.</summary>
    [Required] public SoundSource audios = null!;

    /// <summary>The reload sound.</summary>
    public SoundClip? napdan;

    /// <summary>Kept with its data; nothing plays it.</summary>
    public SoundClip? bandan;

    /// <inheritdoc />
    protected override bool Shoots => true;

    /// <summary>The shot, on the draw's release: an arrow from the tip of its facing side.</summary>
    public void Ban() => LooseArrow(dir.X < 0 ? GunHeadL : GunHeadR, muiTen);

    /// <summary>The reload sound, as it reaches back for the next arrow.</summary>
    public void Nap()
    {
        audios.Clip = napdan;
        audios.Play();
    }
}

/// <summary>Relay of the skeleton archer on its sprite: the release and the reload.</summary>
public sealed class LinhXuongCungTenAnimation : Component
{
    /// <summary>The skeleton archer on the parent.</summary>
    [Required] public LinhXuongCungTen mainScript = null!;

    /// <summary>The release.</summary>
    public void Ban() => mainScript.Ban();

    /// <summary>The reload.</summary>
    public void nap() => mainScript.Nap();
}
