using System.Collections.Concurrent;
using Lanternfall.Engine.Drawing;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Textures of the sprites, rasterised on worker threads at the step each is drawn at and uploaded on the window's thread.</summary>
/// <remarks>
/// A sprite whose wanted step is not ready yet is drawn from its nearest ready step, or not at all until one is.
/// Rasters hold premultiplied colour, which also keeps mipmaps and filtered edges free of dark fringes.
/// </remarks>
internal sealed class SpriteTextures : IDisposable
{
    // A raster unused this many display frames goes, once a newer step of its sprite is in use.
    private const long UnusedFramesBeforeEviction = 1200;
    private const long FramesBetweenSweeps = 600;

    private readonly SpriteLibrary _library;
    private readonly Action<string> _warn;
    private readonly BlockingCollection<Job> _jobs = new();
    private readonly ConcurrentQueue<Raster> _done = new();
    private readonly Thread[] _workers;
    private Sprite[] _sprites = [];
    private Slot[]?[] _slots = [];
    private int _queued;
    private long _frame;
    private bool _warnedFailure;

    /// <summary>Where a raster of one step stands.</summary>
    private enum State : byte
    {
        None,
        Queued,
        Ready,
        Failed,
    }

    /// <summary>One step of one sprite: its texture once uploaded.</summary>
    private struct Slot
    {
        /// <summary>Asked for, ready or failed.</summary>
        public State State;
        /// <summary>The uploaded texture, when ready.</summary>
        public Texture2D Texture;
        /// <summary>Display frame it was last drawn in.</summary>
        public long LastUsed;
    }

    /// <summary>A raster to make on a worker.</summary>
    private readonly record struct Job(Sprite Sprite, int Step);

    /// <summary>A finished raster, or why there is none.</summary>
    private sealed record Raster(int Sprite, int Step, int Width, int Height, byte[]? Rgba, string? Problem);

    /// <summary>Starts the workers over a sprite library; failures to rasterise are warned about once.</summary>
    public SpriteTextures(SpriteLibrary library, Action<string> warn)
    {
        _library = library;
        _warn = warn;
        var count = Math.Clamp(Environment.ProcessorCount - 2, 1, 6);
        _workers = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "sprite raster " + i };
            _workers[i].Start();
        }
    }

    /// <summary>Rasters uploaded so far.</summary>
    public int Made { get; private set; }

    /// <summary>Rasters asked for and not yet uploaded.</summary>
    public int Outstanding => Volatile.Read(ref _queued);

    /// <summary>The sprite with this index, or null when the library has none.</summary>
    public Sprite? SpriteAt(int index)
    {
        if (index < 0) return null;
        if (index >= _sprites.Length)
        {
            // New sprites were loaded since the last look; this copies the list only when that happens.
            _sprites = [.. _library.All];
            if (index >= _sprites.Length) return null;
        }
        return _sprites[index];
    }

    /// <summary>Counts a display frame, and now and then lets go of rasters that a resize left unused.</summary>
    public void NextFrame()
    {
        _frame++;
        if (_frame % FramesBetweenSweeps == 0) Sweep();
    }

    /// <summary>The texture to draw a sprite with at this many pixels per unit: the wanted step when ready, else the nearest ready one; asks for the wanted step when missing.</summary>
    public bool TryGet(Sprite sprite, float pixelsPerUnit, out Texture2D texture)
    {
        var slots = SlotsOf(sprite.Index);
        var step = RasterSteps.StepFor(pixelsPerUnit, sprite.Size);
        var at = step - RasterSteps.Lowest;
        if (slots[at].State == State.None) Queue(sprite, step, ref slots[at]);
        if (slots[at].State == State.Ready)
        {
            slots[at].LastUsed = _frame;
            texture = slots[at].Texture;
            return true;
        }
        // Larger first: a finer raster drawn smaller looks better than a coarse one stretched.
        for (var d = 1; d < RasterSteps.Count; d++)
        {
            var up = at + d;
            if (up < RasterSteps.Count && slots[up].State == State.Ready)
            {
                texture = slots[up].Texture;
                return true;
            }
            var down = at - d;
            if (down >= 0 && slots[down].State == State.Ready)
            {
                texture = slots[down].Texture;
                return true;
            }
            if (up >= RasterSteps.Count && down < 0) break;
        }
        texture = default;
        return false;
    }

    /// <summary>Asks for a sprite's raster at the step for this many pixels per unit, without drawing it.</summary>
    public void Prepare(Sprite sprite, float pixelsPerUnit)
    {
        var slots = SlotsOf(sprite.Index);
        var step = RasterSteps.StepFor(pixelsPerUnit, sprite.Size);
        ref var slot = ref slots[step - RasterSteps.Lowest];
        if (slot.State == State.None) Queue(sprite, step, ref slot);
    }

    /// <summary>Uploads finished rasters until the time budget is spent (at least one when any is waiting).</summary>
    public void Upload(TimeSpan budget)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_done.TryDequeue(out var raster))
        {
            Install(raster);
            Interlocked.Decrement(ref _queued);
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) > budget) break;
        }
    }

    private Slot[] SlotsOf(int index)
    {
        if (index >= _slots.Length) Array.Resize(ref _slots, Math.Max(index + 1, _slots.Length * 2));
        return _slots[index] ??= new Slot[RasterSteps.Count];
    }

    private void Queue(Sprite sprite, int step, ref Slot slot)
    {
        slot.State = State.Queued;
        Interlocked.Increment(ref _queued);
        _jobs.Add(new Job(sprite, step));
    }

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            Raster raster;
            try
            {
                var made = SvgRaster.RenderBytes(job.Sprite, RasterSteps.PixelsPerUnit(job.Step));
                raster = made is { } m
                    ? new Raster(job.Sprite.Index, job.Step, m.Width, m.Height, m.Rgba, null)
                    : new Raster(job.Sprite.Index, job.Step, 0, 0, null, "its picture could not be read");
            }
            catch (Exception e)
            {
                raster = new Raster(job.Sprite.Index, job.Step, 0, 0, null, e.Message);
            }
            _done.Enqueue(raster);
        }
    }

    private unsafe void Install(Raster raster)
    {
        ref var slot = ref SlotsOf(raster.Sprite)[raster.Step - RasterSteps.Lowest];
        if (raster.Rgba is null)
        {
            slot.State = State.Failed;
            if (!_warnedFailure)
            {
                _warnedFailure = true;
                _warn($"sprite {SpriteAt(raster.Sprite)?.Name ?? raster.Sprite.ToString(System.Globalization.CultureInfo.InvariantCulture)} is not drawn: {raster.Problem}");
            }
            return;
        }
        Texture2D texture;
        fixed (byte* pixels = raster.Rgba)
        {
            var image = new Image { Data = pixels, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0)
        {
            slot.State = State.Failed;
            return;
        }
        // Mipmaps serve a raster drawn well below its size (the nearest ready step, shrinking particles);
        // bilinear with mipmaps keeps the full-size level up to a shrink of about 1.4, so steps stay sharp.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        slot.Texture = texture;
        slot.State = State.Ready;
        Made++;
        slot.LastUsed = _frame;
    }

    private void Sweep()
    {
        foreach (var slots in _slots)
        {
            if (slots is null) continue;
            var newest = long.MinValue;
            foreach (var s in slots)
                if (s.State == State.Ready && s.LastUsed > newest) newest = s.LastUsed;
            for (var i = 0; i < slots.Length; i++)
            {
                ref var s = ref slots[i];
                if (s.State != State.Ready || s.LastUsed == newest || _frame - s.LastUsed < UnusedFramesBeforeEviction) continue;
                Raylib.UnloadTexture(s.Texture);
                s = default;
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _jobs.CompleteAdding();
        var allStopped = true;
        foreach (var w in _workers) allStopped &= w.Join(TimeSpan.FromSeconds(2));
        foreach (var slots in _slots)
        {
            if (slots is null) continue;
            for (var i = 0; i < slots.Length; i++)
            {
                if (slots[i].State == State.Ready) Raylib.UnloadTexture(slots[i].Texture);
                slots[i] = default;
            }
        }
        // A worker still inside a raster would fault on a disposed queue; the process ends soon anyway.
        if (allStopped) _jobs.Dispose();
    }
}
