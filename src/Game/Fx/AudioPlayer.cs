using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Fx;

/// <summary>The hero's sound bank: jump, dash, slash, footsteps, hook, water, knock-down and death sounds, and his voice lines behind one talk gate.</summary>
public sealed class AudioPlayer : Component
{
    private const int VoiceChance = 50;
    private const float SlashTalkGap = 3f;
    private const int DashKillVoiceChance = 40;
    private const float DashKillTalkGap = 4f;
    private const float BigDashKillTalkGap = 6f;
    private const float HookBiteDelay = 0.2f;

    /// <summary>The jump's own sound.</summary>
    public SoundSource? AudioSource_Jump;

    /// <summary>The jump voice.</summary>
    public SoundSource? AudioSource_Voice_Jump;

    /// <summary>The dash's own sound.</summary>
    public SoundSource? AudioSource_Dash;

    /// <summary>The blade's swish.</summary>
    public SoundSource? AudioSource_Eff_Chem;

    /// <summary>Footsteps.</summary>
    public SoundSource? AudioSource_FootStep;

    /// <summary>The dash-kill voice, and the bear-trap cry.</summary>
    public SoundSource? AudioSource_DashOk;

    /// <summary>The bear trap's snap.</summary>
    public SoundSource? AudioSource_baygau2;

    /// <summary>The checkpoint, and the landing after a hook flight.</summary>
    public SoundSource? AudioSource_Checkpoint;

    /// <summary>Death cries and the knock-down.</summary>
    public SoundSource? AudioSource_Death;

    /// <summary>Splashes into and out of water.</summary>
    public SoundSource? AudioSource_NhayXuongNuoc;

    /// <summary>The hook's throw and its bite.</summary>
    public SoundSource? AudioSource_PhiMoc;

    /// <summary>The slash voice.</summary>
    public SoundSource? AudioSource_Voice_Chem;

    /// <summary>Sitting down.</summary>
    public SoundSource? AudioSource_SitDown;

    /// <summary>Jump voices.</summary>
    [NoRepeat(2)]
    public SoundClip[] AudioClip_Voice_Jump = [];

    /// <summary>Footsteps.</summary>
    public SoundClip[] AudioClip_FootStep = [];

    /// <summary>Voices after a dash kill.</summary>
    [NoRepeat(2)]
    public SoundClip[] AudioClip_DashOk = [];

    /// <summary>Cries when caught in a bear trap.</summary>
    public SoundClip[] AudioClip_DinhBayGau = [];

    /// <summary>Death cries.</summary>
    public SoundClip[] AudioClip_Death = [];

    /// <summary>Death cries by poison.</summary>
    public SoundClip[] AudioClip_DeathDoc = [];

    /// <summary>Death cries by fire.</summary>
    public SoundClip[] AudioClip_DeathChay = [];

    /// <summary>Cries of a fall out of the world.</summary>
    public SoundClip[] AudioClip_DeathKillZone = [];

    /// <summary>Slash voices.</summary>
    [NoRepeat(2)]
    public SoundClip[] AudioClip_Chem = [];

    /// <summary>Knocked down.</summary>
    public SoundClip? AudioClip_NgaNgua;

    /// <summary>Splash into water.</summary>
    public SoundClip? AudioClip_NhayXuongNuoc;

    /// <summary>Splash out of water.</summary>
    public SoundClip? AudioClip_NhayLenNuoc;

    /// <summary>The hook thrown.</summary>
    public SoundClip? AudioClip_PhiMoc;

    /// <summary>The hook bites.</summary>
    public SoundClip? AudioClip_MocDinh;

    /// <summary>Landing after a hook flight.</summary>
    public SoundClip? AudioClip_Voice_TiepDat;

    /// <summary>The hero's voice gate: no jump or slash voice before this time.</summary>
    public float timeToTalk;

    /// <summary>Seconds of quiet after a jump voice.</summary>
    public float TalkTimeDelay = 5f;

    private int ra1, ra2, ran1, ran2, randok1, randok2;

    private Random Rng => World.LooksRandom;

    private float Now => Time.Now;

    /// <inheritdoc />
    protected override void Start()
    {
        ra1 = SoundPick.Seed(Rng, AudioClip_Voice_Jump.Length);
        ra2 = SoundPick.Seed(Rng, AudioClip_Voice_Jump.Length);
        ran1 = SoundPick.Seed(Rng, AudioClip_Chem.Length);
        ran2 = SoundPick.Seed(Rng, AudioClip_Chem.Length);
        randok1 = SoundPick.Seed(Rng, AudioClip_DashOk.Length);
        randok2 = SoundPick.Seed(Rng, AudioClip_DashOk.Length);
    }

    /// <summary>A jump, and now and then a voice with it.</summary>
    public void JumpPlay()
    {
        AudioSource_Jump?.Play();
        if (Now > timeToTalk && SoundPick.Roll(Rng) < VoiceChance)
        {
            PlayOn(AudioSource_Voice_Jump, SoundPick.NotLastTwo(Rng, AudioClip_Voice_Jump, ref ra1, ref ra2));
            timeToTalk = Now + TalkTimeDelay;
        }
    }

    /// <summary>The voice of a swing on the rope, without the gate.</summary>
    public void PlayerDuDay() => PlayOn(AudioSource_Voice_Jump, SoundPick.NotLastTwo(Rng, AudioClip_Voice_Jump, ref ra1, ref ra2));

    /// <summary>A slash: now and then a voice, always the blade.</summary>
    public void ChemPlay()
    {
        if (Now > timeToTalk && SoundPick.Roll(Rng) < VoiceChance)
        {
            PlayOn(AudioSource_Voice_Chem, SoundPick.NotLastTwo(Rng, AudioClip_Chem, ref ran1, ref ran2));
            timeToTalk = Now + SlashTalkGap;
        }
        AudioSource_Eff_Chem?.Play();
    }

    /// <summary>A dash that killed: a voice, for one kill only now and then; it quiets the other voice lines.</summary>
    public void playerDashOk(int enemynumber)
    {
        var hero = NinjaMovementScript.Instance(World);
        if (hero is not null && (hero.isHurt || hero.isDieing)) return;
        if (enemynumber == 1)
        {
            if (SoundPick.Roll(Rng) >= DashKillVoiceChance) return;
            timeToTalk = Now + DashKillTalkGap;
        }
        else timeToTalk = Now + BigDashKillTalkGap;
        PlayOn(AudioSource_DashOk, SoundPick.NotLastTwo(Rng, AudioClip_DashOk, ref randok1, ref randok2));
    }

    /// <summary>Death: the voice lines stop and the cry of the cause sounds.</summary>
    public void PlayerDie(string s)
    {
        AudioSource_Voice_Jump?.Stop();
        AudioSource_DashOk?.Stop();
        AudioSource_baygau2?.Stop();
        AudioSource_Checkpoint?.Stop();
        AudioSource_Voice_Chem?.Stop();
        AudioSource_PhiMoc?.Stop();
        var list = s switch
        {
            "KillZone" => AudioClip_DeathKillZone,
            "Doc" => AudioClip_DeathDoc,
            "Chay" => AudioClip_DeathChay,
            _ => AudioClip_Death,
        };
        PlayOn(AudioSource_Death, SoundPick.Plain(Rng, list));
    }

    /// <summary>A dash.</summary>
    public void DashPlay() => AudioSource_Dash?.Play();

    /// <summary>A footstep (the name the animation events use; the physics step is not this bank's concern).</summary>
    public new void Step() => PlayOn(AudioSource_FootStep, SoundPick.Plain(Rng, AudioClip_FootStep));

    /// <summary>Knocked down.</summary>
    public void NgaNguaAudioPlay() => PlayOn(AudioSource_Death, AudioClip_NgaNgua);

    /// <summary>Caught in a bear trap: its snap and a cry.</summary>
    public void playerDinhBayGau()
    {
        AudioSource_baygau2?.Play();
        PlayOn(AudioSource_DashOk, SoundPick.Plain(Rng, AudioClip_DinhBayGau));
    }

    /// <summary>Into the water.</summary>
    public void playerNhayXuongNuoc() => PlayOn(AudioSource_NhayXuongNuoc, AudioClip_NhayXuongNuoc);

    /// <summary>Out of the water.</summary>
    public void playerNhayNuocLen() => PlayOn(AudioSource_NhayXuongNuoc, AudioClip_NhayLenNuoc);

    /// <summary>The hook thrown; its bite follows a moment later.</summary>
    public void PlayerPhiMoc()
    {
        PlayOn(AudioSource_PhiMoc, AudioClip_PhiMoc);
        Invoke(nameof(MocDinh), HookBiteDelay);
    }

    /// <summary>The hook bites.</summary>
    public void MocDinh() => PlayOn(AudioSource_PhiMoc, AudioClip_MocDinh);

    /// <summary>Landing after a hook flight.</summary>
    public void PlayerDuDayXong() => PlayOn(AudioSource_Checkpoint, AudioClip_Voice_TiepDat);

    /// <summary>Sitting down.</summary>
    public void PlayerNgoiXuong() => AudioSource_SitDown?.Play();

    /// <summary>Back at a checkpoint: nothing to hear.</summary>
    public void ComebackCP()
    {
    }

    private static void PlayOn(SoundSource? source, SoundClip? clip)
    {
        if (source is null || clip is null) return;
        source.Clip = clip;
        source.Play();
    }
}
