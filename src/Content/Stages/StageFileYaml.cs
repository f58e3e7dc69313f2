using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Lanternfall.Content.Stages;

/// <summary>A YAML value of a stage file, with where it starts.</summary>
internal abstract class StageYamlNode(StagePosition position)
{
    /// <summary>Where the value starts in the file.</summary>
    public StagePosition Position { get; } = position;

    /// <summary>What the value is, for messages: "a text", "a list" or "a mapping".</summary>
    public abstract string Describe { get; }
}

/// <summary>A single YAML value: plain, quoted or a block text.</summary>
internal sealed class StageYamlScalar(StagePosition position, string value, ScalarStyle style) : StageYamlNode(position)
{
    /// <summary>The text of the value as YAML delivers it.</summary>
    public string Value { get; } = value;

    /// <summary>How the value was written.</summary>
    public ScalarStyle Style { get; } = style;

    /// <summary>Whether the value was written without quotes or block indicator, so it may be a number or a flag.</summary>
    public bool IsPlain => Style == ScalarStyle.Plain;

    /// <summary>Whether the value is YAML's nothing: empty, ~ or null.</summary>
    public bool IsNull => IsPlain && Value is "" or "~" or "null" or "Null" or "NULL";

    /// <inheritdoc/>
    public override string Describe => IsNull ? "nothing" : "a text";
}

/// <summary>A YAML list.</summary>
internal sealed class StageYamlList(StagePosition position, IReadOnlyList<StageYamlNode> items) : StageYamlNode(position)
{
    /// <summary>The items in file order.</summary>
    public IReadOnlyList<StageYamlNode> Items { get; } = items;

    /// <inheritdoc/>
    public override string Describe => "a list";
}

/// <summary>A YAML mapping whose keys are single values, in file order.</summary>
internal sealed class StageYamlMapping(StagePosition position, IReadOnlyList<KeyValuePair<StageYamlScalar, StageYamlNode>> entries)
    : StageYamlNode(position)
{
    /// <summary>The key and value pairs in file order.</summary>
    public IReadOnlyList<KeyValuePair<StageYamlScalar, StageYamlNode>> Entries { get; } = entries;

    /// <inheritdoc/>
    public override string Describe => "a mapping";

    /// <summary>The value under a key, or null when the key is absent.</summary>
    public StageYamlNode? Find(string key)
    {
        foreach (var entry in Entries)
        {
            if (entry.Key.Value == key)
                return entry.Value;
        }
        return null;
    }
}

/// <summary>Reads the text of a stage file into YAML values, turning every fault into a stage error.</summary>
internal sealed class StageYamlReader
{
    private readonly string fileName;
    private readonly IParser parser;
    private readonly Dictionary<string, StageYamlNode> anchors = [];
    private readonly Stack<Mark> openBrackets = new();
    private Mark last = Mark.Empty;

    private StageYamlReader(string fileName, string text)
    {
        this.fileName = fileName;
        parser = new Parser(new StringReader(text));
    }

    /// <summary>Reads the one document of a file; null when the file holds none.</summary>
    public static StageYamlNode? Load(string fileName, string text)
    {
        CheckIndentation(fileName, text);
        var reader = new StageYamlReader(fileName, text);
        return reader.ReadDocument();
    }

    // YAML forbids tabs in indentation, and the parser reports them at the wrong place, so they are found first.
    private static void CheckIndentation(string fileName, string text)
    {
        var line = 1;
        var column = 1;
        var atStart = true;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                line++;
                column = 1;
                atStart = true;
                continue;
            }
            if (atStart && c == '\t')
                throw new StageError(new StagePosition(fileName, line, column), "expected spaces to indent, not a tab");
            atStart &= c == ' ';
            column++;
        }
    }

    private StageYamlNode? ReadDocument()
    {
        Next(); // stream start
        var first = Next();
        if (first is StreamEnd)
            return null;
        var root = ReadNode(Next());
        Next(); // document end
        var after = Next();
        if (after is DocumentStart)
            throw new StageError(At(after.Start), "expected one YAML document in a stage file, but a second one starts here");
        return root;
    }

    private StageYamlNode ReadNode(ParsingEvent start)
    {
        StageYamlNode node;
        switch (start)
        {
            case Scalar scalar:
                node = new StageYamlScalar(At(scalar.Start), scalar.Value, scalar.Style);
                break;
            case SequenceStart sequence:
                node = ReadList(sequence);
                break;
            case MappingStart mapping:
                node = ReadMapping(mapping);
                break;
            case AnchorAlias alias:
                return anchors.TryGetValue(alias.Value.Value, out var target)
                    ? target
                    : throw new StageError(At(alias.Start), $"expected an anchor named `{alias.Value.Value}` earlier in the file");
            default:
                throw new StageError(At(start.Start), "expected a value here");
        }
        if (start is NodeEvent { Anchor.IsEmpty: false } named)
            anchors[named.Anchor.Value] = node;
        return node;
    }

    private StageYamlList ReadList(SequenceStart start)
    {
        if (start.Style == SequenceStyle.Flow)
            openBrackets.Push(start.Start);
        var items = new List<StageYamlNode>();
        for (var next = Next(); next is not SequenceEnd; next = Next())
            items.Add(ReadNode(next));
        if (start.Style == SequenceStyle.Flow)
            openBrackets.Pop();
        return new StageYamlList(At(start.Start), items);
    }

    private StageYamlMapping ReadMapping(MappingStart start)
    {
        if (start.Style == MappingStyle.Flow)
            openBrackets.Push(start.Start);
        var entries = new List<KeyValuePair<StageYamlScalar, StageYamlNode>>();
        for (var next = Next(); next is not MappingEnd; next = Next())
        {
            if (ReadNode(next) is not StageYamlScalar key || key.IsNull)
                throw new StageError(At(next.Start), "expected a plain name as a key");
            foreach (var earlier in entries)
            {
                if (earlier.Key.Value == key.Value)
                    throw new StageError(key.Position, $"expected each key once in a mapping, but `{key.Value}` is also at line {earlier.Key.Position.Line}");
            }
            entries.Add(new(key, ReadNode(Next())));
        }
        if (start.Style == MappingStyle.Flow)
            openBrackets.Pop();
        return new StageYamlMapping(At(start.Start), entries);
    }

    private ParsingEvent Next()
    {
        try
        {
            if (!parser.MoveNext())
                throw new StageError(At(last), "expected more YAML: the file ends early");
        }
        catch (YamlException e)
        {
            throw new StageError(At(e.Start), $"expected valid YAML: {e.Message}");
        }
        catch (InvalidOperationException)
        {
            // The parser loses its place on some unclosed brackets; the bracket is the useful place to point at.
            var where = openBrackets.Count > 0 ? openBrackets.Peek() : last;
            throw new StageError(At(where), "expected valid YAML: this bracket is not closed where it should be");
        }
        var current = parser.Current!;
        last = current.End;
        return current;
    }

    private StagePosition At(Mark mark) => new(fileName, Math.Max(1, (int)mark.Line), Math.Max(1, (int)mark.Column));
}
