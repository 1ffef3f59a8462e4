using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvia.Tools;

/// <summary>What can be wrong with a file.</summary>
internal enum Damage
{
    Cut,
    Garbled,
    Foreign,

    /// <summary>Well-formed, with values under the real keys that the game never writes.</summary>
    Hostile,

    /// <summary>Good but for one value, which is of a shape that the game never writes: a record, a list, true, false or null.</summary>
    OddValue,

    /// <summary>
    /// Good but for one value, which reads from the file but not as what the game keeps there: a record with a field of
    /// another type or a number too large for any, a fraction or a number beyond an int, or a value nested very deep.
    /// </summary>
    Unusable,

    /// <summary>Not even the form of a file: random bytes, no bytes, or the start of one.</summary>
    Unreadable,

    /// <summary>A FIFO in the file's place, which no writer will ever open.</summary>
    Fifo,

    /// <summary>A link in the file's place to a device that never ends.</summary>
    EndlessDevice,

    /// <summary>A folder in the file's place, with something in it.</summary>
    Folder,

    /// <summary>A link in the file's place that leads to itself, which the system will not follow.</summary>
    LinkLoop,

    /// <summary>A link in the file's place to a file on a disk that is not there, as when it is not mounted.</summary>
    DanglingLink,

    /// <summary>Good but for one flipped bit that gives a key a name the game does not know, as TempleInfo becomes TempleInfn.</summary>
    RenamedKey,

    /// <summary>Good but for one key that takes the name of an earlier one, so that the name stands twice.</summary>
    TwiceKey,

    /// <summary>The file is good, and a folder, with something in it, stands at the name of its backup or of a temporary file beside it.</summary>
    FolderBeside,

    /// <summary>The settings are good, and a FIFO, a link that leads nowhere or a link loop stands at the name of their backup.</summary>
    OddBackup,
}

/// <summary>Damages JSON files. Some kinds are not bytes at all, and <see cref="IsNoFile"/> tells them.</summary>
internal sealed class Garbler(Random random)
{
    private static readonly string[] ForeignFiles =
    [
        "", "\0\0\0\0", "{}", "[]", "null", "7", """{"name":"notes","version":3}""", """{"Data":{},"Stores":{"Infos":[null]}}""",
        "<html><body>404</body></html>", "\uFEFF{}", new string('[', 100_000), new string('x', 3_000_000),
    ];

    private static readonly string[] Numbers =
        ["0", "-1", "1", "7", "36", "99999", "2147483647", "2147483646", "-2147483648", "1000000000", "0.5", "1e30", "-1e308", "1e999"];

    private static readonly string[] Texts =
    [
        "", " ", "null", "{}", "[]", "{0}{9}", "../../x", "NaN", "-1", "9223372036854775807", "0001/01/01 00:00:00",
        "9999/12/31 23:59:59", "2027/02/30 25:00:00", "2999/01/01", "0001-01-01T00:00:00+14:00", """{"Datas":[null,{}]}""", new string('9', 5000),
    ];

    private static readonly string[] Shapes = ["null", "true", "[]", "{}", "[null]", "[-1,-1,2147483647]", "[{}]"];
    private static readonly string[] OddShapes = ["""{"x":1}""", "{}", "[1,2]", "[]", "true", "false", "null"];
    private static readonly double[] Shares = [0.01, 0.05, 0.2, 0.6];

    // Beyond an int, beyond a long, beyond a double, and a fraction.
    private static readonly string[] UnusableNumbers = ["2147483648", "-2147483649", "9223372036854775808", "1e400", "-1e400", "120.5"];
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = 100_000 };
    private const string Mark = "#spoilt#";

    public byte[] Spoil(byte[] file, Damage damage) => damage switch
    {
        Damage.Cut => file[..random.Next(file.Length)],
        Damage.Garbled => Garble([.. file]),
        Damage.Foreign => Encoding.UTF8.GetBytes(Any(ForeignFiles)),
        Damage.OddValue => OddValue(file),
        Damage.Unusable => Unusable(file),
        Damage.Unreadable => Unreadable(file),
        Damage.RenamedKey => RenameKey(file),
        Damage.TwiceKey => DoubleKey(file),
        _ => Encoding.UTF8.GetBytes(Poison(JsonNode.Parse(file), Any(Shares), depth: 0)!.ToJsonString()),
    };

    public static bool IsNoFile(Damage damage) => damage is Damage.Fifo or Damage.EndlessDevice or Damage.Folder or Damage.LinkLoop or Damage.DanglingLink;

    /// <summary>Only the settings file has a checksum that tells a renamed or doubled key from the game's own.</summary>
    public static bool IsForSettings(Damage damage) => damage is Damage.Unreadable or Damage.RenamedKey or Damage.TwiceKey or Damage.OddBackup;

    /// <summary>Puts something that is not a file at the path, and answers what it is.</summary>
    public static FileKind Lay(string path, Damage damage)
    {
        switch (damage)
        {
            case Damage.Fifo:
                MakeFifo(path);
                return FileKind.Special;
            case Damage.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                return FileKind.Special;
            case Damage.LinkLoop:
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                return FileKind.OutOfReach;
            case Damage.DanglingLink:
                File.CreateSymbolicLink(path, UnmountedPlaceOf(path));
                return FileKind.OutOfReach;
            default:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes.txt"), "kept");
                return FileKind.Folder;
        }
    }

    /// <summary>Where a link made by <see cref="Lay"/> leads to a disk that is not there: a folder beside that nothing makes.</summary>
    public static string UnmountedPlaceOf(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, "Unmounted", Path.GetFileName(path));

    /// <summary>
    /// What stands at the path, to tell whether something laid by <see cref="Lay"/> is still there: a link by where it
    /// leads, a folder by its files, anything else by its kind. Null for nothing at all.
    /// </summary>
    public static string? Describe(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
        {
            return $"a link to {target}";
        }

        if (Directory.Exists(path))
        {
            var files = Directory.EnumerateFiles(path).Select(file => $"{Path.GetFileName(file)}={File.ReadAllText(file)}").Order(StringComparer.Ordinal);
            return $"a folder holding {string.Join(", ", files)}";
        }

        return entry.Exists ? $"a {RegularFile.KindOf(path)} file" : null;
    }

    /// <summary>A named pipe: opening it for reading waits until something opens it for writing.</summary>
    public static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
        {
            throw new IOException($"No FIFO could be made at {path}.");
        }
    }

    /// <summary>The one key whose value differs between two JSON objects, if there is one.</summary>
    public static string? ChangedKey(byte[] good, byte[] spoilt) =>
        (JsonNode.Parse(good), JsonNode.Parse(spoilt, documentOptions: AnyDepth)) is (JsonObject before, JsonObject after)
            ? before.Select(pair => pair.Key).FirstOrDefault(key => !JsonNode.DeepEquals(before[key], after[key]))
            : null;

    private byte[] OddValue(byte[] file)
    {
        if (JsonNode.Parse(file) is not JsonObject { Count: > 0 } record)
        {
            return file;
        }

        record[AnyKey(record)] = JsonNode.Parse(Any(OddShapes));
        return Encoding.UTF8.GetBytes(record.ToJsonString());
    }

    // Raw JSON goes in where the mark is, so that no writer stands between the spoilt value and the file.
    private byte[] Unusable(byte[] file)
    {
        if (JsonNode.Parse(file) is not JsonObject { Count: > 0 } record)
        {
            return file;
        }

        var key = AnyKey(record);
        string spoilt;
        if (record[key] is JsonValue text && text.TryGetValue(out string? json) && json.StartsWith('{'))
        {
            spoilt = JsonValue.Create(SpoilInside(JsonNode.Parse(json)!)).ToJsonString();
        }
        else if (record[key] is JsonObject or JsonArray)
        {
            spoilt = SpoilInside(record[key]!);
        }
        else
        {
            spoilt = random.Next(3) == 0 ? Deep() : Any(UnusableNumbers);
        }

        record[key] = Mark;
        return Encoding.UTF8.GetBytes(record.ToJsonString().Replace($"\"{Mark}\"", spoilt, StringComparison.Ordinal));
    }

    /// <summary>The JSON of a record with one field of another type, a number too large, or a value too deep.</summary>
    private string SpoilInside(JsonNode record)
    {
        List<JsonValue> fields = [.. Leaves(record).Where(leaf => leaf.GetValueKind() is not JsonValueKind.Null)];
        if (fields.Count == 0)
        {
            return Deep();
        }

        var field = fields[random.Next(fields.Count)];
        var spoilt = random.Next(4) switch
        {
            0 => Deep(),
            _ when field.GetValueKind() is JsonValueKind.Number => random.Next(2) == 0 ? $"\"{field}\"" : Any(["1e400", "-1e400"]),
            _ when field.GetValueKind() is JsonValueKind.String => Any(["7", "true", "[]"]),
            _ => "\"1\"",
        };
        field.ReplaceWith(Mark);
        return record.ToJsonString().Replace($"\"{Mark}\"", spoilt, StringComparison.Ordinal);
    }

    private static IEnumerable<JsonValue> Leaves(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(pair => Leaves(pair.Value)),
        JsonArray list => list.SelectMany(Leaves),
        JsonValue value => [value],
        _ => [],
    };

    // Deeper than a JSON reader goes by default.
    private string Deep()
    {
        var depth = random.Next(65, 2000);
        return new string('[', depth) + new string(']', depth);
    }

    // A file cut anywhere before its last brace is no longer JSON.
    private byte[] Unreadable(byte[] file)
    {
        switch (random.Next(3))
        {
            case 0:
                var noise = new byte[random.Next(1, 5000)];
                random.NextBytes(noise);
                noise[0] = 0xFF;
                return noise;
            case 1:
                return [];
            default:
                return file[..random.Next(file.Length)];
        }
    }

    // One letter or digit of a key's name flips a bit and stays a letter or digit, giving a name that no key has yet.
    private byte[] RenameKey(byte[] file)
    {
        if (JsonNode.Parse(file) is not JsonObject { Count: > 0 } record)
        {
            return file;
        }

        for (var tries = 0; tries < 1000; tries++)
        {
            var key = AnyKey(record);
            var at = random.Next(key.Length);
            var renamed = key.ToCharArray();
            renamed[at] = (char)(renamed[at] ^ (1 << random.Next(7)));
            var name = new string(renamed);
            if (char.IsAsciiLetterOrDigit(key[at]) && char.IsAsciiLetterOrDigit(name[at]) && !record.ContainsKey(name) && KeyAt(file, key) is { } start)
            {
                var spoilt = file.ToArray();
                spoilt[start + at] = (byte)name[at];
                return spoilt;
            }
        }

        return file;
    }

    // A later key takes the name of an earlier one, in the bytes, since no JSON writer writes a name twice.
    private byte[] DoubleKey(byte[] file)
    {
        if (JsonNode.Parse(file) is not JsonObject { Count: > 1 } record)
        {
            return file;
        }

        var keys = record.Select(pair => pair.Key).ToList();
        var later = 1 + random.Next(keys.Count - 1);
        var earlier = keys[random.Next(later)];
        return KeyAt(file, keys[later]) is { } start
            ? [.. file[..(start - 1)], .. Encoding.UTF8.GetBytes(JsonValue.Create(earlier).ToJsonString()), .. file[(start + Encoding.UTF8.GetByteCount(keys[later]) + 1)..]]
            : file;
    }

    /// <summary>Where the name of a key of the outer record starts in the bytes, just after its quote, if it is written unescaped.</summary>
    private static int? KeyAt(byte[] file, string key)
    {
        var reader = new Utf8JsonReader(file, new JsonReaderOptions { MaxDepth = AnyDepth.MaxDepth });
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.PropertyName && reader.CurrentDepth == 1 && !reader.ValueIsEscaped && reader.ValueTextEquals(key))
            {
                return (int)reader.TokenStartIndex + 1;
            }
        }

        return null;
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    // The first draw of a seeded Random hardly depends on its seed, and would choose the same key in every round.
    private string AnyKey(JsonObject record)
    {
        random.Next();
        return record.ElementAt(random.Next(record.Count)).Key;
    }

    // One flipped bit mostly leaves well-formed JSON, which is the harder case.
    private byte[] Garble(byte[] file)
    {
        for (var flips = Any([1, 1, 3, 50]); flips > 0; flips--)
        {
            file[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
        }

        return file;
    }

    // A value of the wrong kind gets its whole record refused, so most keep their kind, and reach the game.
    private JsonNode? Poison(JsonNode? node, double share, int depth)
    {
        if (depth > 0 && random.NextDouble() < share / 20)
        {
            return depth > 1 ? JsonNode.Parse(Any(Shapes)) : random.Next(2) == 0 ? Any(Texts) : JsonNode.Parse(Any(Numbers));
        }

        return node switch
        {
            JsonObject record => new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, Poison(pair.Value, share, depth + 1)))),
            JsonArray list => new JsonArray([.. list.Select(item => Poison(item, share, depth + 1))]),
            JsonValue value when value.TryGetValue(out string? text) && text.StartsWith('{') =>
                Poison(JsonNode.Parse(text), share, depth + 1)?.ToJsonString() ?? "",
            JsonValue value when random.NextDouble() < share =>
                value.TryGetValue(out string? _) ? Any(Texts) : value.TryGetValue(out bool flag) ? !flag : JsonNode.Parse(Any(Numbers)),
            _ => node?.DeepClone(),
        };
    }
}
