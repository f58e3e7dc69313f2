using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Hero;

/// <summary>On a ragdoll limb: a thud when it strikes an obstacle hard enough.</summary>
public sealed class HurtSound : Component
{
    /// <summary>The thuds, one picked at random.</summary>
    public SoundClip[] hurtSounds = [];

    /// <summary>Squared speed of impact that must be passed for a sound.</summary>
    public float hitVelocityForHurtSound = 100f;

    /// <summary>Tag of what counts as an obstacle.</summary>
    public string obstacleTag = "Obstacle";

    /// <summary>The source, on the parent object.</summary>
    public SoundSource? audioSource;

    /// <inheritdoc />
    protected override void Start()
    {
        var parent = Node.Parent ?? Node;
        audioSource = parent.Get<SoundSource>() ?? parent.Add<SoundSource>();
    }

    private System.Numerics.Vector2 _beforeStep;
    private Body? _body;

    /// <summary>Keeps the speed before the solver meets the obstacle: by the contact report the impact has already stopped the limb.</summary>
    protected override void Step()
    {
        _body ??= Node.Get<Body>();
        _beforeStep = _body?.Velocity ?? default;
    }

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        if (contact.OtherNode.Tag != obstacleTag) return;
        var own = _beforeStep;
        var other = contact.Other.AttachedBody?.Velocity ?? default;
        if ((own - other).LengthSquared() <= hitVelocityForHurtSound) return;
        PlaySound();
    }

    /// <summary>A random thud, unless one is still sounding.</summary>
    public void PlaySound()
    {
        if (audioSource is null || hurtSounds.Length == 0 || audioSource.IsPlaying) return;
        audioSource.Clip = hurtSounds[World.LooksRandom.Next(hurtSounds.Length)];
        audioSource.Play();
    }
}
