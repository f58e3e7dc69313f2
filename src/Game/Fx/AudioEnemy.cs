using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Fx;

/// <summary>The enemies' sound bank: idle calls, battle shouts and death cries behind shared talk gates, bombs, and the voice sources handed to soldiers.</summary>
public sealed class AudioEnemy : Component
{
    private const int IdleCallChance = 50;
    private const float StrongShoutGap = 2f;
    private const float NormalShoutGap = 1f;
    private const float DeathCryGap = 0.5f;

    /// <summary>The bank of the current stage.</summary>
    public static AudioEnemy? Instance(World world) => world.Single<AudioEnemy>();

    /// <summary>Voice sources of ordinary soldiers.</summary>
    [NoRepeat(2)]
    public SoundSource[] enemyAudioSource = [];

    /// <summary>Voice sources of berserk soldiers.</summary>
    [NoRepeat(2)]
    public SoundSource[] enemyThanKinhAudioSource = [];

    /// <summary>The bomb carriers' fuse.</summary>
    public SoundSource? LinhOmBomAudiosource;

    /// <summary>Voice of monsters.</summary>
    public SoundSource? MonsterAudioSource;

    /// <summary>Voice of samurai.</summary>
    public SoundSource? SamuraiAudioSource;

    /// <summary>Voice of skeletons.</summary>
    public SoundSource? XuongAudioSource;

    /// <summary>Idle calls.</summary>
    public SoundClip[] ClipKeu1Tieng = [];

    /// <summary>Idle calls of samurai.</summary>
    public SoundClip[] ClipKeu1TiengSamurai = [];

    /// <summary>Berserk battle shrieks.</summary>
    [NoRepeat(2)]
    public SoundClip[] ClipAttackThanKinh = [];

    /// <summary>Strong battle shouts.</summary>
    [NoRepeat(2)]
    public SoundClip[] ClipAttackStrong = [];

    /// <summary>Ordinary battle shouts.</summary>
    [NoRepeat(1)]
    public SoundClip[] ClipAttackNormal = [];

    /// <summary>Archers' shouts.</summary>
    public SoundClip[] ClipAttackRanger = [];

    /// <summary>Monsters' growls.</summary>
    public SoundClip[] ClipAttackMonster = [];

    /// <summary>Bomb throwers' shouts.</summary>
    [NoRepeat(1)]
    public SoundClip[] ClipAttackNemBom = [];

    /// <summary>Samurai slash shouts.</summary>
    public SoundClip[] ClipAttackSamuraiChem = [];

    /// <summary>Samurai kick shouts.</summary>
    public SoundClip[] ClipAttackSamuraiDa = [];

    /// <summary>Samurai raising the shield.</summary>
    public SoundClip[] ClipAttackSamuraiLenKhien = [];

    /// <summary>Death cries.</summary>
    [NoRepeat(1)]
    public SoundClip[] ClipChet = [];

    /// <summary>Berserk death cries.</summary>
    [NoRepeat(1)]
    public SoundClip[] ClipChetThanKinh = [];

    /// <summary>Death cries of a dash kill.</summary>
    [NoRepeat(1)]
    public SoundClip[] ClipChetDash = [];

    /// <summary>Monsters dying.</summary>
    public SoundClip[] ClipChetMonster = [];

    /// <summary>Samurai dying.</summary>
    public SoundClip[] ClipChetSamurai = [];

    /// <summary>Skeletons bursting.</summary>
    public SoundClip[] ClipChetXuongNo = [];

    /// <summary>Bomb throwers dying.</summary>
    public SoundClip[] ClipChetNemBom = [];

    /// <summary>Bombs going off.</summary>
    public SoundClip[] ClipNoBom = [];

    /// <summary>Monsters' bombs going off.</summary>
    public SoundClip[] ClipNoBomMonster = [];

    /// <summary>A bomb carrier's burning fuse.</summary>
    public SoundClip[] ClipOmBomChay = [];

    /// <summary>A samurai appears.</summary>
    public SoundClip[] ClipSamuraiXuatHien = [];

    /// <summary>Shared shout gate: no battle shout before this time.</summary>
    public float timetotalk;

    /// <summary>Shared death-cry gate.</summary>
    public float timetodie;

    private int randTg1, randTg2, randJTg1, randJTg2, ranab1, ranab2, ranat1, ranat2;
    private int randNormal, randBom, ranthuong, randash, ranthankinh;

    private Random Rng => World.LooksRandom;

    private float Now => Time.Now;

    /// <inheritdoc />
    protected override void Start()
    {
        randTg1 = SoundPick.Seed(Rng, enemyAudioSource.Length);
        randTg2 = SoundPick.Seed(Rng, enemyAudioSource.Length);
        randJTg1 = SoundPick.Seed(Rng, enemyThanKinhAudioSource.Length);
        randJTg2 = SoundPick.Seed(Rng, enemyThanKinhAudioSource.Length);
        ranab1 = SoundPick.Seed(Rng, ClipAttackStrong.Length);
        ranab2 = SoundPick.Seed(Rng, ClipAttackStrong.Length);
        ranat1 = SoundPick.Seed(Rng, ClipAttackThanKinh.Length);
        ranat2 = SoundPick.Seed(Rng, ClipAttackThanKinh.Length);
        randNormal = SoundPick.Seed(Rng, ClipAttackNormal.Length);
        randBom = SoundPick.Seed(Rng, ClipAttackNemBom.Length);
        ranthuong = SoundPick.Seed(Rng, ClipChet.Length);
        randash = SoundPick.Seed(Rng, ClipChetDash.Length);
        ranthankinh = SoundPick.Seed(Rng, ClipChetThanKinh.Length);
    }

    /// <summary>A voice source for a soldier, never one of the last two handed out of its pool.</summary>
    public SoundSource? GetAudioSource(bool tk) => tk
        ? SoundPick.NotLastTwo(Rng, enemyThanKinhAudioSource, ref randJTg1, ref randJTg2)
        : SoundPick.NotLastTwo(Rng, enemyAudioSource, ref randTg1, ref randTg2);

    /// <summary>The monsters' voice source.</summary>
    public SoundSource? GetAudioSourceMonster(bool tk) => MonsterAudioSource;

    /// <summary>The samurai's voice source.</summary>
    public SoundSource? GetAudioSourceSamurai(bool tk) => SamuraiAudioSource;

    /// <summary>The skeletons' voice source.</summary>
    public SoundSource? GetAudioSourceXuong() => XuongAudioSource;

    /// <summary>An idle call, half the time.</summary>
    public void Keu1Tieng(SoundSource? au, bool tk)
    {
        if (SoundPick.Roll(Rng) < IdleCallChance) PlayOn(au, SoundPick.Plain(Rng, ClipKeu1Tieng));
    }

    /// <summary>A samurai's idle call.</summary>
    public void Keu1TiengSamurai(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipKeu1TiengSamurai));

    /// <summary>A strong battle shout, which quiets every other shout for a while.</summary>
    public void KeuAttStrong(SoundSource? au, bool tk)
    {
        if (Now <= timetotalk) return;
        timetotalk = Now + StrongShoutGap;
        PlayOn(au, tk ? SoundPick.NotLastTwo(Rng, ClipAttackThanKinh, ref ranat1, ref ranat2) : SoundPick.NotLastTwo(Rng, ClipAttackStrong, ref ranab1, ref ranab2));
    }

    /// <summary>An ordinary battle shout, behind the same gate.</summary>
    public void KeuAttNormal(SoundSource? au, bool tk)
    {
        if (Now <= timetotalk) return;
        timetotalk = Now + NormalShoutGap;
        PlayOn(au, SoundPick.NotLastOne(Rng, ClipAttackNormal, ref randNormal));
    }

    /// <summary>An archer's shout.</summary>
    public void KeuAttRanger(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipAttackRanger));

    /// <summary>A monster's growl.</summary>
    public void KeuAttMonster(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipAttackMonster));

    /// <summary>A samurai's slash shout.</summary>
    public void KeuAttSamuraiChem(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipAttackSamuraiChem));

    /// <summary>A samurai's kick shout.</summary>
    public void KeuAttSamuraiDa(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipAttackSamuraiDa));

    /// <summary>A samurai raising his shield.</summary>
    public void KeuAttSamuraiLenKhien(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipAttackSamuraiLenKhien));

    /// <summary>A bomb thrower's shout, with no gate.</summary>
    public void KeuAttNemBom(SoundSource? au, bool tk) => PlayOn(au, SoundPick.NotLastOne(Rng, ClipAttackNemBom, ref randBom));

    /// <summary>A death cry behind its own short gate; a dash kill cries as often as the hub allows.</summary>
    public void KeuGiayChet(SoundSource? au, bool tk, bool chetdash)
    {
        if (Now <= timetodie) return;
        timetodie = Now + DeathCryGap;
        SoundClip? clip;
        if (chetdash)
        {
            var rate = MainEventsLog.Instance(World)?.DashChetRateKeu ?? 100;
            if (SoundPick.Roll(Rng) >= rate) return;
            clip = SoundPick.NotLastOne(Rng, ClipChetDash, ref randash);
        }
        else if (tk) clip = SoundPick.NotLastOne(Rng, ClipChetThanKinh, ref ranthankinh);
        else clip = SoundPick.NotLastOne(Rng, ClipChet, ref ranthuong);
        PlayOn(au, clip);
    }

    /// <summary>A bomb thrower dying.</summary>
    public void KeuGiayChetNemBom(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipChetNemBom));

    /// <summary>A bomb going off.</summary>
    public void KeuNoBom(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipNoBom));

    /// <summary>A monster dying.</summary>
    public void KeuGiayChetMonster(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipChetMonster));

    /// <summary>A monster's bomb going off.</summary>
    public void KeuNoBomMonster(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipNoBomMonster));

    /// <summary>A samurai dying.</summary>
    public void KeuGiayChetSamurai(SoundSource? au, bool tk) => PlayOn(au, SoundPick.Plain(Rng, ClipChetSamurai));

    /// <summary>A skeleton bursting, on the skeletons' source.</summary>
    public void KeuGiayChetXuong() => PlayOn(XuongAudioSource, SoundPick.Plain(Rng, ClipChetXuongNo));

    /// <summary>A bomb carrier's fuse burns.</summary>
    public void OmBomChay() => PlayOn(LinhOmBomAudiosource, SoundPick.Plain(Rng, ClipOmBomChay));

    /// <summary>A bomb carrier dies: nothing more to hear.</summary>
    public void OmBomChet()
    {
    }

    /// <summary>A samurai appears.</summary>
    public void SamuraiXuatHien(SoundSource? au) => PlayOn(au, ClipSamuraiXuatHien.Length > 0 ? ClipSamuraiXuatHien[0] : null);

    private static void PlayOn(SoundSource? source, SoundClip? clip)
    {
        if (source is null || clip is null) return;
        source.Clip = clip;
        source.Play();
    }
}
