using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>A flame trap whose animation calls for its flame burst, shown and heard only while the hero is near.</summary>
public sealed class Trap7 : Component
{
    /// <summary>The trap's sound.</summary>
    [Required]
    public SoundSource? trap7AudioSource;

    /// <summary>The flame burst.</summary>
    [Required]
    public ParticleBurst? TiaLua;

    /// <summary>Where the flame bursts.</summary>
    [Required]
    public Node? Up;

    /// <summary>The hero's object, taken at the start.</summary>
    public Node? player;

    /// <summary>Takes the hero.</summary>
    protected override void Start() => player = World.FindWithTag(LevelMessages.PlayerTag);

    /// <summary>Animation event: near the hero, the sound from its start and the flame at its point; otherwise silence.</summary>
    public void Trap7PlaySound()
    {
        var source = trap7AudioSource!;
        if (player is null || !player.Exists || !TrapNames.Near(Node.Position.X, player.Position.X, TrapNames.SoundRange))
        {
            source.Stop();
            return;
        }
        source.Stop();
        source.Play();
        TiaLua!.Node.Position = Up!.Position;
        TiaLua.Play();
    }
}
