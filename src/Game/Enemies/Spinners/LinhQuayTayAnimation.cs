using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Enemies;

/// <summary>The spinning guard's relay on its sprite object: the spin clip's event plays a whirr of the arms.</summary>
public sealed class LinhQuayTayAnimation : Component
{
    /// <summary>The guard on the parent.</summary>
    public LinhQuayTay? linhScript;

    /// <summary>Where the whirr plays.</summary>
    public SoundSource? audioS;

    /// <summary>The whirrs to pick from.</summary>
    public SoundClip[] audioclipQ = [];

    /// <summary>The spin clip's event: one whirr, picked at random.</summary>
    public void Xoay()
    {
        if (audioS is null || audioclipQ.Length == 0) return;
        audioS.Clip = audioclipQ[World.LooksRandom.Next(audioclipQ.Length)];
        audioS.Play();
    }
}
