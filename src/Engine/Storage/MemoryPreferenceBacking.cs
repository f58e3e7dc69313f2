namespace Lanternfall.Engine.Storage;

/// <summary>Keeps saved values in memory only, for tests and tools that must never touch the player's save.</summary>
public sealed class MemoryPreferenceBacking : IPreferenceBacking
{
    private Dictionary<string, PreferenceValue> saved = new(StringComparer.Ordinal);

    /// <summary>Always empty: memory cannot fail.</summary>
    public IReadOnlyList<string> Warnings => [];

    /// <summary>A copy of the values last stored.</summary>
    public Dictionary<string, PreferenceValue> Load() => new(saved, StringComparer.Ordinal);

    /// <summary>Keeps a copy of the values, so later changes to the store are not seen until the next save.</summary>
    public bool Store(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        saved = new Dictionary<string, PreferenceValue>(values, StringComparer.Ordinal);
        return true;
    }
}
