using System.Globalization;
using System.Numerics;

namespace Lanternfall.Content.Stages;

/// <summary>What kind of YAML value an option holds.</summary>
public enum StageOptionKind
{
    /// <summary>Text, which may also name a thing of the room by its character.</summary>
    Text,

    /// <summary>A whole number written plainly, like <c>3</c>.</summary>
    Whole,

    /// <summary>A number with a fraction or exponent written plainly, like <c>2.5</c>.</summary>
    Number,

    /// <summary>A plain <c>true</c> or <c>false</c>.</summary>
    Flag,

    /// <summary>A list of values, like the vector <c>[0, 3]</c> or the links <c>[a, b]</c>.</summary>
    List,
}

/// <summary>One option of a thing or of the stage, kept as written with its place, and read by whoever knows what it means.</summary>
public sealed class StageOption
{
    private StageOption(string name, StagePosition keyPosition, StagePosition position, StageOptionKind kind, string text,
        IReadOnlyList<StageOption> items, StageRoom? room)
    {
        Name = name;
        KeyPosition = keyPosition;
        Position = position;
        Kind = kind;
        Text = text;
        Items = items;
        Room = room;
    }

    /// <summary>The option's key.</summary>
    public string Name { get; }

    /// <summary>Where the key is written.</summary>
    public StagePosition KeyPosition { get; }

    /// <summary>Where the value starts.</summary>
    public StagePosition Position { get; }

    /// <summary>What kind of value it is.</summary>
    public StageOptionKind Kind { get; }

    /// <summary>The value as written, for any single value; empty for a list.</summary>
    public string Text { get; }

    /// <summary>The items of a list; empty for a single value.</summary>
    public IReadOnlyList<StageOption> Items { get; }

    /// <summary>The room whose things the option may name; null for the stage's own options.</summary>
    public StageRoom? Room { get; }

    /// <summary>Whether the value is a number, whole or not.</summary>
    public bool IsNumber => Kind is StageOptionKind.Whole or StageOptionKind.Number;

    /// <summary>Throws a stage error at the value, naming the option; declared to return one so callers can write <c>throw</c> before it.</summary>
    public StageError Fail(string expected) => throw new StageError(Position, $"`{Name}`: {expected}");

    /// <summary>The value as text; fails on a list.</summary>
    public string AsText() => Kind == StageOptionKind.List ? throw Fail("expected a text, not a list") : Text;

    /// <summary>The value as a whole number; fails on anything else.</summary>
    public int AsInt() => Kind == StageOptionKind.Whole
        ? int.Parse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
        : throw Fail("expected a whole number, like 3");

    /// <summary>The value as a number; whole numbers are taken too.</summary>
    public float AsFloat() => IsNumber
        ? float.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture)
        : throw Fail("expected a number, like 2.5");

    /// <summary>The value as true or false; fails on anything else.</summary>
    public bool AsBool() => Kind == StageOptionKind.Flag
        ? Text is "true" or "True" or "TRUE"
        : throw Fail("expected true or false");

    /// <summary>The value as a list of exactly <paramref name="count"/> numbers.</summary>
    public float[] AsNumbers(int count)
    {
        CheckVector(count, whole: false);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            numbers[i] = Items[i].AsFloat();
        return numbers;
    }

    /// <summary>The value as a list of exactly <paramref name="count"/> whole numbers.</summary>
    public int[] AsInts(int count)
    {
        CheckVector(count, whole: true);
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
            numbers[i] = Items[i].AsInt();
        return numbers;
    }

    /// <summary>The value as a vector of two numbers, like <c>[0, 3]</c>.</summary>
    public Vector2 AsVector2()
    {
        var numbers = AsNumbers(2);
        return new Vector2(numbers[0], numbers[1]);
    }

    /// <summary>Every thing the value names: one character of the room's things, or a list of them; each character may name several things.</summary>
    public IReadOnlyList<StageThing> Things()
    {
        if (Room is null)
            throw Fail("expected no link here: only the things of a room can name each other");
        if (Kind != StageOptionKind.List)
            return Room.ThingsNamed(LinkCharacter());
        var things = new List<StageThing>();
        foreach (var item in Items)
            things.AddRange(Room.ThingsNamed(item.LinkCharacter()));
        return things;
    }

    /// <summary>The one thing the value names; fails when its character names none or several.</summary>
    public StageThing Thing()
    {
        if (Kind == StageOptionKind.List)
            throw Fail("expected the character of one thing, not a list");
        var things = Things();
        return things.Count == 1
            ? things[0]
            : throw Fail($"expected one thing, but `{Text}` is drawn as {things.Count} separate things in the map");
    }

    /// <summary>Reads a YAML value into an option, checking that it is a value, a list, or a list of lists.</summary>
    internal static StageOption Read(string name, StagePosition keyPosition, StageYamlNode node, StageRoom? room)
    {
        switch (node)
        {
            case StageYamlScalar { IsNull: true }:
                throw new StageError(node.Position, $"`{name}`: expected a value");
            case StageYamlScalar scalar:
                return new StageOption(name, keyPosition, scalar.Position, KindOf(scalar), scalar.Value, [], room);
            case StageYamlList list:
                var items = new List<StageOption>(list.Items.Count);
                foreach (var item in list.Items)
                    items.Add(Read(name, keyPosition, item, room));
                return new StageOption(name, keyPosition, list.Position, StageOptionKind.List, "", items, room);
            default:
                throw new StageError(node.Position, $"`{name}`: expected a value or a list, not {node.Describe}");
        }
    }

    private static StageOptionKind KindOf(StageYamlScalar scalar)
    {
        if (!scalar.IsPlain)
            return StageOptionKind.Text;
        var text = scalar.Value;
        if (text is "true" or "True" or "TRUE" or "false" or "False" or "FALSE")
            return StageOptionKind.Flag;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            return StageOptionKind.Whole;
        if (LooksNumeric(text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            return StageOptionKind.Number;
        return StageOptionKind.Text;
    }

    // Keeps words such as "Infinity" or "NaN", which the number parser would take, as text.
    private static bool LooksNumeric(string text)
    {
        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c) && c is not ('.' or '-' or '+' or 'e' or 'E'))
                return false;
        }
        return text.Any(char.IsAsciiDigit);
    }

    private void CheckVector(int count, bool whole)
    {
        var what = whole ? "whole numbers" : "numbers";
        var example = count == 2 ? ", like [0, 3]" : "";
        if (Kind != StageOptionKind.List)
            throw Fail($"expected a list of {count} {what}{example}");
        if (Items.Count != count)
            throw Fail($"expected {count} {what}{example}, but the list has {Items.Count}");
    }

    private char LinkCharacter()
    {
        if (Kind == StageOptionKind.List || Text.Length != 1)
            throw Fail("expected the character of a thing in this room, like `b`");
        var c = Text[0];
        return Room!.NamesThing(c)
            ? c
            : throw Fail($"expected the character of a thing in this room, but `{c}` is not a key of its `things`");
    }
}

/// <summary>The options of a thing or of the stage, in file order, found by name.</summary>
public sealed class StageOptions : IReadOnlyList<StageOption>
{
    private readonly List<StageOption> items;

    internal StageOptions(string owner, StagePosition position, List<StageOption> items)
    {
        Owner = owner;
        Position = position;
        this.items = items;
    }

    /// <summary>Whose options these are, for messages: "guard `g`" or "the stage".</summary>
    public string Owner { get; }

    /// <summary>Where a missing option is reported: the thing's key, or the stage's options.</summary>
    public StagePosition Position { get; }

    /// <summary>How many options there are.</summary>
    public int Count => items.Count;

    /// <summary>The option at an index in file order.</summary>
    public StageOption this[int index] => items[index];

    /// <summary>The option of a name; a missing one is an error at <see cref="Position"/>.</summary>
    public StageOption this[string name] => Find(name) ?? throw new StageError(Position, $"{Owner}: expected option `{name}`");

    /// <summary>The option of a name, or null when it is not given.</summary>
    public StageOption? Find(string name)
    {
        foreach (var option in items)
        {
            if (option.Name == name)
                return option;
        }
        return null;
    }

    /// <summary>Whether an option of a name is given.</summary>
    public bool Contains(string name) => Find(name) is not null;

    /// <summary>Fails at the first option whose name is not among <paramref name="known"/>, so that typos are caught.</summary>
    public void Check(params string[] known)
    {
        foreach (var option in items)
        {
            if (Array.IndexOf(known, option.Name) < 0)
            {
                var expected = known.Length == 0 ? "no options" : "one of " + string.Join(", ", known);
                throw new StageError(option.KeyPosition, $"{Owner}: unknown option `{option.Name}`; expected {expected}");
            }
        }
    }

    /// <summary>Enumerates the options in file order.</summary>
    public IEnumerator<StageOption> GetEnumerator() => items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
