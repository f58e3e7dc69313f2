using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>Plays the particle system and the sound of its object as soon as it starts: a flame thrown out, a splash that never stops, a falling stone's whistle.</summary>
public sealed class PlayOnStart : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        Node.Get<ParticleBurst>()?.Play();
        Node.Get<SoundSource>()?.Play();
    }
}
