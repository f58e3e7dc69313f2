using System.Globalization;

namespace Lanternfall.Engine.Storage;

/// <summary>Keeps the player's preferences in one readable JSON file, saved so that a crash never loses both copies.</summary>
/// <remarks>
/// A save writes <c>save.json.tmp</c>, flushes it to disk, renames the old <c>save.json</c> to <c>save.json.bak</c>
/// and then renames the new file into place. Whatever moment the program dies at, one of the three holds a whole
/// save, and loading picks it. A file that cannot be read as a save is renamed to
/// <c>&lt;name&gt;.damaged-&lt;UTC time&gt;</c> and kept for whoever wants to look at it. When the folder cannot be
/// written, the first failed save adds one warning and later saves fail quietly, so the game plays on from memory.
/// </remarks>
public sealed class FilePreferenceBacking : IPreferenceBacking
{
    /// <summary>The name of the save file inside its folder.</summary>
    public const string FileName = "save.json";

    private const string TempSuffix = ".tmp";
    private const string BackupSuffix = ".bak";
    private const string DamagedSuffix = ".damaged-";
    private const string TimestampFormat = "yyyyMMdd'T'HHmmss'Z'";
    private const string FolderName = "lanternfall";
    private const string FolderNameCapitalised = "Lanternfall";

    private readonly List<string> warnings = [];
    private readonly Action<string>? onWarning;
    private readonly TimeProvider clock;
    private readonly string tempPath;
    private readonly string backupPath;
    private bool writeFailureReported;

    // Set when a file on disk could not be read or moved aside: saving over it would destroy what we never saw.
    private bool writingRefused;

    /// <summary>A backing in the given folder, which is created at the first save; warnings also go to the callback.</summary>
    public FilePreferenceBacking(string folder, Action<string>? onWarning = null, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        tempPath = FilePath + TempSuffix;
        backupPath = FilePath + BackupSuffix;
        this.onWarning = onWarning;
        this.clock = clock ?? TimeProvider.System;
    }

    /// <summary>The folder that holds the save file and its companions.</summary>
    public string Folder { get; }

    /// <summary>The full path of the save file.</summary>
    public string FilePath { get; }

    /// <summary>Every recovery and failure so far, one line each, oldest first.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Where the player's save lives on this computer.</summary>
    public static string DefaultFolder() => DefaultFolder(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>The save folder for the given environment; a relative data-home variable is ignored, as its convention asks.</summary>
    internal static string DefaultFolder(string? xdgDataHome, HostSystem system, string home, string appData)
    {
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome))
            return Path.Combine(xdgDataHome, FolderName);
        return system switch
        {
            HostSystem.Windows => Path.Combine(appData, FolderNameCapitalised),
            HostSystem.MacOS => Path.Combine(home, "Library", "Application Support", FolderNameCapitalised),
            _ => Path.Combine(home, ".local", "share", FolderName),
        };
    }

    /// <summary>Reads the save, falling back to the newest whole companion file when the save is missing or damaged.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        var main = Read(FilePath);
        switch (main.Outcome)
        {
            case ReadOutcome.Good:
                return main.Values;
            case ReadOutcome.Unreadable:
                RefuseWriting();
                return Empty();
        }

        var temp = Read(tempPath);
        var backup = Read(backupPath);
        if (temp.Outcome == ReadOutcome.Unreadable || backup.Outcome == ReadOutcome.Unreadable)
            RefuseWriting();

        var mainState = main.Outcome == ReadOutcome.Missing ? "missing" : "damaged";
        var pick = Newest(temp, backup);
        if (pick is null)
        {
            if (main.Outcome != ReadOutcome.Missing || temp.Outcome != ReadOutcome.Missing || backup.Outcome != ReadOutcome.Missing)
                Warn($"{FileName} was {mainState} and no whole copy was left; starting with empty preferences.");
            return Empty();
        }

        var source = Path.GetFileName(pick.Path);
        if (ReferenceEquals(pick, temp))
        {
            // The newest whole save never got its final name; give it that name now so the next save keeps it as the backup.
            try
            {
                File.Move(tempPath, FilePath, overwrite: false);
            }
            catch (Exception error) when (IsFileSystemError(error))
            {
                // Still loaded; the next save writes the same values under the proper name.
            }
        }
        Warn($"{FileName} was {mainState}; loaded the preferences from {source}.");
        return pick.Values;
    }

    /// <summary>Writes the values atomically; false, with one warning the first time, when the folder cannot be written.</summary>
    public bool Store(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        if (writingRefused)
            return false;

        var bytes = PreferenceFileFormat.Write(values);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(FilePath))
                File.Move(FilePath, backupPath, overwrite: true);
            File.Move(tempPath, FilePath, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            if (!writeFailureReported)
            {
                writeFailureReported = true;
                Warn($"Could not save preferences in {Folder} ({error.Message}); playing on without saving.");
            }
            return false;
        }
    }

    private ReadResult Read(string path)
    {
        if (!File.Exists(path))
            return new ReadResult(path, ReadOutcome.Missing, Empty(), default);

        byte[] bytes;
        DateTime written;
        try
        {
            bytes = File.ReadAllBytes(path);
            written = File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new ReadResult(path, ReadOutcome.Missing, Empty(), default);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            Warn($"Could not read {Path.GetFileName(path)} ({error.Message}); playing on without saving so it is not overwritten.");
            return new ReadResult(path, ReadOutcome.Unreadable, Empty(), default);
        }

        if (PreferenceFileFormat.TryRead(bytes, out var values, out var problem))
            return new ReadResult(path, ReadOutcome.Good, values, written);

        SetAside(path, problem);
        return new ReadResult(path, ReadOutcome.Damaged, Empty(), default);
    }

    private void SetAside(string path, string problem)
    {
        var name = Path.GetFileName(path);
        var stamp = clock.GetUtcNow().UtcDateTime.ToString(TimestampFormat, CultureInfo.InvariantCulture);
        var target = path + DamagedSuffix + stamp;
        for (var copy = 2; File.Exists(target) || Directory.Exists(target); copy++)
            target = path + DamagedSuffix + stamp + "-" + copy.ToString(CultureInfo.InvariantCulture);

        try
        {
            File.Move(path, target, overwrite: false);
            Warn($"{name} is damaged ({problem}); kept it as {Path.GetFileName(target)}.");
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            Warn($"{name} is damaged ({problem}) and could not be moved aside ({error.Message}); playing on without saving so it is not overwritten.");
            writingRefused = true;
        }
    }

    private void RefuseWriting() => writingRefused = true;

    private static ReadResult? Newest(ReadResult temp, ReadResult backup)
    {
        var tempGood = temp.Outcome == ReadOutcome.Good;
        var backupGood = backup.Outcome == ReadOutcome.Good;
        if (tempGood && backupGood)
            return backup.Written > temp.Written ? backup : temp;
        return tempGood ? temp : backupGood ? backup : null;
    }

    private void Warn(string message)
    {
        // System messages may span lines; the log wants one line for each event.
        var line = message.ReplaceLineEndings(" ");
        warnings.Add(line);
        onWarning?.Invoke(line);
    }

    private static Dictionary<string, PreferenceValue> Empty() => new(StringComparer.Ordinal);

    private static bool IsFileSystemError(Exception error) =>
        error is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    private enum ReadOutcome
    {
        Missing,
        Good,
        Damaged,
        Unreadable,
    }

    private sealed record ReadResult(string Path, ReadOutcome Outcome, Dictionary<string, PreferenceValue> Values, DateTime Written);
}

/// <summary>The desktop systems whose conventions decide where the save lives.</summary>
internal enum HostSystem
{
    /// <summary>Linux and other systems that follow the freedesktop layout.</summary>
    Linux,

    /// <summary>Windows: the roaming application-data folder.</summary>
    Windows,

    /// <summary>macOS: the user's application-support folder.</summary>
    MacOS,
}
