namespace Lanternfall.Engine.Storage;

/// <summary>Integer, float and text values by key that outlive a scene and, once saved, the program.</summary>
/// <remarks>
/// Keys are case-sensitive. Each key holds one value of one kind; setting a value of another kind replaces it.
/// Reading a key as the wrong kind gives the fallback, as if the key were missing, yet <see cref="HasKey"/> still
/// answers true for it. Writes stay in memory until <see cref="Save"/> (or <see cref="Flush"/>) hands them to the
/// backing. Reads never allocate. Not safe for use from several threads at once.
/// </remarks>
public sealed class PreferenceStore
{
    private readonly IPreferenceBacking backing;
    private readonly Dictionary<string, PreferenceValue> values;

    /// <summary>Opens a store over a backing and reads what it last saved.</summary>
    public PreferenceStore(IPreferenceBacking backing)
    {
        ArgumentNullException.ThrowIfNull(backing);
        this.backing = backing;
        values = new Dictionary<string, PreferenceValue>(backing.Load(), StringComparer.Ordinal);
    }

    /// <summary>True when something was written or deleted since the last successful save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>The backing's report of recoveries and failures, one line each, oldest first.</summary>
    public IReadOnlyList<string> Warnings => backing.Warnings;

    /// <summary>True when the key holds a value of any kind.</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The key's integer, or the fallback when it is missing or holds another kind.</summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.IntValue : fallback;

    /// <summary>The key's float, or the fallback when it is missing or holds another kind.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Float ? value.FloatValue : fallback;

    /// <summary>The key's text, or the fallback when it is missing or holds another kind.</summary>
    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Text ? value.TextValue : fallback;

    /// <summary>Stores an integer under the key, replacing any value there.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    /// <summary>Stores a float under the key, replacing any value there.</summary>
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromFloat(value));

    /// <summary>Stores a text under the key, replacing any value there; the text must be well-formed (no lone surrogate).</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // A lone surrogate cannot be written as UTF-8, so it would come back changed after a save.
        if (!IsWellFormed(value))
            throw new ArgumentException("The text holds a lone surrogate and could not be saved as written.", nameof(value));
        Set(key, PreferenceValue.FromText(value));
    }

    /// <summary>Removes the key and its value, if there is one.</summary>
    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            IsDirty = true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Hands every value to the backing now; when the backing fails the values stay in memory and the store stays dirty.</summary>
    public void Save()
    {
        if (backing.Store(values))
            IsDirty = false;
    }

    /// <summary>Saves only if something is unsaved; call it on a clean quit.</summary>
    public void Flush()
    {
        if (IsDirty)
            Save();
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        IsDirty = true;
    }

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
                continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1]))
                return false;
            i++;
        }
        return true;
    }
}
