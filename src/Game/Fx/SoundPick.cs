namespace Lanternfall.Game.Fx;

/// <summary>The sound banks' random picks: plain, never the last one, never the last two; a list too short for its rule falls back to a plain pick, an empty one to nothing.</summary>
public static class SoundPick
{
    /// <summary>Entries a list needs for a pick that avoids the last one.</summary>
    public const int LastOneMinimum = 2;

    /// <summary>Entries a list needs for a pick that avoids the last two.</summary>
    public const int LastTwoMinimum = 3;

    /// <summary>A uniform random entry, or nothing from an empty list.</summary>
    public static T? Plain<T>(Random r, T[] list) where T : class => list.Length == 0 ? null : list[r.Next(list.Length)];

    /// <summary>A random entry other than the previous pick, which it then remembers.</summary>
    public static T? NotLastOne<T>(Random r, T[] list, ref int last) where T : class
    {
        if (list.Length == 0) return null;
        var i = r.Next(list.Length);
        if (list.Length >= LastOneMinimum)
            while (i == last) i = r.Next(list.Length);
        last = i;
        return list[i];
    }

    /// <summary>A random entry other than the two previous picks; it becomes the newest and the former newest the older.</summary>
    public static T? NotLastTwo<T>(Random r, T[] list, ref int newest, ref int older) where T : class
    {
        if (list.Length == 0) return null;
        var i = r.Next(list.Length);
        if (list.Length >= LastTwoMinimum)
            while (i == newest || i == older) i = r.Next(list.Length);
        older = newest;
        newest = i;
        return list[i];
    }

    /// <summary>A starting history: an independent random index of a list (0 for an empty one).</summary>
    public static int Seed(Random r, int count) => count == 0 ? 0 : r.Next(count);

    /// <summary>A roll from 0 to 99.</summary>
    public static int Roll(Random r) => r.Next(0, 100);
}
