using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Sound;

/// <summary>A sound as samples, mono, at its own rate; a clip made in the background stays silent until its samples arrive.</summary>
public sealed class SoundClip
{
    private float[]? _samples;

    /// <summary>A clip over samples that are ready now.</summary>
    public SoundClip(string name, float[] samples, int rate = 44100)
    {
        Name = name;
        Rate = rate;
        _samples = samples;
    }

    /// <summary>A clip whose samples come later, through <see cref="Fill"/>; until then it plays nothing.</summary>
    public SoundClip(string name, int rate = 44100)
    {
        Name = name;
        Rate = rate;
    }

    /// <summary>Name, for checks and logs.</summary>
    public string Name { get; }

    /// <summary>Whether the samples are there; sources ignore a clip that is not ready.</summary>
    public bool IsReady => Volatile.Read(ref _samples) is not null;

    /// <summary>Samples from -1 to 1 (none while not ready).</summary>
    public float[] Samples => Volatile.Read(ref _samples) ?? [];

    /// <summary>Samples a second.</summary>
    public int Rate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)Rate;

    /// <summary>Hands a waiting clip its samples, once; safe from any thread.</summary>
    public void Fill(float[] samples)
    {
        if (Interlocked.CompareExchange(ref _samples, samples, null) is not null)
            throw new InvalidOperationException($"sound clip {Name} already has its samples");
    }
}

/// <summary>What the speakers are asked to do.</summary>
public enum SoundAction
{
    /// <summary>Start the source's clip (replacing what it played).</summary>
    Play,
    /// <summary>Play a clip over whatever the source plays.</summary>
    OneShot,
    /// <summary>Stop the source.</summary>
    Stop,
    /// <summary>Change the source's volume.</summary>
    Volume,
}

/// <summary>One request to the speakers.</summary>
public readonly record struct SoundCommand(SoundAction Action, int Source, SoundClip? Clip, float Volume, float Pitch, bool Loop);

/// <summary>Collects the world's sound requests for the program to play; a world without speakers simply drops them.</summary>
public sealed class SoundBus
{
    private readonly List<SoundCommand> _commands = new();

    /// <summary>The listener's master volume, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Requests since the last drain.</summary>
    public IReadOnlyList<SoundCommand> Pending => _commands;

    internal void Add(SoundCommand c)
    {
        if (_commands.Count < 4096) _commands.Add(c);
    }

    /// <summary>Empties the requests once played.</summary>
    public void Drain() => _commands.Clear();
}

/// <summary>A source of sound on a node: one clip at a time, plus one-shots.</summary>
public sealed class SoundSource : Component
{
    private double _endsAt = double.NegativeInfinity;
    private float _volume = 1f;

    /// <summary>The clip played by <see cref="Play"/>.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Volume, 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Bus?.Add(new SoundCommand(SoundAction.Volume, Node.Id, null, _volume, Pitch, Loop));
        }
    }

    /// <summary>Playback rate; 1 plays as recorded.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Plays again from the start at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the clip is still sounding, from its length on the unscaled clock.</summary>
    public bool IsPlaying => Loop ? _endsAt == double.PositiveInfinity : Time.RealNow < _endsAt;

    private SoundBus? Bus => World.GetService<SoundBus>();

    /// <summary>Starts the clip.</summary>
    public void Play()
    {
        if (Clip is null || !Clip.IsReady) return;
        _endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Length / MathF.Max(0.01f, Pitch);
        Bus?.Add(new SoundCommand(SoundAction.Play, Node.Id, Clip, _volume, Pitch, Loop));
    }

    /// <summary>Plays a clip once over whatever sounds.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is null || !clip.IsReady) return;
        Bus?.Add(new SoundCommand(SoundAction.OneShot, Node.Id, clip, Math.Clamp(volume, 0f, 1f) * _volume, Pitch, false));
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        _endsAt = double.NegativeInfinity;
        Bus?.Add(new SoundCommand(SoundAction.Stop, Node.Id, null, 0, 1, false));
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (IsPlaying) Stop();
    }
}
