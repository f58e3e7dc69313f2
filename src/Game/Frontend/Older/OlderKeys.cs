using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older menus' own saved keys, which sit beside the current game's and never share its level keys.</summary>
public static class OlderKeys
{
    /// <summary>The older coin balance.</summary>
    public const string Coin = "Coin";

    /// <summary>The older diamond balance.</summary>
    public const string DM = "DM";

    /// <summary>Suffix of a world level's scroll count.</summary>
    public const string Scroll = "Scroll";

    /// <summary>The boss world is reached.</summary>
    public const string Boss = "Boss1";

    /// <summary>Answer to the rating prompt: 100 rated, 30 declined, 10 later.</summary>
    public const string RateCountDown = "RateCountDown";

    /// <summary>The touch kit's quit counter, rated flag and prompt interval.</summary>
    public const string Rate = "Rate", Rated = "Rated", Tanxuat = "Tanxuat";

    /// <summary>Makes an integer key 0 when it is missing, and gives its value.</summary>
    public static int Ensure(PreferenceStore store, string key)
    {
        if (!store.HasKey(key)) store.SetInt(key, 0);
        return store.GetInt(key);
    }

    /// <summary>The scrolls won over a world's fifteen levels; 0 when its first level has no key.</summary>
    public static int WorldScrolls(PreferenceStore store, string world)
    {
        if (!store.HasKey(world + "1")) return 0;
        var sum = 0;
        for (var i = 15; i >= 1; i--) sum += store.GetInt(world + i + Scroll);
        return sum;
    }
}
