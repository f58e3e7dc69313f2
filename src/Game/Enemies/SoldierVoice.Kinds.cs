using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>Which of the enemy sound bank's voices a soldier borrows.</summary>
public enum VoicePool
{
    /// <summary>The soldiers' pool, berserk by the hub's chance.</summary>
    Rolled,
    /// <summary>The soldiers' pool, never berserk.</summary>
    Calm,
    /// <summary>The monsters' voice, never berserk.</summary>
    Monster,
}

/// <summary>The voices of kinds that differ from the plain soldier: which pool, how long between battle cries, and the monster's cries.</summary>
public sealed partial class SoldierVoice
{
    /// <summary>The pool the voice is borrowed from.</summary>
    public VoicePool Pool { get; set; } = VoicePool.Rolled;

    /// <summary>Least time between two battle cries.</summary>
    public float Gap { get; set; } = CryGap;

    /// <summary>The death cry, told whether to count it a blade kill.</summary>
    public void KeuGiayChet(Soldier s, bool bladeKill) => GetAudioSource(s)?.KeuGiayChet(audioS, thankinh, bladeKill);

    /// <summary>The monster's growl, once per gap.</summary>
    public void KeuAttMonster(Soldier s)
    {
        if (!CryDue(s)) return;
        GetAudioSource(s)?.KeuAttMonster(audioS, thankinh);
    }

    /// <summary>The monster's death cry.</summary>
    public void KeuGiayChetMonster(Soldier s) => GetAudioSource(s)?.KeuGiayChetMonster(audioS, thankinh);

    /// <summary>The monster blown up.</summary>
    public void KeuNoBomMonster(Soldier s) => GetAudioSource(s)?.KeuNoBomMonster(audioS, thankinh);
}
