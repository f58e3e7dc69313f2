namespace Lanternfall.Engine.Storage;

/// <summary>Where a <see cref="PreferenceStore"/> keeps its values between runs.</summary>
public interface IPreferenceBacking
{
    /// <summary>One line for each recovery or failure so far, oldest first, for the program to log.</summary>
    IReadOnlyList<string> Warnings { get; }

    /// <summary>Reads every stored value into a new dictionary that the caller owns; never throws for damaged or missing data.</summary>
    Dictionary<string, PreferenceValue> Load();

    /// <summary>Replaces everything stored with these values; false when they could not be kept (see <see cref="Warnings"/>).</summary>
    bool Store(IReadOnlyDictionary<string, PreferenceValue> values);
}
