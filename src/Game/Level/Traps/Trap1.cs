using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>A trap set off each time the hero enters its zone; its animation does the harm, and calls back for its sound and dust.</summary>
public sealed class Trap1 : Component
{
    /// <summary>The trap's animator, taken from its own object at the start.</summary>
    public Animator? anim;

    /// <summary>The trap's sound.</summary>
    [Required]
    public SoundSource? Trap1Sound;

    /// <summary>Dust thrown when the trap springs.</summary>
    [Required]
    public ParticleBurst? Dust;

    /// <summary>Where the dust is thrown.</summary>
    [Required]
    public Node? vec3;

    /// <summary>Takes its own animator.</summary>
    protected override void Start() => anim = Node.Get<Animator>();

    /// <summary>Every entry of the hero sets the trap off again.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag == LevelMessages.PlayerTag) anim?.SetTrigger(TrapNames.Action);
    }

    /// <summary>Animation event: the sound, and dust at its point.</summary>
    public void PlaySoundTrap1()
    {
        Trap1Sound!.Play();
        Dust!.Node.Position = vec3!.Position;
        Dust.Play();
    }

    /// <summary>Animation event kept for the authored clip; it does nothing.</summary>
    public void PlayDust() { }
}
