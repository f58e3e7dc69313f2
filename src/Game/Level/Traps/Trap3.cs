using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>A trap moved by its own looping animation whose sound plays only while the hero is near.</summary>
public sealed class Trap3 : Component
{
    /// <summary>The trap's sound.</summary>
    [Required]
    public SoundSource? trap3AudioSource;

    /// <summary>The hero's object, taken at the start.</summary>
    public Node? player;

    /// <summary>Takes the hero.</summary>
    protected override void Start() => player = World.FindWithTag(LevelMessages.PlayerTag);

    /// <summary>Sounds while the hero is within range, silent otherwise or once he is gone.</summary>
    protected override void Frame()
    {
        var source = trap3AudioSource!;
        if (player is null || !player.Exists)
        {
            source.Stop();
            return;
        }
        if (TrapNames.Near(Node.Position.X, player.Position.X, TrapNames.SoundRange))
        {
            if (!source.IsPlaying) source.Play();
        }
        else source.Stop();
    }
}
