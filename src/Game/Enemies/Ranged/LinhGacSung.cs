using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>Gunner guard: stands and fires at the hero he sees, an instant shot along a ray with smoke at the muzzle; he takes no notice of a shield bounce.</summary>
public sealed class LinhGacSung : FleshSoldier
{
    /// <summary>The point the muzzle smoke is asked for at.</summary>
    [Required] public Node GunHead = null!;

    /// <summary>The gun's own sound source, apart from the voice.</summary>
    [Required] public SoundSource audios = null!;

    /// <summary>The reload sound.</summary>
    public SoundClip? napdan;

    /// <summary>The shot sound.</summary>
    public SoundClip? bandan;

    /// <inheritdoc />
    protected override bool Shoots => true;

    /// <summary>Battle cry: the shooters' shout.</summary>
    protected override void KeuAtt() => Voice.KeuAttRanger(this);

    /// <summary>The shot, on the attack clip's event: smoke and a bang, and the shot ray the full reach long; the first thing on it takes the shot, and only an unshielded hero who is not dashing is harmed.</summary>
    public void Ban()
    {
        if (EnemyDead || matting) return;
        var fx = EffectController.Instance(World);
        fx?.FireInTheGun(GunHead.Position, dir);
        audios.Clip = bandan;
        audios.Play();
        if (World.Physics.Raycast(startPoint.Position, dir, attackDistance, layer) is not { } hit || hit.Node.Tag != "Player") return;
        var hero = PlayerScript!;
        if (hero.BVed) fx?.ToeLua(hit.Point);
        else if (!hero.dashing)
        {
            fx?.ToeMau(hit.Point);
            hero.Node.Send(ShooterParams.NinjaBiBan);
        }
    }

    /// <summary>The reload sound, on the reload event.</summary>
    public void Nap()
    {
        audios.Clip = napdan;
        audios.Play();
    }
}
