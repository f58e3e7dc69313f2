namespace Lanternfall.Engine.Animation;

/// <summary>What a track of a clip drives on its node.</summary>
public enum Channel
{
    /// <summary>Local x position.</summary>
    X,
    /// <summary>Local y position.</summary>
    Y,
    /// <summary>Local turn in degrees.</summary>
    Rotation,
    /// <summary>Local x scale.</summary>
    ScaleX,
    /// <summary>Local y scale.</summary>
    ScaleY,
    /// <summary>Shown (1) or hidden (0); never blended.</summary>
    Active,
    /// <summary>Opacity of the node's sprite, or of its interface image, 0 to 1.</summary>
    Alpha,
}

/// <summary>How a value moves from one key to the next.</summary>
public enum Ease
{
    /// <summary>Evenly.</summary>
    Linear,
    /// <summary>Slow out, slow in.</summary>
    Smooth,
    /// <summary>Fast start, soft landing: the snap of a blow.</summary>
    Out,
    /// <summary>Slow start, fast end: a wind-up gathering.</summary>
    In,
    /// <summary>Holds until the next key.</summary>
    Step,
}

/// <summary>One key of a track.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease);

/// <summary>The keys of one channel of one node, addressed by its path below the animator.</summary>
public sealed class Track(string path, Channel channel)
{
    private readonly List<Key> _keys = new();

    /// <summary>Path of the node below the animator's node ("" for the node itself).</summary>
    public string Path { get; } = path;

    /// <summary>The channel driven.</summary>
    public Channel Channel { get; } = channel;

    /// <summary>Keys in time order.</summary>
    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>Adds or replaces a key.</summary>
    public void Set(float time, float value, Ease ease)
    {
        for (var i = 0; i < _keys.Count; i++)
        {
            if (MathF.Abs(_keys[i].Time - time) < 1e-5f)
            {
                _keys[i] = new Key(time, value, ease);
                return;
            }
            if (_keys[i].Time > time)
            {
                _keys.Insert(i, new Key(time, value, ease));
                return;
            }
        }
        _keys.Add(new Key(time, value, ease));
    }

    /// <summary>Value at a time; the ease of the earlier key shapes the way to the later one.</summary>
    public float Sample(float t)
    {
        var keys = _keys;
        if (keys.Count == 0) return 0f;
        if (t <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            var b = keys[i];
            if (t > b.Time) continue;
            var a = keys[i - 1];
            var u = (t - a.Time) / MathF.Max(1e-6f, b.Time - a.Time);
            if (Channel == Channel.Active) return a.Value;
            u = a.Ease switch
            {
                Ease.Smooth => u * u * (3 - 2 * u),
                Ease.Out => 1 - (1 - u) * (1 - u) * (1 - u),
                Ease.In => u * u * u,
                Ease.Step => 0f,
                _ => u,
            };
            return a.Value + (b.Value - a.Value) * u;
        }
        return keys[^1].Value;
    }
}

/// <summary>An event of a clip: a method called by name on the animator's node when playback passes its time.</summary>
public readonly record struct ClipEvent(float Time, string Method, object? Value);

/// <summary>A keyframed clip of a jointed figure.</summary>
public sealed class Clip(string name, float length, bool loop)
{
    private readonly Dictionary<(string, Channel), Track> _tracks = new();
    private readonly List<ClipEvent> _events = new();

    /// <summary>Name of the clip.</summary>
    public string Name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Plays again from the start when it ends.</summary>
    public bool Loop { get; } = loop;

    /// <summary>Every track.</summary>
    public IEnumerable<Track> Tracks => _tracks.Values;

    /// <summary>The track of a channel of a node, or null.</summary>
    public Track? Find(string path, Channel channel) => _tracks.GetValueOrDefault((path, channel));

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Sets a key on a channel of a node.</summary>
    public Clip Set(string path, Channel channel, float time, float value, Ease ease = Ease.Smooth)
    {
        if (!_tracks.TryGetValue((path, channel), out var track))
        {
            track = new Track(path, channel);
            _tracks[(path, channel)] = track;
        }
        track.Set(time, value, ease);
        return this;
    }

    /// <summary>Adds a pose at a time: every call inside sets keys at that time.</summary>
    public Clip At(float time, Action<PoseKeys> pose, Ease ease = Ease.Smooth)
    {
        pose(new PoseKeys(this, time, ease));
        return this;
    }

    /// <summary>Adds an event that calls a method by name on the animator's node.</summary>
    public Clip Event(float time, string method, object? value = null)
    {
        var i = 0;
        while (i < _events.Count && _events[i].Time <= time) i++;
        _events.Insert(i, new ClipEvent(time, method, value));
        return this;
    }
}

/// <summary>Helper for writing a pose of a clip at one time.</summary>
public readonly struct PoseKeys(Clip clip, float time, Ease ease)
{
    /// <summary>Turns a part, in degrees.</summary>
    public PoseKeys Turn(string path, float degrees)
    {
        clip.Set(path, Channel.Rotation, time, degrees, ease);
        return this;
    }

    /// <summary>Moves a part to a local position.</summary>
    public PoseKeys Move(string path, float x, float y)
    {
        clip.Set(path, Channel.X, time, x, ease);
        clip.Set(path, Channel.Y, time, y, ease);
        return this;
    }

    /// <summary>Scales a part.</summary>
    public PoseKeys Scale(string path, float x, float y)
    {
        clip.Set(path, Channel.ScaleX, time, x, ease);
        clip.Set(path, Channel.ScaleY, time, y, ease);
        return this;
    }

    /// <summary>Shows or hides a part.</summary>
    public PoseKeys Show(string path, bool shown)
    {
        clip.Set(path, Channel.Active, time, shown ? 1 : 0, Ease.Step);
        return this;
    }

    /// <summary>Sets the opacity of a part's sprite or interface image.</summary>
    public PoseKeys Fade(string path, float alpha)
    {
        clip.Set(path, Channel.Alpha, time, alpha, ease);
        return this;
    }
}
