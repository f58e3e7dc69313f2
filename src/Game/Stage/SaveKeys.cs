using Lanternfall.Engine.Storage;
namespace Lanternfall.Game.Stage;

/// <summary>Names of the saved values that the stage reads and writes.</summary>
public static class SaveKeys
{
    /// <summary>The resistance level a fresh save starts at.</summary>
    public const int StartingResistance = 8;

    /// <summary>Writes the skill levels of a fresh save, and saves, when the first of them is missing.</summary>
    public static void WriteSkillDefaults(PreferenceStore store)
    {
        if (store.HasKey(LvAtt)) return;
        store.SetInt(LvAtt, 0);
        store.SetInt(LvDash, 0);
        store.SetInt(LvHP, 0);
        store.SetInt(LvTrans, 0);
        store.SetInt(LvKhang, StartingResistance);
        store.Save();
    }

    /// <summary>Gold coin balance.</summary>
    public const string Gold = "_Gold";

    /// <summary>Diamond balance.</summary>
    public const string Diamonds = "_DM";

    /// <summary>Deaths over all play.</summary>
    public const string Deaths = "_Chet";

    /// <summary>Attack skill level.</summary>
    public const string LvAtt = "_LvAtt";

    /// <summary>Dash skill level.</summary>
    public const string LvDash = "_LvDash";

    /// <summary>Health skill level.</summary>
    public const string LvHP = "_LvHP";

    /// <summary>Disguise skill level.</summary>
    public const string LvTrans = "_LvTrans";

    /// <summary>Resistance skill level.</summary>
    public const string LvKhang = "_LvKhang";

    /// <summary>Sound on (1) or off (0).</summary>
    public const string MusicOn = "MusicOn";

    /// <summary>The equipped disguise item.</summary>
    public const string TransInUse = "TransInUse";

    /// <summary>Whether the first disguise item is owned.</summary>
    public const string FirstDisguiseOwned = "T0C";

    /// <summary>The first disguise item, equipped on a fresh save.</summary>
    public const string FirstDisguise = "T0";

    /// <summary>The equipped mask.</summary>
    public const string MaskInUse = "MaskInUse";

    /// <summary>No mask: the default hats.</summary>
    public const string NoMask = "M0";

    /// <summary>Key of "artifact n collected" (1 to 8).</summary>
    public static string ArtifactCollected(int n) => ArtifactCollectedKeys[n];

    private static readonly string[] ArtifactCollectedKeys = ["", "A1C", "A2C", "A3C", "A4C", "A5C", "A6C", "A7C", "A8C"];
}
