using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Level;

/// <summary>A flame trap whose animation calls for two flames at once, made only while the hero is near.</summary>
public sealed class Trap6 : Component
{
    /// <summary>The trap's sound.</summary>
    [Required]
    public SoundSource? trap6AudioSource;

    /// <summary>The flame; each copy burns and removes itself.</summary>
    [Required]
    public Template? TiaLua;

    /// <summary>The flame points; the first two are used.</summary>
    public Node[] vec3 = [];

    /// <summary>The hero's object, taken at the start.</summary>
    public Node? player;

    /// <summary>Takes the hero.</summary>
    protected override void Start() => player = World.FindWithTag(LevelMessages.PlayerTag);

    /// <summary>Animation event: near the hero, the sound from its start and a flame at each of the two points.</summary>
    public void Trap6PlaySound()
    {
        var source = trap6AudioSource!;
        if (player is null || !player.Exists)
        {
            source.Stop();
            return;
        }
        if (!TrapNames.Near(Node.Position.X, player.Position.X, TrapNames.SoundRange))
        {
            source.Stop();
            return;
        }
        source.Stop();
        source.Play();
        for (var i = 0; i < 2; i++) TiaLua!.Spawn(World, vec3[i].Position, vec3[i].Rotation);
    }
}
