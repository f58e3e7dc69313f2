using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Level.Plants;

/// <summary>A plant's sounds, played by the events of its clips on its sprite: opening, the swelling before a spit, the spit, and shutting.</summary>
public sealed class PlantVoice : Component
{
    /// <summary>Where its sounds play.</summary>
    [Required] public SoundSource voice = null!;

    /// <summary>Opening.</summary>
    public SoundClip? open;

    /// <summary>The swelling before a spit: its tell.</summary>
    public SoundClip? charge;

    /// <summary>The spit.</summary>
    public SoundClip? spit;

    /// <summary>Shutting.</summary>
    public SoundClip? close;

    /// <summary>The opening clip's event.</summary>
    public void SayOpen() => voice.PlayOneShot(open);

    /// <summary>The spray's or throw's first event.</summary>
    public void SayCharge() => voice.PlayOneShot(charge);

    /// <summary>The spray's or throw's release.</summary>
    public void SaySpit() => voice.PlayOneShot(spit);

    /// <summary>The closing clip's event.</summary>
    public void SayClose() => voice.PlayOneShot(close);
}
