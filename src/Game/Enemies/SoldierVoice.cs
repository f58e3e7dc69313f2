using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier's voice: a source borrowed from the enemy sound bank at the first cry, a berserk roll made once, and the gap between battle cries.</summary>
public sealed partial class SoldierVoice
{
    /// <summary>Least time between two battle cries of one soldier.</summary>
    public const float CryGap = 5f;

    /// <summary>The voice source has been taken.</summary>
    public bool getAu;

    /// <summary>The voice source lent by the enemy sound bank.</summary>
    public SoundSource? audioS;

    /// <summary>Earliest game time of the next battle cry.</summary>
    public float keuTime;

    /// <summary>The berserk voice.</summary>
    public bool thankinh;

    /// <summary>Takes a voice source at the first cry, rolling the berserk voice once.</summary>
    public AudioEnemy? GetAudioSource(Soldier s)
    {
        var bank = AudioEnemy.Instance(s.World);
        if (audioS is not null || getAu) return bank;
        // Shooters keep a calm voice whatever the pool.
        thankinh = Pool == VoicePool.Rolled && !s.CalmVoice && s.World.Random.Next(0, 100) < (s.mainEvent?.ThanKinhRate ?? 0);
        audioS = Pool == VoicePool.Monster ? bank?.GetAudioSourceMonster(thankinh) : bank?.GetAudioSource(thankinh);
        getAu = true;
        return bank;
    }

    /// <summary>The ordinary battle cry, once per gap.</summary>
    public void KeuAttNormal(Soldier s)
    {
        if (!CryDue(s)) return;
        GetAudioSource(s)?.KeuAttNormal(audioS, thankinh);
    }

    /// <summary>The strong battle cry, once per gap.</summary>
    public void KeuAttStrong(Soldier s)
    {
        if (!CryDue(s)) return;
        GetAudioSource(s)?.KeuAttStrong(audioS, thankinh);
    }

    /// <summary>The shooters' battle cry, once per gap.</summary>
    public void KeuAttRanger(Soldier s)
    {
        if (!CryDue(s)) return;
        GetAudioSource(s)?.KeuAttRanger(audioS, thankinh);
    }

    /// <summary>A grunt.</summary>
    public void Keu1Tieng(Soldier s) => GetAudioSource(s)?.Keu1Tieng(audioS, thankinh);

    /// <summary>The death cry.</summary>
    public void KeuGiayChet(Soldier s) => GetAudioSource(s)?.KeuGiayChet(audioS, thankinh, s.chetdash);

    /// <summary>The blown-up cry.</summary>
    public void KeuNoBom(Soldier s) => GetAudioSource(s)?.KeuNoBom(audioS, thankinh);

    private bool CryDue(Soldier s)
    {
        var now = s.World.Clock.Now;
        if (now <= keuTime) return false;
        keuTime = now + Gap;
        return true;
    }
}
