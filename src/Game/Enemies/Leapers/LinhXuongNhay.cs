using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The leaping skeleton soldier: a jumper that chatters its teeth on patrol, shrieks as it leaps, goes cross-eyed at a disguise, counts for the hero's dash when cut down and rattles apart with the skeletons' death cry.</summary>
public sealed class LinhXuongNhay : Pouncer
{
    /// <summary>Least time between two chatters on patrol.</summary>
    private const float ChatterGap = 3f;

    /// <summary>A leap's shriek keeps the chatter quiet this long.</summary>
    private const float QuietAfterLeap = 10f;

    /// <summary>Its own voice.</summary>
    [Required] public SoundSource audioS = null!;

    /// <summary>Earliest game time of the next chatter.</summary>
    public float nhaitime;

    /// <summary>The chatters to pick from.</summary>
    public SoundClip[] nhaiClip = [];

    /// <summary>The leap's shrieks to pick from.</summary>
    public SoundClip[] nhayClip = [];

    /// <inheritdoc />
    protected override bool ShowsCrossEyes => true;

    /// <summary>The patrol, with a chatter now and then while it walks.</summary>
    public override void DiTuan()
    {
        if (working) KeuIdle();
        base.DiTuan();
    }

    /// <summary>The teeth chatter, at most once in a while.</summary>
    private void KeuIdle()
    {
        if (Now <= nhaitime) return;
        nhaitime = Now + ChatterGap;
        Say(nhaiClip);
    }

    /// <summary>The shriek of the leap.</summary>
    protected override void KeuNhay()
    {
        nhaitime = Now + QuietAfterLeap;
        Say(nhayClip);
    }

    private void Say(SoundClip[] clips)
    {
        if (clips.Length == 0) return;
        audioS.Clip = clips[World.LooksRandom.Next(clips.Length)];
        audioS.Play();
    }

    /// <inheritdoc />
    protected override void CritPopup() => mainEvent?.CritHUDX(Node.Position);

    /// <summary>Cut down, it counts as one more dash kill.</summary>
    protected override void CountCut()
    {
        if (PlayerScript is not null) PlayerScript.dashOk++;
    }

    /// <summary>The skeletons' death cry, and no word to the hero of the kill.</summary>
    protected override void LastWord() => AudioEnemy.Instance(World)?.KeuGiayChetXuong();
}
