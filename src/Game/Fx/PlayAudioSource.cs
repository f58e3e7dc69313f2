using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Fx;

/// <summary>An animation event that plays one sound source.</summary>
public sealed class PlayAudioSource : Component
{
    /// <summary>The source to play.</summary>
    public SoundSource? SoundSource;

    /// <summary>Plays the source when it is set.</summary>
    public void PlayAudio() => SoundSource?.Play();
}
