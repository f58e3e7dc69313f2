using System.Globalization;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Frontend;

/// <summary>One skill as the menu sells it: its saved key, name, icon, the price of each level and what each level gives, told from the very numbers the stages use.</summary>
/// <param name="Key">The saved key of its level.</param>
/// <param name="Name">Its name on the board.</param>
/// <param name="Icon">Its icon.</param>
/// <param name="Costs">Gold price of levels 1 to 10.</param>
/// <param name="Gives">What each level, 1 to 10, gives: one or two short lines.</param>
public sealed record SkillSheet(string Key, string Name, string Icon, int[] Costs, string[] Gives);

/// <summary>The five skills of the skill board.</summary>
public static class SkillTexts
{
    // Prices rise with the level: the first stage pays for a first level, and the first land's stages for the first few levels of every skill.
    private static readonly int[] Prices = [150, 300, 500, 750, 1050, 1450, 1950, 2550, 3250, 4100];

    private const string StepOnly = "A step toward the next level: its numbers stay as they are.";

    /// <summary>The skills, in the board's order.</summary>
    public static IReadOnlyList<SkillSheet> All { get; } =
    [
        new(SaveKeys.LvAtt, "Blade", "ui/skill_blade", Prices, Levels(i => Join(
            Change("Critical hits", UpgradeTable.Crit, i, "%"),
            Change("Coin bags from throw kills", UpgradeTable.DropByThrow, i, "%"),
            Change("Coin bags from blade kills", UpgradeTable.DropByBlade, i, "%"),
            i == UpgradeTable.PerkLevel ? "Critical hits count on the stage bosses too." : null,
            i == UpgradeTable.MaxLevel ? "A blow that bounces off a shield no longer throws you back." : null))),
        new(SaveKeys.LvDash, "Dash", "ui/skill_dash", Prices, Levels(i => Join(
            Change("Dash ready every", UpgradeTable.DashCooldown, i, " s"),
            i == UpgradeTable.PerkLevel ? "Soldiers you dash past stay confused longer, and a dash kill always drops a coin bag." : null,
            i == UpgradeTable.MaxLevel ? "A dash snaps bear traps instead of stepping in them." : null))),
        new(SaveKeys.LvHP, "Vigour", "ui/skill_vigour", Prices, Levels(i => Join(
            Change("Lives", UpgradeTable.Lives, i, ""),
            Change("A shield charm lasts", UpgradeTable.ShieldTime, i, " s"),
            i == UpgradeTable.PerkLevel ? "One more life in the boss stages." : null,
            i == UpgradeTable.MaxLevel ? "The shield a disguise gives lasts longer." : null))),
        new(SaveKeys.LvTrans, "Disguise", "ui/skill_disguise", Prices, Levels(i => Join(
            Change("Disguise ready every", UpgradeTable.DisguiseCooldown, i, " s"),
            Change("A disguise lasts", UpgradeTable.DisguiseTime, i, " s"),
            i == UpgradeTable.PerkLevel ? "You run faster in disguise." : null,
            i == UpgradeTable.MaxLevel ? "Each disguise starts with a moment's shield." : null))),
        new(SaveKeys.LvKhang, "Endurance", "ui/skill_endure", Prices, Levels(i =>
            i < SaveKeys.StartingResistance ? "Learnt in your training: yours from the start."
            : i == SaveKeys.StartingResistance ? "Learnt in your training: you are ready for the road."
            : i == UpgradeTable.ResistancePushLevel ? "You push blocks harder."
            : "You swim half as fast again.")),
    ];

    private static string[] Levels(Func<int, string> gives) => [.. Enumerable.Range(1, UpgradeTable.MaxLevel).Select(gives)];

    private static string? Change<T>(string what, ReadOnlySpan<T> table, int level, string unit) where T : IFormattable, IEquatable<T>
    {
        var before = table[level - 1];
        var after = table[level];
        if (before.Equals(after)) return null;
        return $"{what} {Text(after)}{unit} (was {Text(before)}{unit}).";
    }

    private static string Text(IFormattable n) => n.ToString("0.#", CultureInfo.InvariantCulture);

    private static string Join(params string?[] lines)
    {
        var given = lines.Where(l => l is not null).ToArray();
        return given.Length == 0 ? StepOnly : string.Join(" ", given);
    }
}
