using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Frontend;

/// <summary>Director of the opening story: its timeline's events cross-fade the music, shout, and at the end load the first stage.</summary>
public sealed class CotTruyenLeader : Component
{
    /// <summary>The first music source.</summary>
    public SoundSource? AudioSource_Music_Main;

    /// <summary>The second music source.</summary>
    public SoundSource? AudioSource_Music_Phu;

    /// <summary>The shout.</summary>
    public SoundSource? yah;

    /// <summary>A fade toward the first source is running.</summary>
    public bool Tanging;

    /// <summary>A fade toward the second source is running.</summary>
    public bool Giaming;

    /// <summary>Length of one cross-fade in seconds; above zero.</summary>
    public float ChangeDuration = 2f;

    /// <summary>The first source holds the current tune.</summary>
    public bool MainPlaying = true;

    /// <summary>Full volume of either source.</summary>
    public float maxVol = 0.8f;

    /// <summary>Current share of the first source.</summary>
    public float vol1 = 1f;

    /// <summary>Current share of the second source.</summary>
    public float vol2;

    /// <summary>Game time at which the running fade ends.</summary>
    public float timeFill;

    // A source asked to play while its clip was still being made starts as soon as the clip is there.
    private SoundSource? _waitingMain, _waitingSecond;

    /// <summary>Cross-fades to a clip; successive changes alternate between the two sources.</summary>
    public void ChuyenNhac(SoundClip? clip)
    {
        if (MainPlaying)
        {
            if (AudioSource_Music_Phu is not null) AudioSource_Music_Phu.Clip = clip;
            GiamAm();
            MainPlaying = false;
        }
        else
        {
            if (AudioSource_Music_Main is not null) AudioSource_Music_Main.Clip = clip;
            TangAm();
            MainPlaying = true;
        }
    }

    /// <summary>Starts a fade toward the first source.</summary>
    public void TangAm()
    {
        if (Tanging) return;
        Play(AudioSource_Music_Main, ref _waitingMain);
        Tanging = true;
        Giaming = false;
        timeFill = Time.Now + ChangeDuration;
    }

    /// <summary>Starts a fade toward the second source.</summary>
    public void GiamAm()
    {
        if (Giaming) return;
        Play(AudioSource_Music_Phu, ref _waitingSecond);
        Giaming = true;
        Tanging = false;
        timeFill = Time.Now + ChangeDuration;
    }

    /// <summary>The keeper's shout.</summary>
    public void yehh() => yah?.Play();

    /// <summary>The end of the story: into the first stage.</summary>
    public void VaoChoi() => World.LoadScene(FrontendKeys.FirstStage);

    /// <summary>Starts music whose clip arrived, then advances the running fade.</summary>
    protected override void Frame()
    {
        StartWaiting(ref _waitingMain);
        StartWaiting(ref _waitingSecond);
        var a = (timeFill - Time.Now) / ChangeDuration;
        if (Giaming)
        {
            vol1 = a;
            vol2 = 1f - a;
            if (a > 0f)
            {
                SetVolume(AudioSource_Music_Main, a * maxVol);
                SetVolume(AudioSource_Music_Phu, (1f - a) * maxVol);
            }
            else
            {
                SetVolume(AudioSource_Music_Main, 0f);
                AudioSource_Music_Main?.Stop();
                _waitingMain = null;
                SetVolume(AudioSource_Music_Phu, vol2 * maxVol);
                Giaming = false;
            }
        }
        if (Tanging)
        {
            vol1 = 1f - a;
            vol2 = a;
            SetVolume(AudioSource_Music_Main, (1f - a) * maxVol);
            if (a > 0f) SetVolume(AudioSource_Music_Phu, a * maxVol);
            else
            {
                SetVolume(AudioSource_Music_Phu, 0f);
                AudioSource_Music_Phu?.Stop();
                _waitingSecond = null;
                Tanging = false;
            }
        }
    }

    private static void Play(SoundSource? source, ref SoundSource? waiting)
    {
        if (source?.Clip is null) return;
        if (source.Clip.IsReady) source.Play();
        else waiting = source;
    }

    private static void StartWaiting(ref SoundSource? waiting)
    {
        if (waiting?.Clip is not { IsReady: true }) return;
        waiting.Play();
        waiting = null;
    }

    private static void SetVolume(SoundSource? source, float volume)
    {
        if (source is not null && source.Volume != volume) source.Volume = volume;
    }
}
