using System.Globalization;

namespace Lanternfall.Desktop;

/// <summary>Measures of the loop for --stats: pictures a second, the slowest picture, and memory the window's thread took per picture once warm.</summary>
internal sealed class LoopStats
{
    // The first pictures load fonts and upload rasters; the measures start after them.
    private const int WarmPictures = 120;

    private long _pictures;
    private double _firstAt = double.NaN;
    private double _lastAt;
    private double _warmAt;
    private double _slowest;
    private long _warmBytes;
    private long _warmPictures;
    private long _incomplete;
    private long _firstMissing = -1;

    /// <summary>Counts a picture that took this long from the start of its loop turn to the end of its drawing, and the sprites it lacked; scene starts are left out of the slowest.</summary>
    public void Picture(double now, double seconds, bool sceneStart, int spritesMissing)
    {
        _pictures++;
        if (_firstMissing < 0) _firstMissing = spritesMissing;
        if (spritesMissing > 0) _incomplete++;
        if (double.IsNaN(_firstAt)) _firstAt = now;
        _lastAt = now;
        if (_pictures == WarmPictures)
        {
            _warmAt = now;
            _warmPictures = _pictures;
            _warmBytes = GC.GetAllocatedBytesForCurrentThread();
        }
        if (_pictures > WarmPictures && !sceneStart && seconds > _slowest) _slowest = seconds;
    }

    /// <summary>One line of the measures, with the rasters made so far.</summary>
    public string Describe(int rasters)
    {
        var inv = CultureInfo.InvariantCulture;
        var seconds = _lastAt - _firstAt;
        var rate = seconds > 0 ? (_pictures - 1) / seconds : 0;
        var warm = _pictures - _warmPictures;
        var bytes = warm > 0 && _warmPictures > 0 ? (GC.GetAllocatedBytesForCurrentThread() - _warmBytes) / (double)warm : double.NaN;
        var warmRate = warm > 0 && _lastAt > _warmAt ? warm / (_lastAt - _warmAt) : double.NaN;
        return string.Create(inv, $"pictures={_pictures} seconds={seconds:0.00} per_second={rate:0.0} warm_per_second={warmRate:0.0} slowest_ms={_slowest * 1000:0.0} bytes_per_picture={bytes:0} rasters={rasters} first_picture_missing={_firstMissing} incomplete_pictures={_incomplete}");
    }
}
