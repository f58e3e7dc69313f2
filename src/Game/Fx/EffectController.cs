using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Fx;

/// <summary>The stage's effect service: one particle system per effect moved to where it is asked for, its impact sound, and the camera shakes.</summary>
public sealed partial class EffectController : Component
{
    // Clones made while the scene's own system is busy live this long.
    private const float ShortWindowClone = 2f;
    private const float FrameWindowClone = 5f;
    private const float StuckKnifeClone = 5f;
    private const float KnifeBurstClone = 3f;
    private const float NeckSpurtClone = 7f;
    // A second request this soon after the first makes a copy instead of moving the one system.
    private const float ShortWindow = 0.02f;
    // A critical hit's sound is not covered by a blood sound this soon after.
    private const float CriticalSoundHold = 0.1f;
    // One neck spurt at most in this time.
    private const float NeckSpurtGap = 0.5f;
    // Muzzle smoke stands this far ahead of the gun.
    private const float MuzzleReach = 7f;
    private const float ConstantShakeEaseOut = 0.3f;

    /// <summary>The effect service of the current stage (cached by the world, found again when gone).</summary>
    public static EffectController? Instance(World world) => world.Single<EffectController>();

    /// <summary>Blood.</summary>
    [Required]
    public ParticleBurst? MauFiteu;
    /// <summary>Green blood.</summary>
    [Required]
    public ParticleBurst? MauXanh;
    /// <summary>Dust and grit.</summary>
    [Required]
    public ParticleBurst? DatDa;
    /// <summary>Coin pickup sparkle.</summary>
    [Required]
    public ParticleBurst? TienVang;
    /// <summary>Diamond pickup sparkle.</summary>
    [Required]
    public ParticleBurst? DMparticle;
    /// <summary>Sparks.</summary>
    [Required]
    public ParticleBurst? TiaLua;
    /// <summary>Small sparks thrown to the left.</summary>
    [Required]
    public ParticleBurst? TiaLuaNhoL;
    /// <summary>Small sparks thrown to the right.</summary>
    [Required]
    public ParticleBurst? TiaLuaNhoR;
    /// <summary>Water splash.</summary>
    [Required]
    public ParticleBurst? TiaNuocParticle;
    /// <summary>Wood chips.</summary>
    [Required]
    public ParticleBurst? ManhGo;
    /// <summary>Porcelain shards.</summary>
    [Required]
    public ParticleBurst? ManhSu;
    /// <summary>Snow puff.</summary>
    [Required]
    public ParticleBurst? KhoiTuyet;
    /// <summary>Flash of light (scrolls, artifacts, the shield ring put away).</summary>
    [Required]
    public ParticleBurst? LightParticle;
    /// <summary>Revive light.</summary>
    [Required]
    public ParticleBurst? HoiSinhParticle;
    /// <summary>Knife blood thrown to the left.</summary>
    [Required]
    public ParticleBurst? FiDaoLParticle;
    /// <summary>Knife blood thrown to the right.</summary>
    [Required]
    public ParticleBurst? FiDaoRParticle;
    /// <summary>Soul pickup.</summary>
    [Required]
    public ParticleBurst? AnMauParticle;
    /// <summary>Barrel shards.</summary>
    [Required]
    public ParticleBurst? ManhThungGo;
    /// <summary>Explosion.</summary>
    [Required]
    public ParticleBurst? BoomNoParticle;
    /// <summary>Small explosion.</summary>
    [Required]
    public ParticleBurst? BoomNoNhoParticle;
    /// <summary>Muzzle smoke.</summary>
    [Required]
    public ParticleBurst? BulletSmoke;
    /// <summary>Black smoke.</summary>
    [Required]
    public ParticleBurst? KhoiDen;
    /// <summary>Green bomb's blast.</summary>
    [Required]
    public ParticleBurst? BomXanhParticle;
    /// <summary>Flesh.</summary>
    [Required]
    public ParticleBurst? ThitParticle;
    /// <summary>Frozen flesh.</summary>
    [Required]
    public ParticleBurst? ThitDongParticle;
    /// <summary>Bones burst.</summary>
    [Required]
    public ParticleBurst? XuongParticle;
    /// <summary>Blade blood thrown to the right.</summary>
    [Required]
    public ParticleBurst? MauChemPhaiParticle;
    /// <summary>Blade blood thrown to the left.</summary>
    [Required]
    public ParticleBurst? MauChemTraiParticle;
    /// <summary>Neck spurt, copied onto the body it rises from.</summary>
    [Required]
    public ParticleBurst? MauPhunParticle;
    /// <summary>Skeleton collapsing to the right.</summary>
    [Required]
    public ParticleBurst? XuongXupPhaiParticle;
    /// <summary>Skeleton collapsing to the left.</summary>
    [Required]
    public ParticleBurst? XuongXupTraiParticle;
    /// <summary>Skull collapsing to the right.</summary>
    [Required]
    public ParticleBurst? XuongDauXupPhaiParticle;
    /// <summary>Skull collapsing to the left.</summary>
    [Required]
    public ParticleBurst? XuongDauXupTraiParticle;
    /// <summary>Skeleton bursting to the right.</summary>
    [Required]
    public ParticleBurst? XuongToePhaiParticle;
    /// <summary>Skeleton bursting to the left.</summary>
    [Required]
    public ParticleBurst? XuongToeTraiParticle;
    /// <summary>Skull bursting to the right.</summary>
    [Required]
    public ParticleBurst? XuongDauToePhaiParticle;
    /// <summary>Skull bursting to the left.</summary>
    [Required]
    public ParticleBurst? XuongDauToeTraiParticle;
    /// <summary>Bone chips.</summary>
    [Required]
    public ParticleBurst? ManhXuongParticle;
    /// <summary>Knife stuck in a body, seen from its left.</summary>
    [Required]
    public ParticleBurst? KiemCamPhaiParticle;
    /// <summary>Knife stuck in a body, seen from its right.</summary>
    [Required]
    public ParticleBurst? KiemCamTraiParticle;
    /// <summary>Knife burst to the right.</summary>
    [Required]
    public ParticleBurst? KiemToePhaiParticle;
    /// <summary>Knife burst to the left.</summary>
    [Required]
    public ParticleBurst? KiemToeTraiParticle;

    /// <summary>Blood sounds.</summary>
    public SoundClip[] MauFiteuClips = [];
    /// <summary>Critical-hit sounds.</summary>
    public SoundClip[] CritClips = [];
    /// <summary>Green blood sounds.</summary>
    public SoundClip[] MauXanhClips = [];
    /// <summary>Dust sounds.</summary>
    public SoundClip[] DatDaClips = [];
    /// <summary>Spark sounds.</summary>
    public SoundClip[] TiaLuaClips = [];
    /// <summary>Wood-chip sounds.</summary>
    public SoundClip[] ManhGoClips = [];
    /// <summary>Porcelain sounds.</summary>
    public SoundClip[] ManhSuClips = [];
    /// <summary>Black smoke sounds.</summary>
    public SoundClip[] KhoiDenClips = [];
    /// <summary>Snow puff sounds.</summary>
    public SoundClip[] KhoiTuyetClips = [];
    /// <summary>Coin pickup sounds.</summary>
    public SoundClip[] TienVangClips = [];
    /// <summary>Money bag falling; the list must hold a clip.</summary>
    public SoundClip[] tienroiClip = [];

    /// <summary>Critical hit on a skeleton.</summary>
    public SoundClip? CritXClips;
    /// <summary>Revive.</summary>
    public SoundClip? HoiSinhClip;
    /// <summary>Soul taken.</summary>
    public SoundClip? AnMauClip;
    /// <summary>Shield.</summary>
    public SoundClip? BVClip;
    /// <summary>Diamond taken.</summary>
    public SoundClip? DMClip;
    /// <summary>Scroll or artifact taken.</summary>
    public SoundClip? scrollClip;
    /// <summary>Explosion.</summary>
    public SoundClip? boomNoClip;
    /// <summary>Small explosion.</summary>
    public SoundClip? boomNoNhoClip;
    /// <summary>Green bomb.</summary>
    public SoundClip? boomXanhClip;
    /// <summary>Fuse hiss.</summary>
    public SoundClip? boomXiClip;
    /// <summary>Bear trap snapping shut.</summary>
    public SoundClip? damBayGauClip;
    /// <summary>Splash.</summary>
    public SoundClip? ToeNuocClip;
    /// <summary>Flesh.</summary>
    public SoundClip? ToeThitClip;
    /// <summary>Frozen flesh.</summary>
    public SoundClip? ToeThitDongClip;
    /// <summary>Bones burst.</summary>
    public SoundClip? NoXuongClip;
    /// <summary>Cage trap.</summary>
    public SoundClip? LinhLongClip;
    /// <summary>Cage falling.</summary>
    public SoundClip? LongRoiClip;
    /// <summary>Skeleton collapsing.</summary>
    public SoundClip? XuongXupClip;
    /// <summary>Skeleton bursting.</summary>
    public SoundClip? XuongToeClip;
    /// <summary>Bone chips.</summary>
    public SoundClip? ToeManhXuongClip;
    /// <summary>Checkpoint reached.</summary>
    public SoundClip? enterCpClip;

    /// <summary>The source on the controller's own object, taken when it starts.</summary>
    public SoundSource? AudioS;
    /// <summary>Source of the rarer single sounds.</summary>
    public SoundSource? audioSRieng;
    /// <summary>Source of the barrel shards, with its own clip.</summary>
    public SoundSource? AudioSThungGo;
    /// <summary>Source of diamonds, scrolls and blade blood.</summary>
    public SoundSource? AudioSDM;
    /// <summary>Source of flesh, bones and checkpoints.</summary>
    public SoundSource? AudioSCP;
    /// <summary>Source of traps.</summary>
    public SoundSource? AudioSTrapGau;
    /// <summary>Source of the arrow shot, with its own clip.</summary>
    public SoundSource? AudioSBanTen;
    /// <summary>Source of the green bomb's after-sound, with its own clip.</summary>
    public SoundSource? atoet;
    /// <summary>Source of the money bag falling.</summary>
    public SoundSource? tienRoiAudioSource;

    /// <summary>The camera that shakes: the hero's, taken when the controller starts.</summary>
    public CameraRig? shakeCam;

    /// <summary>The shake presets by number; an empty entry shakes nothing.</summary>
    public Shake?[] ShakePresets = [];

    /// <summary>Strengths of the constant shakes by number.</summary>
    public float[] ConstantShakePresets = [];

    /// <summary>Blood sounds wait until this game time.</summary>
    public float timeToPlaySound;
    /// <summary>Game time of the last neck spurt; read by enemies.</summary>
    public float timeToeMauChem = float.NegativeInfinity;
    private float timeToeGo = float.NegativeInfinity;
    private float timeToeSu = float.NegativeInfinity;
    private float timeToeThit = float.NegativeInfinity;
    /// <summary>Game time of the last skeleton burst; read by skeleton enemies.</summary>
    public float timeToeXuongChem = float.NegativeInfinity;

    private float _constantStrength;
    private float _easeStart = -1f;

    private NinjaMovementScript? Hero => NinjaMovementScript.Instance(World);

    private bool HeroLooksRight => Hero?.PlayerLooksRight ?? true;

    /// <summary>Takes its own sound source, the clock and the hero's camera.</summary>
    protected override void Start()
    {
        AudioS = Node.Get<SoundSource>();
        timeToPlaySound = Time.Now;
        shakeCam = Hero?.proCam ?? shakeCam ?? World.FindFirst<CameraRig>();
    }

    /// <summary>Dust.</summary>
    public void ToeDat(Vector2 p) { Play(DatDa, p); PlayRandom(AudioS, DatDaClips); }

    /// <summary>Blood.</summary>
    public void ToeMau(Vector2 p) { Play(MauFiteu, p); if (SoundFree) PlayRandom(AudioS, MauFiteuClips); }

    /// <summary>Green blood.</summary>
    public void ToeMauXanh(Vector2 p) { Play(MauXanh, p); if (SoundFree) PlayRandom(AudioS, MauXanhClips); }

    /// <summary>Neck spurt: blade blood thrown the hero's way and a spurt that rides on the body; nothing within half a second of the last.</summary>
    public void ToeMauChem(Node p)
    {
        if (Time.Now <= timeToeMauChem + NeckSpurtGap) return;
        Play(HeroLooksRight ? MauChemPhaiParticle : MauChemTraiParticle, p.Position);
        Clone(MauPhunParticle, p.Position, NeckSpurtClone, p);
        timeToeMauChem = Time.Now;
        if (SoundFree) PlayRandom(AudioSDM, MauFiteuClips);
    }

    /// <summary>Knife blood, thrown the hero's way.</summary>
    public void ToeMauFiDao(Node p)
    {
        Play(HeroLooksRight ? FiDaoRParticle : FiDaoLParticle, p.Position);
        if (SoundFree) PlayRandom(AudioSDM, MauFiteuClips);
    }

    /// <summary>Critical hit's sound; blood sounds hold off for a moment.</summary>
    public void Crit()
    {
        PlayRandom(AudioS, CritClips);
        timeToPlaySound = Time.Now + CriticalSoundHold;
    }

    /// <summary>Critical hit's sound on a skeleton.</summary>
    public void CritX()
    {
        PlayClip(AudioS, CritXClips);
        timeToPlaySound = Time.Now + CriticalSoundHold;
    }

    /// <summary>Muzzle smoke ahead of a gun pointing along dir.</summary>
    public void FireInTheGun(Vector2 pos, Vector2 dir) =>
        Play(BulletSmoke, dir == new Vector2(-1, 0) ? pos - new Vector2(MuzzleReach, 0) : pos + new Vector2(MuzzleReach, 0));

    /// <summary>A bear trap snaps.</summary>
    public void DamBayGau() => PlayClip(AudioSTrapGau, damBayGauClip);

    /// <summary>A cage trap.</summary>
    public void DamBayLong() => PlayClip(AudioSDM, LinhLongClip);

    /// <summary>A cage falls.</summary>
    public void LongRoi() => PlayClip(AudioSTrapGau, LongRoiClip);

    /// <summary>Sparks.</summary>
    public void ToeLua(Vector2 p) { Play(TiaLua, p); PlayRandom(AudioS, TiaLuaClips); }

    /// <summary>Small sparks to the right.</summary>
    public void ToeLuaNhoR(Vector2 p) => Play(TiaLuaNhoR, p);

    /// <summary>Small sparks to the left.</summary>
    public void ToeLuaNhoL(Vector2 p) => Play(TiaLuaNhoL, p);

    /// <summary>Wood chips.</summary>
    public void ToeGo(Vector2 p) { Play(ManhGo, p); PlayRandom(AudioS, ManhGoClips); }

    /// <summary>Barrel shards: the one system, or a copy when it is busy, then the one system once more where it stands.</summary>
    public void ToeThungGo(Vector2 p)
    {
        ShortWindowPlay(ManhThungGo, p, ref timeToeGo);
        ManhThungGo?.Play();
        AudioSThungGo?.Play();
    }

    /// <summary>Porcelain shards.</summary>
    public void ToeSu(Vector2 p) { ShortWindowPlay(ManhSu, p, ref timeToeSu); PlayRandom(AudioS, ManhSuClips); }

    /// <summary>Snow puff.</summary>
    public void ToeTuyet(Vector2 p) { Play(KhoiTuyet, p); PlayRandom(AudioS, KhoiTuyetClips); }

    /// <summary>Black smoke.</summary>
    public void ToeKhoiDen(Vector2 p) { Play(KhoiDen, p); PlayRandom(AudioS, KhoiDenClips); }

    /// <summary>Flesh.</summary>
    public void ToeThit(Vector2 p) { FrameWindowPlay(ThitParticle, p); PlayClip(AudioSCP, ToeThitClip); }

    /// <summary>Frozen flesh.</summary>
    public void ToeThitDong(Vector2 p) { FrameWindowPlay(ThitDongParticle, p); PlayClip(AudioSCP, ToeThitDongClip); }

    /// <summary>Bones burst.</summary>
    public void ToeXuong(Vector2 p) { Play(XuongParticle, p); PlayClip(AudioSCP, NoXuongClip); }

    /// <summary>Bone chips.</summary>
    public void ToeManhXuong(Vector2 p) { Play(ManhXuongParticle, p); PlayClip(audioSRieng, ToeManhXuongClip); }

    /// <summary>A skeleton collapses to the right.</summary>
    public void XuongXupPhai(Vector2 p) { FrameWindowPlay(XuongXupPhaiParticle, p); PlayClip(AudioSCP, XuongXupClip); }

    /// <summary>A skeleton collapses to the left.</summary>
    public void XuongXupTrai(Vector2 p) { FrameWindowPlay(XuongXupTraiParticle, p); PlayClip(AudioSCP, XuongXupClip); }

    /// <summary>A skull collapses to the right.</summary>
    public void XuongDauXupPhai(Vector2 p) => FrameWindowPlay(XuongDauXupPhaiParticle, p);

    /// <summary>A skull collapses to the left.</summary>
    public void XuongDauXupTrai(Vector2 p) => FrameWindowPlay(XuongDauXupTraiParticle, p);

    /// <summary>A skeleton bursts to the right.</summary>
    public void XuongToePhai(Vector2 p)
    {
        FrameWindowPlay(XuongToePhaiParticle, p);
        timeToeXuongChem = Time.Now;
        PlayClip(AudioSCP, XuongToeClip);
    }

    /// <summary>A skeleton bursts to the left.</summary>
    public void XuongToeTrai(Vector2 p)
    {
        FrameWindowPlay(XuongToeTraiParticle, p);
        timeToeXuongChem = Time.Now;
        PlayClip(AudioSCP, XuongToeClip);
    }

    /// <summary>A skull bursts to the right.</summary>
    public void XuongDauToePhai(Vector2 p) => FrameWindowPlay(XuongDauToePhaiParticle, p);

    /// <summary>A skull bursts to the left.</summary>
    public void XuongDauToeTrai(Vector2 p) => FrameWindowPlay(XuongDauToeTraiParticle, p);

    /// <summary>A knife stuck in a body: a copy that rides on it, turned away from the hero.</summary>
    public void KiemCam(Node parenCam) =>
        Clone((Hero?.Node.Position.X ?? 0) < parenCam.Position.X ? KiemCamPhaiParticle : KiemCamTraiParticle, parenCam.Position, StuckKnifeClone, parenCam);

    /// <summary>A knife bursting, turned away from the hero.</summary>
    public void KiemToe(Node parenCam) =>
        Clone((Hero?.Node.Position.X ?? 0) < parenCam.Position.X ? KiemToePhaiParticle : KiemToeTraiParticle, parenCam.Position, KnifeBurstClone);

    /// <summary>Revive light.</summary>
    public void HoiSinh(Vector2 p) { Play(HoiSinhParticle, p); PlayClip(audioSRieng, HoiSinhClip); }

    /// <summary>Coin taken.</summary>
    public void AnTien(Vector2 p) { Play(TienVang, p); PlayRandom(AudioS, TienVangClips); }

    /// <summary>Diamond taken.</summary>
    public void AnDM(Vector2 p) { Play(DMparticle, p); PlayClip(AudioSDM, DMClip); }

    /// <summary>Scroll taken.</summary>
    public void AnScroll(Vector2 p) { Play(LightParticle, p); PlayClip(AudioSDM, scrollClip); }

    /// <summary>Artifact taken.</summary>
    public void AnAtf(Vector2 p) { Play(LightParticle, p); PlayClip(AudioSDM, scrollClip); }

    /// <summary>Soul taken.</summary>
    public void AnMau(Vector2 p) { Play(AnMauParticle, p); PlayClip(audioSRieng, AnMauClip); }

    /// <summary>Splash.</summary>
    public void ToeNuoc(Vector2 p) { Play(TiaNuocParticle, p); PlayClip(audioSRieng, ToeNuocClip); }

    /// <summary>Small explosion, and its shake.</summary>
    public void BoomNoNho(Vector2 p)
    {
        Play(BoomNoNhoParticle, p);
        PlayClip(audioSRieng, boomNoNhoClip);
        RungDat(1);
    }

    /// <summary>Explosion, and its shake.</summary>
    public void BoomNo(Vector2 p)
    {
        Play(BoomNoParticle, p);
        PlayClip(audioSRieng, boomNoClip);
        RungDat(2);
    }

    /// <summary>Green bomb.</summary>
    public void BoomXanhNo(Vector2 p)
    {
        Play(BomXanhParticle, p);
        PlayClip(audioSRieng, boomXanhClip);
        atoet?.Play();
    }

    /// <summary>Fuse hiss.</summary>
    public void BoomXi() => PlayClip(audioSRieng, boomXiClip);

    /// <summary>The shield ring for t seconds, and its sound.</summary>
    public void BV(float t)
    {
        ShowShieldRing(t);
        PlayClip(audioSRieng, BVClip);
    }

    /// <summary>The hero died: the shield ring goes.</summary>
    public void PlayerDie() => PutShieldRingAway();

    /// <summary>An arrow shot.</summary>
    public void BanTen() => AudioSBanTen?.Play();

    /// <summary>A checkpoint reached.</summary>
    public void EnterCP() => PlayClip(AudioSCP, enterCpClip);

    /// <summary>A money bag drops.</summary>
    public void RoiTien()
    {
        // The list is meant never to be empty; until its sounds exist a drop stays silent rather than failing.
        if (tienRoiAudioSource is null || tienroiClip.Length == 0) return;
        tienRoiAudioSource.Clip = tienroiClip[World.LooksRandom.Next(tienroiClip.Length)];
        tienRoiAudioSource.Play();
    }

    /// <summary>Shakes the camera with preset n.</summary>
    public void RungDat(int n)
    {
        var preset = ShakePresets[n];
        if (preset is { } shake) shakeCam?.Play(shake);
    }

    /// <summary>Shakes the camera without end (constant preset 0), until stopped.</summary>
    public void RungLienTuc()
    {
        _easeStart = -1f;
        _constantStrength = ConstantShakePresets.Length > 0 ? ConstantShakePresets[0] : 0f;
        shakeCam?.ShakeConstantly(_constantStrength);
    }

    /// <summary>Stops the constant shake, easing it out.</summary>
    public void StopRungLienTuc()
    {
        if (_constantStrength <= 0) return;
        _easeStart = Time.RealNow;
    }

    /// <summary>Eases a stopping constant shake down to nothing.</summary>
    protected override void Frame()
    {
        if (_easeStart < 0) return;
        var left = 1f - (Time.RealNow - _easeStart) / ConstantShakeEaseOut;
        if (left > 0)
        {
            shakeCam?.ShakeConstantly(_constantStrength * left);
            return;
        }
        shakeCam?.StopConstantShake();
        _constantStrength = 0;
        _easeStart = -1f;
    }

    private bool SoundFree => Time.Now >= timeToPlaySound;

    private static void Play(ParticleBurst? system, Vector2 p)
    {
        if (system is null) return;
        system.Node.Position = p;
        system.Play();
    }

    private void ShortWindowPlay(ParticleBurst? system, Vector2 p, ref float t)
    {
        if (Time.Now > t) Play(system, p);
        else Clone(system, p, ShortWindowClone);
        t = Time.Now + ShortWindow;
    }

    private void FrameWindowPlay(ParticleBurst? system, Vector2 p)
    {
        if (Time.Now > timeToeThit)
        {
            Play(system, p);
            timeToeThit = Time.Now;
        }
        else Clone(system, p, FrameWindowClone);
    }

    private void Clone(ParticleBurst? system, Vector2 p, float life, Node? parent = null)
    {
        if (system?.Source is null) return;
        var copy = system.Source.Spawn(World, p, 0f, parent);
        copy.Position = p;
        copy.Get<ParticleBurst>()?.Play();
        Destroy(copy, life);
    }

    private void PlayRandom(SoundSource? source, SoundClip[] clips)
    {
        if (source is null || clips.Length == 0) return;
        source.Clip = clips[World.LooksRandom.Next(clips.Length)];
        source.Play();
    }

    private static void PlayClip(SoundSource? source, SoundClip? clip)
    {
        if (source is null || clip is null) return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Runs the hero's shield ring for t seconds.</summary>
    partial void ShowShieldRing(float t);

    /// <summary>Puts the hero's shield ring away at his death.</summary>
    partial void PutShieldRingAway();

    /// <summary>Plays an impact effect named by an impact table (the thrown blades' tables name them) at a point.</summary>
    public void PlayNamed(string effect, Vector2 p)
    {
        switch (effect)
        {
            case "ToeDat": ToeDat(p); break;
            case "ToeKhoiDen": ToeKhoiDen(p); break;
            case "ToeMau": ToeMau(p); break;
            case "ToeManhXuong": ToeManhXuong(p); break;
            case "ToeLua": ToeLua(p); break;
            case "ToeGo": ToeGo(p); break;
            case "ToeThungGo": ToeThungGo(p); break;
            case "ToeSu": ToeSu(p); break;
            case "ToeMauXanh": ToeMauXanh(p); break;
        }
    }
}
