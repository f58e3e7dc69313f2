using Lanternfall.Engine.Flocks;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Level;

/// <summary>A crow's voice: as it takes off from its spot it sometimes caws and beats its wings; looks and sound only.</summary>
public sealed class CrowVoice : Component
{
    /// <summary>Share of take-offs that bring a caw.</summary>
    public const float CawChance = 0.5f;

    private BirdState _was = BirdState.Perched;

    /// <summary>The bird it speaks for.</summary>
    public FlockBird? bird;

    /// <summary>Where its sounds play.</summary>
    public SoundSource? voice;

    /// <summary>Caws to pick from.</summary>
    public SoundClip[] caws = [];

    /// <summary>The beat of its wings.</summary>
    public SoundClip? wings;

    /// <inheritdoc />
    protected override void Frame()
    {
        if (bird is null) return;
        var now = bird.State;
        if (now == _was) return;
        var tookOff = _was == BirdState.Perched && now == BirdState.Roaming;
        _was = now;
        if (!tookOff || voice is null) return;
        var r = World.LooksRandom;
        if (caws.Length > 0 && r.NextDouble() < CawChance) voice.PlayOneShot(caws[r.Next(caws.Length)], 0.7f);
        else voice.PlayOneShot(wings, 0.6f);
    }
}
