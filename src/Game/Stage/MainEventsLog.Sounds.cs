using System.Numerics;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's shared sounds and the critical-hit popup.</summary>
public sealed partial class MainEventsLog
{
    private const int ImpaledCryChance = 90;
    private const float ImpaledCryGap = 3f;
    private static readonly Vector2 CriticalPopupLift = new(0f, 2f);

    /// <summary>A soldier's slash shout.</summary>
    public void EnemyChemK() => PlayRandom(AudioSource_EnemyChem, AudioClip_EnemyChemK);

    /// <summary>An impaled soldier's cry, most of the time and not more often than every few seconds.</summary>
    public void EnemyXienKK()
    {
        if (Time.Now <= timeToEnemyXien || World.LooksRandom.Next(0, 100) >= ImpaledCryChance) return;
        PlayRandom(AudioSource_EnemyXien, AudioClip_EnemyXienkk);
        timeToEnemyXien = Time.Now + ImpaledCryGap;
    }

    /// <summary>A kicked lever.</summary>
    public void DapCanGat() => AudioSource_CanGat?.Play();

    /// <summary>A critical throw: the word "Critical" over p, and the critical effect.</summary>
    public void CritHUD(Vector2 p)
    {
        PopupCritical(p + CriticalPopupLift);
        PlayCriticalEffect();
    }

    /// <summary>A critical throw on a skeleton: the popup, and the skeleton's critical effect.</summary>
    public void CritHUDX(Vector2 p)
    {
        PopupCritical(p + CriticalPopupLift);
        PlaySkeletonCriticalEffect();
    }

    private void PlayRandom(SoundSource? source, SoundClip[] clips)
    {
        if (source is null || clips.Length == 0) return;
        source.Clip = clips[World.LooksRandom.Next(clips.Length)];
        source.Play();
    }

    /// <summary>Shows the word "Critical" at a point.</summary>
    partial void PopupCritical(Vector2 at);

    /// <summary>The effect service's critical effect.</summary>
    partial void PlayCriticalEffect();

    /// <summary>The effect service's critical effect for skeletons.</summary>
    partial void PlaySkeletonCriticalEffect();
}
