using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quillora.Engine;

/// <summary>
/// Data records that a game's content describes and its code only reads. A bundle's "records/Cake_Data.json" is a table of
/// records of the class <c>Cake_Data</c>, by name. A record is checked when it is first found, and one with a fault is
/// logged, naming the file and the field, and not handed out. It lasts until its bundle is unloaded.
/// </summary>
public static class Records
{
    const string Folder = "records";

    static readonly Dictionary<(Type Asked, string Stem), Type?> Types = [];

    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The record of that name in a table of <typeparamref name="T"/> or of a class derived from it, in the latest loaded
    /// bundle that has one, or only in <paramref name="within"/>. Null if there is none, or it is of another class.
    /// </summary>
    public static T? Find<T>(string name, Bundle? within = null) where T : class
    {
        foreach (var (table, type) in Tables<T>(within))
        {
            if (table.Has(name)) return (T?)table.Get(name, type);
        }
        return null;
    }

    /// <summary>
    /// Every record of <typeparamref name="T"/> in the loaded bundles, checked, each table in the order of its file: for a
    /// catalogue, or a test of the content.
    /// </summary>
    public static IReadOnlyList<T> All<T>(Bundle? within = null) where T : class =>
        [.. Tables<T>(within).SelectMany(entry => entry.Table.Names.Select(name => entry.Table.Get(name, entry.Type))).OfType<T>()];

    static IEnumerable<(Table Table, Type Type)> Tables<T>(Bundle? within)
    {
        var bundles = within is null ? Assets.Bundles.Reverse() : [within];
        foreach (var bundle in bundles)
        {
            foreach (var path in bundle.Entries)
            {
                if (!IsTable(path) || TypeNamed<T>(Path.GetFileNameWithoutExtension(path)) is not { } type) continue;
                if (Assets.Cached(path, bytes => new Table(path, bytes)) is { } table) yield return (table, type);
            }
        }
    }

    // "whisko/records/Cake_Data.json"
    static bool IsTable(string path) =>
        path.Split('/') is [_, Folder, var file] && file.EndsWith(".json", StringComparison.OrdinalIgnoreCase);

    /// <summary>The class of that name that is <typeparamref name="T"/> or derives from it, in the assembly of either.</summary>
    static Type? TypeNamed<T>(string name)
    {
        lock (Types)
        {
            if (Types.TryGetValue((typeof(T), name), out var known)) return known;
            var type = typeof(T).Name == name
                ? typeof(T)
                : typeof(T).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && type.IsAssignableTo(typeof(T)));
            return Types[(typeof(T), name)] = type is { IsAbstract: false } ? type : null;
        }
    }

    /// <summary>One file of records, read as it is first asked for, each record made once.</summary>
    sealed class Table
    {
        readonly string path;
        readonly Dictionary<string, JsonElement> sources = new(StringComparer.Ordinal);

        // A catalogue's order is its shop's order.
        readonly List<string> names = [];
        readonly Dictionary<string, object?> made = new(StringComparer.Ordinal);

        public Table(string path, byte[] bytes)
        {
            this.path = path;
            try
            {
                using var document = JsonDocument.Parse(bytes, Lenient);
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                {
                    Log.Fault($"{path}: the table should be an object of records by name.");
                    return;
                }
                foreach (var record in document.RootElement.EnumerateObject())
                {
                    if (sources.TryAdd(record.Name, record.Value.Clone())) names.Add(record.Name);
                    else Log.Fault($"{path}: \"{record.Name}\" names two records; the first one counts.");
                }
            }
            catch (JsonException error)
            {
                Log.Fault($"{path}: the table is not JSON: {error.Message}");
            }
        }

        /// <summary>In the order of the file.</summary>
        public IEnumerable<string> Names => names;

        public bool Has(string name) => sources.ContainsKey(name);

        public object? Get(string name, Type type)
        {
            lock (made)
            {
                if (made.TryGetValue(name, out var record)) return record;
                var reader = new RecordReader();
                record = reader.Read(sources[name], type, $"\"{name}\"");
                foreach (var fault in reader.Faults) Log.Fault($"{path}: {fault}");
                return made[name] = reader.Faults.Count == 0 ? record : null;
            }
        }
    }

    /// <summary>Makes a record of its JSON, noting every field that does not fit and going on with the rest.</summary>
    sealed class RecordReader
    {
        public List<string> Faults { get; } = [];

        public object? Read(JsonElement json, Type type, string where)
        {
            if (json.ValueKind == JsonValueKind.Null) return type.IsValueType ? Fail(where, "may not be null") : null;
            if (type == typeof(string)) return json.ValueKind == JsonValueKind.String ? json.GetString() : Fail(where, "should be a text");
            if (type == typeof(bool)) return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : Fail(where, "should be true or false");
            if (type == typeof(int)) return json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var whole) ? whole : Fail(where, "should be a whole number");
            if (type == typeof(float)) return json.ValueKind == JsonValueKind.Number ? json.GetSingle() : Fail(where, "should be a number");
            if (type.IsEnum) return ReadEnum(json, type, where);
            if (type == typeof(Vector2)) return Numbers(json, 2, where) is [var x, var y] ? new Vector2(x, y) : null;
            if (type == typeof(Vector3)) return Numbers(json, 3, where) is [var x, var y, var z] ? new Vector3(x, y, z) : null;
            if (type == typeof(Color)) return ReadColor(json, where);
            if (type == typeof(Sprite)) return Named(json, where, "picture", Sprite.Find);
            if (type == typeof(Sound)) return Named(json, where, "sound", address => new Sound(address) is { Exists: true } sound ? sound : null);
            if (type == typeof(Template)) return Named(json, where, "template", Catalogue.FindTemplate);
            if (type.IsArray) return ReadList(json, type.GetElementType()!, where) is { } items ? ToArray(items, type.GetElementType()!) : null;
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(json, type.GetGenericArguments()[0], where);
            if (type.IsClass && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null) return ReadObject(json, type, where);
            return Fail(where, $"is of the type {type.Name}, which a record cannot hold");
        }

        object? ReadObject(JsonElement json, Type type, string where)
        {
            if (json.ValueKind != JsonValueKind.Object) return Fail(where, $"should be an object, a {type.Name}");
            var record = Activator.CreateInstance(type)!;
            var members = Members(type).ToDictionary(member => member.Name, StringComparer.Ordinal);
            foreach (var field in json.EnumerateObject())
            {
                if (!members.TryGetValue(field.Name, out var member))
                {
                    Fail($"{where}.{field.Name}", $"is no field of {type.Name}");
                    continue;
                }
                var value = Read(field.Value, TypeOf(member), $"{where}.{field.Name}");
                if (value is not null) Set(member, record, value);
            }
            foreach (var member in members.Values)
            {
                if (member.IsDefined(typeof(RequiredMemberAttribute)) && !json.TryGetProperty(member.Name, out _))
                    Fail($"{where}.{member.Name}", "is missing");
            }
            return record;
        }

        static IEnumerable<MemberInfo> Members(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly).Cast<MemberInfo>()
                .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.SetMethod is { IsPublic: true }));

        static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

        static void Set(MemberInfo member, object record, object value)
        {
            if (member is FieldInfo field) field.SetValue(record, value);
            else ((PropertyInfo)member).SetValue(record, value);
        }

        /// <summary>A list of the item type, so that it can be set on a field of that type.</summary>
        IList? ReadList(JsonElement json, Type item, string where)
        {
            if (json.ValueKind != JsonValueKind.Array) return (IList?)Fail(where, "should be a list");
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
            var index = 0;
            foreach (var element in json.EnumerateArray())
            {
                var value = Read(element, item, $"{where}[{index++}]");
                if (value is not null || !item.IsValueType) list.Add(value);
            }
            return list;
        }

        static Array ToArray(IList items, Type item)
        {
            var array = Array.CreateInstance(item, items.Count);
            items.CopyTo(array, 0);
            return array;
        }

        object? ReadEnum(JsonElement json, Type type, string where) =>
            json.ValueKind == JsonValueKind.String && Enum.TryParse(type, json.GetString(), ignoreCase: false, out var value) && Enum.IsDefined(type, value!)
                ? value
                : Fail(where, $"should be one of {string.Join(", ", Enum.GetNames(type))}");

        float[]? Numbers(JsonElement json, int count, string where)
        {
            if (json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count && json.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number))
                return [.. json.EnumerateArray().Select(item => item.GetSingle())];
            Fail(where, $"should be a list of {count} numbers");
            return null;
        }

        object? ReadColor(JsonElement json, string where)
        {
            if (json.ValueKind == JsonValueKind.String && Color.TryParse(json.GetString(), out var color)) return color;
            if (json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == 4) return Numbers(json, 4, where) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : (object?)null;
            return Fail(where, "should be a colour, \"#RRGGBB\", \"#RRGGBBAA\" or four numbers from 0 to 1");
        }

        object? Named(JsonElement json, string where, string what, Func<string, object?> find)
        {
            if (json.ValueKind != JsonValueKind.String) return Fail(where, $"should name a {what}");
            var name = json.GetString()!;
            return find(name) ?? Fail(where, $"names no {what} \"{name}\" in the loaded bundles");
        }

        object? Fail(string where, string problem)
        {
            Faults.Add($"{where} {problem}.");
            return null;
        }
    }
}
