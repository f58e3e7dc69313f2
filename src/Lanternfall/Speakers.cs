using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanternfall.Engine.Sound;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Plays the world's sound requests: a source plays one clip at a time, one-shots overlap, loops loop without a gap.</summary>
/// <remarks>
/// A clip becomes a device sound once, and its plays are aliases of it from a small pool. A looping clip is fed
/// through a stream, a buffer at a time, so its end runs into its start. With no sound device the requests are
/// simply dropped.
/// </remarks>
internal sealed class Speakers : IDisposable
{
    // A stream buffer outlasts the longest ordinary gap between display frames.
    private const int StreamBufferFrames = 4096;
    private const int MaxVoicesPerClip = 8;

    private readonly Dictionary<SoundClip, ClipSound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SourceVoice> _sources = new();
    private readonly List<SourceVoice> _looping = new();
    private readonly float[] _feed = new float[StreamBufferFrames];
    private float _master = -1f;

    /// <summary>Whether a device is playing; false when none could be opened.</summary>
    public bool Ready { get; }

    /// <summary>A clip as a device sound, with the pool of voices that play it.</summary>
    private sealed class ClipSound(Sound sound)
    {
        /// <summary>The device sound that holds the samples.</summary>
        public Sound Sound { get; } = sound;
        /// <summary>Aliases of the sound for overlapping one-shots.</summary>
        public List<Sound> Voices { get; } = new();
        /// <summary>The voice that gives way next when all are busy.</summary>
        public int Next { get; set; }
    }

    /// <summary>What one source plays: its own voice, or a stream while it loops.</summary>
    private sealed class SourceVoice
    {
        /// <summary>The clip the source last played.</summary>
        public SoundClip? Clip;
        /// <summary>The source's own alias of its clip.</summary>
        public Sound Voice;
        /// <summary>The clip that voice is an alias of.</summary>
        public SoundClip? VoiceClip;
        /// <summary>Whether the voice was made.</summary>
        public bool HasVoice;
        /// <summary>The stream a looping clip is fed through.</summary>
        public AudioStream Stream;
        /// <summary>Whether the stream was made.</summary>
        public bool HasStream;
        /// <summary>Sample rate the stream was made for.</summary>
        public int StreamRate;
        /// <summary>Next sample of the loop to feed.</summary>
        public int Cursor;
        /// <summary>Whether the source is looping now.</summary>
        public bool Looping;
        /// <summary>The source's volume.</summary>
        public float Volume = 1f;
    }

    /// <summary>Opens the sound device; when there is none, warns once and stays silent.</summary>
    public Speakers(Action<string> warn)
    {
        QuietenSoundSystemErrors();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            warn("no sound device could be opened; playing silently.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
    }

    // On a machine without a sound card the Linux sound library prints some thirty lines while the device is sought;
    // the program's own single warning says the same, so the library's printer is given nothing to do.
    private static unsafe void QuietenSoundSystemErrors()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreSoundSystemError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreSoundSystemError(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Plays and drains the bus's pending requests, sets the listener's volume and keeps loops fed.</summary>
    public void Play(SoundBus? bus)
    {
        if (bus is null) return;
        if (!Ready)
        {
            bus.Drain();
            return;
        }
        if (bus.MasterVolume != _master)
        {
            _master = bus.MasterVolume;
            Raylib.SetMasterVolume(Math.Clamp(_master, 0f, 1f));
        }
        var pending = bus.Pending;
        for (var i = 0; i < pending.Count; i++) Apply(pending[i]);
        bus.Drain();
        Feed();
    }

    /// <summary>Tops up the looping streams (also during a long load, so music does not stutter).</summary>
    public void Feed()
    {
        if (!Ready) return;
        foreach (var v in _looping)
        {
            if (!v.HasStream || v.Clip is null) continue;
            while (Raylib.IsAudioStreamProcessed(v.Stream)) Fill(v);
        }
    }

    private void Apply(in SoundCommand c)
    {
        switch (c.Action)
        {
            case SoundAction.Play:
                if (c.Clip is null) return;
                var source = SourceOf(c.Source);
                Silence(source);
                source.Clip = c.Clip;
                source.Volume = c.Volume;
                if (c.Loop) StartLoop(source, c);
                else
                {
                    OwnVoice(source, c.Clip);
                    Start(source.Voice, c.Volume, c.Pitch);
                }
                break;
            case SoundAction.OneShot:
                if (c.Clip is null) return;
                Start(VoiceFor(c.Clip), c.Volume, c.Pitch);
                break;
            case SoundAction.Stop:
                if (_sources.TryGetValue(c.Source, out var stopped)) Silence(stopped);
                break;
            case SoundAction.Volume:
                var changed = SourceOf(c.Source);
                changed.Volume = c.Volume;
                if (changed.HasVoice) Raylib.SetSoundVolume(changed.Voice, c.Volume);
                if (changed.HasStream) Raylib.SetAudioStreamVolume(changed.Stream, c.Volume);
                break;
        }
    }

    private SourceVoice SourceOf(int id)
    {
        if (!_sources.TryGetValue(id, out var v))
        {
            v = new SourceVoice();
            _sources[id] = v;
        }
        return v;
    }

    private static void Start(Sound voice, float volume, float pitch)
    {
        Raylib.StopSound(voice);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.SetSoundPitch(voice, Math.Clamp(pitch, 0.05f, 8f));
        Raylib.PlaySound(voice);
    }

    private void Silence(SourceVoice source)
    {
        if (source.HasVoice) Raylib.StopSound(source.Voice);
        if (source.HasStream && source.Looping) Raylib.StopAudioStream(source.Stream);
        if (source.Looping) _looping.Remove(source);
        source.Looping = false;
    }

    private void StartLoop(SourceVoice source, in SoundCommand c)
    {
        var clip = c.Clip!;
        if (clip.Samples.Length == 0) return;
        if (source.HasStream && source.StreamRate != clip.Rate)
        {
            Raylib.UnloadAudioStream(source.Stream);
            source.HasStream = false;
        }
        if (!source.HasStream)
        {
            source.Stream = Raylib.LoadAudioStream((uint)clip.Rate, 32, 1);
            source.StreamRate = clip.Rate;
            source.HasStream = true;
        }
        source.Looping = true;
        source.Cursor = 0;
        _looping.Add(source);
        Raylib.SetAudioStreamVolume(source.Stream, c.Volume);
        Raylib.SetAudioStreamPitch(source.Stream, Math.Clamp(c.Pitch, 0.05f, 8f));
        // Both halves of the stream's buffer are free now: fill them before it starts.
        while (Raylib.IsAudioStreamProcessed(source.Stream)) Fill(source);
        Raylib.PlayAudioStream(source.Stream);
    }

    private unsafe void Fill(SourceVoice v)
    {
        var samples = v.Clip!.Samples;
        for (var i = 0; i < _feed.Length; i++)
        {
            _feed[i] = samples[v.Cursor];
            if (++v.Cursor >= samples.Length) v.Cursor = 0;
        }
        fixed (float* p = _feed) Raylib.UpdateAudioStream(v.Stream, p, _feed.Length);
    }

    // A source keeps a voice of its own, so stopping it never cuts a one-shot that reused a pooled voice.
    private void OwnVoice(SourceVoice source, SoundClip clip)
    {
        if (source.HasVoice && source.VoiceClip == clip) return;
        if (source.HasVoice) Raylib.UnloadSoundAlias(source.Voice);
        source.Voice = Raylib.LoadSoundAlias(ClipOf(clip).Sound);
        source.VoiceClip = clip;
        source.HasVoice = true;
    }

    private ClipSound ClipOf(SoundClip clip)
    {
        if (!_clips.TryGetValue(clip, out var entry))
        {
            entry = new ClipSound(Load(clip));
            _clips[clip] = entry;
        }
        return entry;
    }

    private Sound VoiceFor(SoundClip clip)
    {
        var entry = ClipOf(clip);
        foreach (var v in entry.Voices)
            if (!Raylib.IsSoundPlaying(v)) return v;
        if (entry.Voices.Count < MaxVoicesPerClip)
        {
            var alias = Raylib.LoadSoundAlias(entry.Sound);
            entry.Voices.Add(alias);
            return alias;
        }
        // Every voice of this clip is busy: the oldest started gives way.
        var oldest = entry.Voices[entry.Next];
        entry.Next = (entry.Next + 1) % entry.Voices.Count;
        return oldest;
    }

    private static unsafe Sound Load(SoundClip clip)
    {
        fixed (float* p = clip.Samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.Rate, SampleSize = 32, Channels = 1, Data = p };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!Ready) return;
        foreach (var s in _sources.Values)
        {
            if (s.HasStream) Raylib.UnloadAudioStream(s.Stream);
            if (s.HasVoice) Raylib.UnloadSoundAlias(s.Voice);
        }
        foreach (var c in _clips.Values)
        {
            foreach (var v in c.Voices) Raylib.UnloadSoundAlias(v);
            Raylib.UnloadSound(c.Sound);
        }
        _sources.Clear();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
