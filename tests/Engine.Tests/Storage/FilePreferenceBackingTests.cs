using System.Text;
using System.Text.Json;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Engine.Tests.Storage;

/// <summary>The player's save on disk: format, explicit saving, crashes, damage and unwritable folders.</summary>
public sealed class FilePreferenceBackingTests : IDisposable
{
    private const string MainName = FilePreferenceBacking.FileName;
    private const string TempName = MainName + ".tmp";
    private const string BackupName = MainName + ".bak";
    private const string Stamp = "20250301T101500Z";
    private static readonly FixedClock Clock = new(new DateTimeOffset(2025, 3, 1, 10, 15, 0, TimeSpan.Zero));

    private readonly TempFolder folder = new();

    /// <summary>Deletes the test's folder.</summary>
    public void Dispose() => folder.Dispose();

    private PreferenceStore Open() => new(new FilePreferenceBacking(folder.Path, clock: Clock));

    /// <summary>Integers, extremes included, read back unchanged from the file.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Integers_survive_a_save(int value)
    {
        var store = Open();
        store.SetInt("k", value);
        store.Save();

        Assert.Equal(value, Open().GetInt("k", 12345));
    }

    /// <summary>Floats, including negative zero, the smallest and largest and the non-finite ones, read back with the same bits.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(1.1754942E-38f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(16777217f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_survive_a_save_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("k", value);
        store.Save();

        var read = Open().GetFloat("k", 12345f);
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    /// <summary>Texts of any script and with characters JSON must escape read back unchanged, as values and as keys.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("Đèn lồng 灯笼 🏮")]
    [InlineData("quote \" backslash \\ newline \n tab \t nul \0 end")]
    [InlineData("<script>&amp;</script>")]
    public void Texts_and_unusual_keys_survive_a_save(string value)
    {
        var store = Open();
        store.SetString("k", value);
        store.SetString(value, "as key");
        store.Save();

        var read = Open();
        Assert.Equal(value, read.GetString("k", "missing"));
        Assert.Equal("as key", read.GetString(value, "missing"));
    }

    /// <summary>A file written by hand in the documented form loads, and saving writes that same form.</summary>
    [Fact]
    public void The_file_is_a_readable_object_of_key_to_kind_and_value()
    {
        File.WriteAllText(folder.File(MainName), """
            {
              "_Gold": { "int": 1500 },
              "AudioValue": { "float": 0.75 },
              "Far": { "float": "-Infinity" },
              "TransInUse": { "text": "T3" }
            }
            """);
        var store = Open();
        Assert.Equal(1500, store.GetInt("_Gold"));
        Assert.Equal(0.75f, store.GetFloat("AudioValue"));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("Far"));
        Assert.Equal("T3", store.GetString("TransInUse"));
        Assert.Empty(store.Warnings);

        store.SetString("Name", "灯");
        store.Save();
        var text = File.ReadAllText(folder.File(MainName), Encoding.UTF8);
        Assert.Contains("灯", text);
        using var written = JsonDocument.Parse(text);
        Assert.Equal(1500, written.RootElement.GetProperty("_Gold").GetProperty("int").GetInt32());
        Assert.Equal(0.75f, written.RootElement.GetProperty("AudioValue").GetProperty("float").GetSingle());
        Assert.Equal("-Infinity", written.RootElement.GetProperty("Far").GetProperty("float").GetString());
        Assert.Equal("灯", written.RootElement.GetProperty("Name").GetProperty("text").GetString());
    }

    /// <summary>A second store sees the old values until the first one saves, on disk and in memory alike.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writes_reach_the_backing_only_when_saved(bool onDisk)
    {
        IPreferenceBacking memory = new MemoryPreferenceBacking();
        PreferenceStore Reopen() => onDisk ? Open() : new PreferenceStore(memory);

        var store = Reopen();
        store.SetInt("_Gold", 10);
        store.SetString("MaskInUse", "M0");
        store.Save();

        store.SetInt("_Gold", 20);
        store.DeleteKey("MaskInUse");
        Assert.True(store.IsDirty);
        var before = Reopen();
        Assert.Equal(10, before.GetInt("_Gold"));
        Assert.True(before.HasKey("MaskInUse"));

        store.Save();
        Assert.False(store.IsDirty);
        var after = Reopen();
        Assert.Equal(20, after.GetInt("_Gold"));
        Assert.False(after.HasKey("MaskInUse"));

        store.DeleteAll();
        Assert.Equal(20, Reopen().GetInt("_Gold"));
        store.Flush();
        Assert.False(Reopen().HasKey("_Gold"));
    }

    /// <summary>Ways a save file can be damaged: cut short, not JSON, or JSON of the wrong shape.</summary>
    public static TheoryData<string> Damage =>
    [
        "cut:1", "cut:12", "cut:half", "cut:last-two", "empty", "garbage", "bad-utf8", "bad-utf8-key",
        "{\"k\": {\"text\": \"\\uD800\"}}",
        "[1, 2]", "{\"k\": 5}", "{\"k\": {\"int\": \"5\"}}", "{\"k\": {\"int\": 1.5}}", "{\"k\": {\"int\": 3000000000}}",
        "{\"k\": {\"float\": 1e39}}", "{\"k\": {\"float\": \"inf\"}}", "{\"k\": {\"colour\": 1}}",
        "{\"k\": {\"int\": 1, \"text\": \"x\"}}", "{\"k\": {}}", "{\"k\": {\"int\": 1},}",
    ];

    private static byte[] Damaged(string damage, byte[] good) => damage switch
    {
        "cut:1" => good[..1],
        "cut:12" => good[..12],
        "cut:half" => good[..(good.Length / 2)],
        // Leaves everything but the closing brace and the final newline.
        "cut:last-two" => good[..^2],
        "empty" => [],
        "garbage" => [0x00, 0x9C, 0xFF, 0x13, 0x37, 0x7B],
        "bad-utf8" => [.. "{\"k\": {\"text\": \""u8, 0xC3, 0x28, .. "\"}}"u8],
        "bad-utf8-key" => [.. "{\""u8, 0xC3, 0x28, .. "\": {\"int\": 1}}"u8],
        _ => Encoding.UTF8.GetBytes(damage),
    };

    /// <summary>A save damaged in any of these ways is kept byte for byte under a new name and the backup is loaded.</summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_used(string damage)
    {
        var store = Open();
        store.SetInt("_Gold", 100);
        store.SetString("Name", "Đèn lồng");
        store.Save();
        store.SetInt("_Gold", 200);
        store.Save();

        var bad = Damaged(damage, File.ReadAllBytes(folder.File(MainName)));
        File.WriteAllBytes(folder.File(MainName), bad);

        var warnings = new List<string>();
        var recovered = new PreferenceStore(new FilePreferenceBacking(folder.Path, warnings.Add, Clock));
        Assert.Equal(100, recovered.GetInt("_Gold"));
        Assert.Equal("Đèn lồng", recovered.GetString("Name"));
        Assert.Equal(bad, File.ReadAllBytes(folder.File(MainName + ".damaged-" + Stamp)));
        Assert.NotEmpty(warnings);
        Assert.Equal(warnings, recovered.Warnings);
        Assert.All(warnings, line => Assert.DoesNotContain('\n', line));

        recovered.SetInt("_Gold", 300);
        recovered.Save();
        Assert.Equal(300, Open().GetInt("_Gold"));
        Assert.Equal(bad, File.ReadAllBytes(folder.File(MainName + ".damaged-" + Stamp)));
    }

    /// <summary>When every copy is damaged the store starts empty, and no damaged file is ever overwritten.</summary>
    [Fact]
    public void With_no_whole_copy_the_store_starts_empty_and_keeps_every_damaged_file()
    {
        File.WriteAllText(folder.File(MainName), "{ \"a\": ");
        File.WriteAllText(folder.File(TempName), "{ \"b\": ");
        File.WriteAllText(folder.File(BackupName), "[]");

        var store = Open();
        Assert.False(store.HasKey("a"));
        Assert.NotEmpty(store.Warnings);
        store.SetInt("a", 1);
        store.Save();

        // The same damage again at the same instant must not overwrite the first one set aside.
        File.WriteAllText(folder.File(MainName), "{ \"c\": ");
        Assert.Equal(0, Open().GetInt("a"));

        Assert.Equal("{ \"a\": ", File.ReadAllText(folder.File(MainName + ".damaged-" + Stamp)));
        Assert.Equal("{ \"c\": ", File.ReadAllText(folder.File(MainName + ".damaged-" + Stamp + "-2")));
        Assert.Equal("{ \"b\": ", File.ReadAllText(folder.File(TempName + ".damaged-" + Stamp)));
        Assert.Equal("[]", File.ReadAllText(folder.File(BackupName + ".damaged-" + Stamp)));
    }

    /// <summary>Saving into a folder that cannot exist warns once, never throws, and keeps the values in memory.</summary>
    [Fact]
    public void An_unwritable_folder_warns_once_and_the_game_plays_on_in_memory()
    {
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "x");
        var calls = 0;
        var store = new PreferenceStore(new FilePreferenceBacking(Path.Combine(blocker, "sub"), _ => calls++));

        store.SetInt("_Gold", 5);
        store.Save();
        store.SetInt("_Gold", 6);
        store.Save();
        store.Flush();

        Assert.Single(store.Warnings);
        Assert.Equal(1, calls);
        Assert.Equal(6, store.GetInt("_Gold"));
        Assert.True(store.IsDirty);
    }

    /// <summary>File states that a kill during a save can leave, and the values a load must then give.</summary>
    [Theory]
    [InlineData("old", "partial", "", "old")] // killed while writing the temp file
    [InlineData("old", "new", "", "old|new")] // killed after the flush, before any rename
    [InlineData("", "new", "old", "new")] // killed between moving the save to the backup and the temp into place
    [InlineData("new", "", "old", "new")] // the save finished
    [InlineData("", "partial", "", "none")] // the very first save killed while writing
    [InlineData("", "new", "", "new")] // the very first save killed before its rename
    public void A_save_killed_at_any_moment_loads_whole_old_or_new_values(string main, string temp, string backup, string expected)
    {
        var old = new Dictionary<string, int> { ["_Gold"] = 100, ["_DM"] = 1 };
        var @new = new Dictionary<string, int> { ["_Gold"] = 250, ["_Chet"] = 3 };
        var oldBytes = SavedBytes(old);
        var newBytes = SavedBytes(@new);
        var oldTime = DateTime.UtcNow.AddHours(-1);
        var newTime = DateTime.UtcNow;
        foreach (var name in Directory.GetFiles(folder.Path))
            File.Delete(name);
        void Place(string name, string content)
        {
            if (content == "")
                return;
            var path = folder.File(name);
            File.WriteAllBytes(path, content switch
            {
                "old" => oldBytes,
                "new" => newBytes,
                _ => newBytes[..(newBytes.Length / 2)],
            });
            File.SetLastWriteTimeUtc(path, content == "old" ? oldTime : newTime);
        }
        Place(MainName, main);
        Place(TempName, temp);
        Place(BackupName, backup);

        var store = Open();
        var loaded = ReadInts(store);
        var allowed = expected.Split('|').Select(e => e switch
        {
            "old" => old,
            "new" => @new,
            _ => [],
        });
        Assert.Contains(allowed, values => values.Count == loaded.Count && !values.Except(loaded).Any());

        // A next save killed while writing its temp file must not lose what was just loaded.
        File.WriteAllBytes(folder.File(TempName), newBytes[..5]);
        var reopened = Open();
        Assert.Equal(loaded, ReadInts(reopened));

        // Whatever was loaded must also be what the next save and load keep.
        reopened.SetInt("after", 1);
        reopened.Save();
        var again = Open();
        Assert.Equal(1, again.GetInt("after"));
        Assert.Equal(loaded, ReadInts(again));
    }

    private byte[] SavedBytes(Dictionary<string, int> values)
    {
        var store = Open();
        store.DeleteAll();
        foreach (var (key, value) in values)
            store.SetInt(key, value);
        store.Save();
        return File.ReadAllBytes(folder.File(MainName));
    }

    private static Dictionary<string, int> ReadInts(PreferenceStore store) =>
        new[] { "_Gold", "_DM", "_Chet" }.Where(store.HasKey).ToDictionary(key => key, key => store.GetInt(key));

    /// <summary>The save folder follows each system's convention; a relative data-home variable is ignored.</summary>
    [Theory]
    [InlineData("/data/xdg", "Linux", "/data/xdg/lanternfall")]
    [InlineData("/data/xdg", "MacOS", "/data/xdg/lanternfall")]
    [InlineData("relative/xdg", "Linux", "/home/p/.local/share/lanternfall")]
    [InlineData("", "Linux", "/home/p/.local/share/lanternfall")]
    [InlineData(null, "MacOS", "/home/p/Library/Application Support/Lanternfall")]
    [InlineData(null, "Windows", "/roaming/Lanternfall")]
    public void The_default_folder_follows_each_systems_convention(string? xdg, string system, string expected)
    {
        Assert.Equal(expected, FilePreferenceBacking.DefaultFolder(xdg, Enum.Parse<HostSystem>(system), "/home/p", "/roaming"));
    }
}
