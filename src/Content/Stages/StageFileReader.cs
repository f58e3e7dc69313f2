/*
 * Reads a stage in two passes: ReadStage walks the YAML tree into header values and rooms, then
 * Assemble lays the rooms over one shared grid and groups their characters into things and
 * finishes. A room's things must be known before its characters are checked, and its cells must be
 * free of clashes before GroupCells numbers its things. Map lines run from top to bottom while
 * cell y grows upwards, so the cell loops count y down to follow the file. Faults end the reading
 * with a StageError that carries a place in the file.
 */
namespace Lanternfall.Content.Stages;

/// <summary>Turns the YAML of a stage file into a <see cref="StageFile"/>, checking everything that can be checked without knowing what the things are.</summary>
internal sealed class StageFileReader
{
    /// <summary>
    /// Only shown in the unknown-character message. StageGrid.IsBuiltIn decides what is accepted,
    /// so the two have to be kept in step.
    /// </summary>
    private const string BuiltInList = ". # = / \\ $ P F";
    private static readonly string[] HeaderKeys = ["theme", "title", "hub", "options", "rooms"];
    private static readonly string[] HubKeys = ["level", "next", "boss", "maxGold"];
    private static readonly string[] RoomKeys = ["at", "map", "things"];

    private readonly string fileName;
    /// <summary>
    /// The raw lines, kept because the parsed block text has lost its indent, which is needed to
    /// work out file columns.
    /// </summary>
    private readonly string[] sourceLines;

    private StageFileReader(string fileName, string text)
    {
        this.fileName = fileName;
        sourceLines = text.Split('\n');
    }

    /// <summary>Reads a whole stage file.</summary>
    public static StageFile Read(string fileName, string text) => new StageFileReader(fileName, text).ReadStage(text);

    private StageFile ReadStage(string text)
    {
        var root = StageYamlReader.Load(fileName, text);
        if (root is not StageYamlMapping header)
        {
            var where = root?.Position ?? new StagePosition(fileName, 1, 1);
            throw new StageError(where, "expected a stage: a mapping with `theme`, `hub` and `rooms`");
        }
        // Runs before the Require calls so that a misspelt `theme` is reported as an unknown key
        // at its own place, not as a missing one.
        CheckKeys(header, HeaderKeys, "the stage");
        var theme = Text(Require(header, "theme", "the land's look, like `theme: bamboo`"), "theme");
        var title = header.Find("title") is { } titleNode ? Text(titleNode, "title") : null;
        var hub = ReadHub(Require(header, "hub", "the hub's values, like `hub: { level: \"1\", next: \"2\" }`"));
        var options = ReadOptions(header.Find("options"), "the stage", header.Position, room: null);
        var roomsNode = Require(header, "rooms", "a list of rooms, each with `at` and `map`");
        var rooms = ReadRooms(roomsNode);
        return Assemble(theme, title, hub, options, rooms, roomsNode.Position);
    }

    private static StageHub ReadHub(StageYamlNode node)
    {
        var hub = node as StageYamlMapping ?? throw new StageError(node.Position, $"`hub`: expected a mapping, not {node.Describe}");
        CheckKeys(hub, HubKeys, "`hub`");
        var level = Text(Require(hub, "level", "the level's name, like `level: \"1\"`"), "level");
        var next = hub.Find("next") is { } nextNode ? Text(nextNode, "next") : null;
        var boss = OptionOf(hub, "boss")?.AsBool() ?? false;
        var maxGoldOption = OptionOf(hub, "maxGold");
        // A missing `maxGold` becomes 0, so a negative value can only come from a given option;
        // that is why the `!` below holds.
        var maxGold = maxGoldOption?.AsInt() ?? 0;
        if (maxGold < 0)
            throw maxGoldOption!.Fail("expected a whole number of 0 or more");
        return new StageHub(level, next, boss, maxGold);
    }

    /// <summary>
    /// An absent node gives an empty set placed at the owner, not null. Option names are not
    /// compared with a known list here.
    /// </summary>
    private static StageOptions ReadOptions(StageYamlNode? node, string owner, StagePosition ownerPosition, StageRoom? room)
    {
        var options = new List<StageOption>();
        if (node is null)
            return new StageOptions(owner, ownerPosition, options);
        var mapping = node as StageYamlMapping ?? throw new StageError(node.Position, $"`options`: expected a mapping, not {node.Describe}");
        foreach (var (key, value) in mapping.Entries)
            options.Add(StageOption.Read(key.Value, key.Position, value, room));
        return new StageOptions(owner, mapping.Position, options);
    }

    private List<StageRoom> ReadRooms(StageYamlNode node)
    {
        // An empty list fails too, because the Min and Max calls in Assemble need at least one
        // room.
        if (node is not StageYamlList { Items.Count: > 0 } list)
            throw new StageError(node.Position, "`rooms`: expected a list of rooms, each starting with `- at: [cx, cy]`");
        var rooms = new List<StageRoom>();
        foreach (var item in list.Items)
            rooms.Add(ReadRoom(item, rooms.Count));
        return rooms;
    }

    private StageRoom ReadRoom(StageYamlNode node, int index)
    {
        var mapping = node as StageYamlMapping
            ?? throw new StageError(node.Position, $"expected a room: a mapping with `at` and `map`, not {node.Describe}");
        CheckKeys(mapping, RoomKeys, "a room");
        // Called only for its error when the key is absent, which makes the `!` on the next read
        // hold.
        Require(mapping, "at", "the cell of the map's bottom-left character, like `at: [0, 0]`");
        var at = OptionOf(mapping, "at")!.AsInts(2);
        var mapNode = Require(mapping, "map", "the room's map as a block text: `map: |` and its lines below");
        // Only the literal style keeps the line breaks as written; a folded or quoted text could
        // join map lines.
        if (mapNode is not StageYamlScalar { Style: YamlDotNet.Core.ScalarStyle.Literal } block)
            throw new StageError(mapNode.Position, "`map`: expected a block text: `map: |` and the map's lines below it, indented");

        var lines = block.Value.Split('\n').ToList();
        // The text usually ends in a line break, which leaves an empty last element: "##\n..\n"
        // splits into "##", ".." and "". Empty lines further up stay and meet the width check. As
        // the last line is now not empty, an empty first line fails there too, so a room is at
        // least one cell wide.
        while (lines.Count > 0 && lines[^1].Length == 0)
            lines.RemoveAt(lines.Count - 1);
        if (lines.Count == 0)
            throw new StageError(block.Position, "`map`: expected at least one line of map");

        // A block text's lines start on the line after its `|`; each keeps its place in the file, so an
        // error can point at the very character. The indent is what the file line has before the map line.
        var lineNumbers = new int[lines.Count];
        var indents = new int[lines.Count];
        var fallbackIndent = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            lineNumbers[i] = block.Position.Line + 1 + i;
            var source = SourceLine(lineNumbers[i]);
            if (lines[i].Length > 0 && source.EndsWith(lines[i], StringComparison.Ordinal))
                fallbackIndent = source.Length - lines[i].Length;
            indents[i] = fallbackIndent;
        }
        var width = lines[0].Length;
        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i].Length != width)
            {
                // Points just past the end of a short line, or at the first surplus character of a
                // long one. With indent 4 and width 5, a line of 3 gives column 8 and a line of 7
                // gives column 10.
                var column = indents[i] + Math.Min(lines[i].Length, width) + 1;
                throw new StageError(new StagePosition(fileName, lineNumbers[i], column),
                    $"`map`: line {i + 1} of the map has {lines[i].Length} characters, expected {width} like the first line");
            }
        }

        // The room is built before its things are read, because the entries and their options
        // refer back to it.
        var room = new StageRoom(index, new StageCell(at[0], at[1]), lines, lineNumbers, indents, mapping.Position);
        if (mapping.Find("things") is { } thingsNode)
            ReadThings(room, thingsNode);
        // Has to follow ReadThings, or the characters named there would be reported as unknown.
        CheckCharacters(room);
        return room;
    }

    private static void ReadThings(StageRoom room, StageYamlNode node)
    {
        var mapping = node as StageYamlMapping
            ?? throw new StageError(node.Position, $"`things`: expected a mapping from characters to things, not {node.Describe}");
        foreach (var (key, value) in mapping.Entries)
        {
            // Length counts UTF-16 units, so a symbol stored as a surrogate pair, such as an
            // emoji, has length 2 and is refused.
            if (key.Value.Length != 1)
                throw new StageError(key.Position, $"`things`: expected one character as a thing's key, like `g`, not `{key.Value}`");
            var c = key.Value[0];
            if (StageGrid.IsBuiltIn(c))
                throw new StageError(key.Position, $"`things`: expected a character of its own, but `{c}` already means {StageGrid.KindOf(c)}");
            var entry = value as StageYamlMapping
                ?? throw new StageError(value.Position, $"thing `{c}`: expected a mapping with `is`, like `{c}: {{ is: guard }}`");
            var isNode = entry.Find("is")
                ?? throw new StageError(entry.Position, $"thing `{c}`: expected `is`, the kind of object, like `is: guard`");
            var kind = Text(isNode, "is");
            var owner = $"{kind} `{c}`";
            var options = new List<StageOption>();
            foreach (var (optionKey, optionValue) in entry.Entries)
            {
                // `is` has been read as the kind; the other keys become options, read with the
                // room at hand, unlike those of the stage header.
                if (optionKey.Value != "is")
                    options.Add(StageOption.Read(optionKey.Value, optionKey.Position, optionValue, room));
            }
            // AddEntry throws on a repeated character, but StageYamlReader has already refused a
            // key given twice in one mapping.
            room.AddEntry(new StageThingEntry(c, kind, key.Position, new StageOptions(owner, key.Position, options), room));
        }
    }

    private static void CheckCharacters(StageRoom room)
    {
        // Top and Right are exclusive. A map of three lines of four characters at [2, 3] covers x
        // 2 to 5 and y 5 down to 3, and y 5 is its first line.
        for (var y = room.Cells.Top - 1; y >= room.Cells.Y; y--)
        {
            for (var x = room.Cells.X; x < room.Cells.Right; x++)
            {
                var c = room.CharAt(x, y);
                if (!StageGrid.IsBuiltIn(c) && !room.NamesThing(c))
                {
                    var shown = c == '\t' ? "a tab" : $"`{c}`";
                    throw new StageError(room.PositionOf(x, y),
                        $"unknown character {shown}: expected a built-in one ({BuiltInList}) or a key of this room's `things`");
                }
            }
        }
    }

    private StageFile Assemble(string theme, string? title, StageHub hub, StageOptions options, List<StageRoom> rooms, StagePosition roomsPosition)
    {
        var left = rooms.Min(r => r.Cells.X);
        var bottom = rooms.Min(r => r.Cells.Y);
        // The smallest box around the rooms. A room 5 wide at x -2 and one 6 wide at x 4 give left
        // -2, right 10 and width 12.
        var bounds = new CellRect(left, bottom, rooms.Max(r => r.Cells.Right) - left, rooms.Max(r => r.Cells.Top) - bottom);
        var size = bounds.Width * bounds.Height;
        var chars = new char[size];
        var owners = new short[size];
        var thingIndex = new int[size];
        Array.Fill(chars, StageGrid.EmptyChar);
        // 0 is a valid room index and a valid thing index, so -1 stands for none in both arrays.
        Array.Fill(owners, (short)-1);
        Array.Fill(thingIndex, -1);
        // Row 0 is the bottom row. With bounds at (-2, 0) and width 12, cell (4, 1) is at 1 * 12 +
        // 6 = 18.
        int IndexOf(int x, int y) => (y - bounds.Y) * bounds.Width + (x - bounds.X);

        StagePosition? start = null;
        var startCell = default(StageCell);
        var coins = new List<StageCell>();
        var finishes = new List<CellRect>();
        var things = new List<StageThing>();

        foreach (var room in rooms)
        {
            for (var y = room.Cells.Top - 1; y >= room.Cells.Y; y--)
            {
                for (var x = room.Cells.X; x < room.Cells.Right; x++)
                {
                    var c = room.CharAt(x, y);
                    var i = IndexOf(x, y);
                    // Empty cells do not count as drawn, so rooms may overlap there. A character
                    // named in `things` is drawn whatever KindOf says of it.
                    if (StageGrid.KindOf(c) == CellKind.Empty && !room.NamesThing(c))
                    {
                        // The first room in file order keeps a shared empty cell, until another
                        // room draws something on it and takes it over below.
                        if (owners[i] < 0)
                            owners[i] = (short)room.Index;
                        continue;
                    }
                    // A drawn cell has had its owner set, so the lookup below is in range. One
                    // room visits a cell once, so a clash is between two rooms.
                    if (chars[i] != StageGrid.EmptyChar)
                    {
                        var other = rooms[owners[i]].PositionOf(x, y);
                        throw new StageError(room.PositionOf(x, y),
                            $"expected one room to draw each cell, but cell ({x}, {y}) is also drawn by room {owners[i] + 1} at line {other.Line}, column {other.Column}");
                    }
                    chars[i] = c;
                    owners[i] = (short)room.Index;
                    if (c == 'P')
                    {
                        // The position doubles as the flag that a start was found, and lets the
                        // message name the earlier one.
                        if (start is { } first)
                            throw new StageError(room.PositionOf(x, y),
                                $"expected one hero start `P` in a stage, but there is one already at line {first.Line}, column {first.Column}");
                        start = room.PositionOf(x, y);
                        startCell = new StageCell(x, y);
                    }
                    else if (c == '$')
                    {
                        coins.Add(new StageCell(x, y));
                    }
                }
            }
            // Groups one room at a time, so the same character in two touching rooms makes two
            // things. The room's cells have passed the clash check by now, so its thing numbers
            // cannot overwrite another room's.
            GroupCells(room, things, finishes, thingIndex, IndexOf);
        }
        if (start is null)
            throw new StageError(roomsPosition, "expected a hero start `P` in one of the maps");

        var grid = new StageGrid(bounds, chars, owners, thingIndex, rooms, things);
        return new StageFile(fileName, theme, title, hub, options, rooms, grid, things, startCell, coins, finishes);
    }

    // Each 4-connected group of one thing character is one thing; each group of `F` is one finish.
    private static void GroupCells(StageRoom room, List<StageThing> things, List<CellRect> finishes, int[] thingIndex, Func<int, int, int> indexOf)
    {
        var cells = room.Cells;
        // Covers this room only and is indexed by Local, while thingIndex covers the whole stage
        // and is indexed by indexOf.
        var seen = new bool[cells.Width * cells.Height];
        var pending = new Stack<StageCell>();
        var members = new List<StageCell>();
        for (var y = cells.Top - 1; y >= cells.Y; y--)
        {
            for (var x = cells.X; x < cells.Right; x++)
            {
                var c = room.CharAt(x, y);
                var isThing = room.TryGetEntry(c, out var entry);
                if ((!isThing && c != 'F') || seen[Local(x, y)])
                    continue;

                members.Clear();
                pending.Push(new StageCell(x, y));
                // Cells are marked when pushed, not when popped, so a cell with several neighbours
                // in the group is pushed once.
                seen[Local(x, y)] = true;
                while (pending.TryPop(out var cell))
                {
                    members.Add(cell);
                    Visit(cell.X + 1, cell.Y);
                    Visit(cell.X - 1, cell.Y);
                    Visit(cell.X, cell.Y + 1);
                    Visit(cell.X, cell.Y - 1);
                }
                var minX = members.Min(m => m.X);
                var minY = members.Min(m => m.Y);
                // The box includes its outermost cells, hence the + 1: members at x 3 to 5 give
                // width 3. For an L-shaped group it also covers cells that are not members.
                var box = new CellRect(minX, minY, members.Max(m => m.X) - minX + 1, members.Max(m => m.Y) - minY + 1);
                if (!isThing)
                {
                    finishes.Add(box);
                    continue;
                }
                // The scan goes from the top line down and left to right, so (x, y) is the group's
                // first cell in reading order.
                var thing = new StageThing(entry, box, room.PositionOf(x, y));
                foreach (var member in members)
                    thingIndex[indexOf(member.X, member.Y)] = things.Count;
                things.Add(thing);
                room.AddThing(thing);

                void Visit(int vx, int vy)
                {
                    // The bounds test has to come first: Local and CharAt do no checking, and a
                    // cell past the side edge could map to one in the next row.
                    if (cells.Contains(vx, vy) && !seen[Local(vx, vy)] && room.CharAt(vx, vy) == c)
                    {
                        seen[Local(vx, vy)] = true;
                        pending.Push(new StageCell(vx, vy));
                    }
                }
            }
        }
        // Runs once the whole room is grouped, as only then does an empty ThingsNamed mean that
        // the character is not in the map.
        foreach (var entry in room.Entries)
        {
            if (room.ThingsNamed(entry.Char).Count == 0)
                throw new StageError(entry.KeyPosition, $"{entry.Options.Owner}: expected `{entry.Char}` somewhere in this room's map");
        }

        int Local(int x, int y) => (y - cells.Y) * cells.Width + (x - cells.X);
    }

    /// <summary>
    /// A line outside the file gives an empty text, which matches no map line, so ReadRoom keeps
    /// the previous indent. The trim drops what a Windows line ending leaves after the split.
    /// </summary>
    private string SourceLine(int lineNumber) =>
        lineNumber >= 1 && lineNumber <= sourceLines.Length ? sourceLines[lineNumber - 1].TrimEnd('\r') : "";

    /// <summary>
    /// An absent key has no place of its own, so the error points at the mapping that should hold
    /// it.
    /// </summary>
    private static StageYamlNode Require(StageYamlMapping mapping, string key, string what) =>
        mapping.Find(key) ?? throw new StageError(mapping.Position, $"expected `{key}`: {what}");

    /// <summary>
    /// Walks the entries instead of using Find because the option also needs the position of its
    /// key. Gives null when the key is absent.
    /// </summary>
    private static StageOption? OptionOf(StageYamlMapping mapping, string key)
    {
        foreach (var (k, value) in mapping.Entries)
        {
            if (k.Value == key)
                return StageOption.Read(key, k.Position, value, room: null);
        }
        return null;
    }

    /// <summary>
    /// Unquoted numbers pass as text, so `level: 1` gives "1". A key with nothing after it is
    /// refused, so `title:` alone is an error while leaving the key out gives null.
    /// </summary>
    private static string Text(StageYamlNode node, string key) => node is StageYamlScalar { IsNull: false } scalar
        ? scalar.Value
        : throw new StageError(node.Position, $"`{key}`: expected a text, not {node.Describe}");

    /// <summary>
    /// Compares names exactly, including case, and stops at the first unknown key in file order.
    /// </summary>
    private static void CheckKeys(StageYamlMapping mapping, string[] known, string owner)
    {
        foreach (var (key, _) in mapping.Entries)
        {
            if (Array.IndexOf(known, key.Value) < 0)
                throw new StageError(key.Position, $"{owner}: unknown key `{key.Value}`; expected one of {string.Join(", ", known)}");
        }
    }
}
