using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Swinging axe: after its wait it sets its animation going, which swings it for good.</summary>
public sealed class RiuNgang : Component
{
    /// <summary>Wait before the swing starts.</summary>
    public float delay;

    /// <summary>The axe's animator.</summary>
    [Required]
    public Animator? anim;

    /// <summary>The animator's playback speed.</summary>
    public float speedAnimtion = 0.5f;

    /// <summary>Sets the speed and schedules the swing.</summary>
    protected override void Start()
    {
        anim!.Speed = speedAnimtion;
        Invoke(nameof(Chem), delay);
    }

    /// <summary>The swing starts.</summary>
    public void Chem() => anim!.SetTrigger(TrapNames.Action);
}
