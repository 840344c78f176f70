using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Brewhall.Engine.Core;

namespace Brewhall.Play;

/// <summary>
/// The fields of the game's records and components read by their own names, found by reflection so that a field
/// added later is listed with no further work. A type's fields are its public instance fields and public
/// auto-properties; the fields of the plain game classes it owns (a component's helpers, held in a field of any
/// visibility) are listed beside its own, by their own names, as if they were the owner's.
/// </summary>
public static class FieldTree
{
    /// <summary>The game's assembly: its plain classes are the ones flattened into their owner or shown nested.</summary>
    private static readonly Assembly GameAssembly = typeof(Brewhall.Game.Shared.StageRecord).Assembly;

    /// <summary>Owned classes nested deeper than this print as text, so a ring of references cannot run away.</summary>
    private const int MaxDepth = 3;

    private static readonly ConcurrentDictionary<Type, Members> cache = new();

    /// <summary>One field as the dump lists it; a field of an owned class reads through its owner first.</summary>
    public sealed class Member
    {
        public required string Name { get; init; }
        public required Type Type { get; init; }
        public required Func<object, object?> Read { get; init; }
        public Action<object, object?>? Write { get; init; }
        public Member? Owner { get; init; }

        /// <summary>The value on this owner object; false when an owning helper is not there.</summary>
        public bool TryGet(object owner, out object? value)
        {
            value = null;
            if (Owner != null)
            {
                if (!Owner.TryGet(owner, out var inner) || inner == null) return false;
                owner = inner;
            }
            value = Read(owner);
            return true;
        }

        public bool CanWrite => Write != null;

        public bool TrySet(object owner, object? value)
        {
            if (Write == null) return false;
            if (Owner != null)
            {
                if (!Owner.TryGet(owner, out var inner) || inner == null) return false;
                owner = inner;
            }
            Write(owner, value);
            return true;
        }
    }

    /// <summary>A type's listed fields in declaration order (own first, then each owned class's), by name. The
    /// helpers themselves are not listed but can be named in a path (<c>manager.helper.Field</c>), which is how
    /// a helper's field that shares a name with the owner's is reached.</summary>
    public sealed class Members
    {
        public IReadOnlyList<Member> List { get; }
        private readonly Dictionary<string, Member> byName = new(StringComparer.Ordinal);

        internal Members(List<Member> list, List<Member> helpers)
        {
            List = list;
            foreach (var m in list) byName.TryAdd(m.Name, m);
            foreach (var h in helpers) byName.TryAdd(h.Name, h);
        }

        public Member? Find(string name) => byName.GetValueOrDefault(name);
    }

    public static Members Of(Type type) => cache.GetOrAdd(type, Build);

    private static Members Build(Type type)
    {
        var list = new List<Member>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // A helper itself is not listed: its fields are, by their own names.
        foreach (var m in OwnMembers(type))
            if (!IsHelper(m.Type) && seen.Add(m.Name)) list.Add(m);
        var helpers = OwnedHelpers(type).ToList();
        foreach (var owner in helpers)
        {
            foreach (var inner in OwnMembers(owner.Type))
            {
                if (!seen.Add(inner.Name)) continue;
                list.Add(new Member
                {
                    Name = inner.Name, Type = inner.Type, Read = inner.Read, Write = inner.Write, Owner = owner,
                });
            }
        }
        return new Members(list, helpers);
    }

    /// <summary>Public instance fields and public auto-properties, base classes' first, in declaration order.</summary>
    private static IEnumerable<Member> OwnMembers(Type type)
    {
        foreach (var t in Lineage(type))
        {
            foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                              .OrderBy(f => f.MetadataToken))
            {
                var field = f;
                yield return new Member
                {
                    Name = f.Name, Type = f.FieldType, Read = o => field.GetValue(o),
                    Write = f.IsInitOnly ? null : (o, v) => field.SetValue(o, v),
                };
            }
            foreach (var p in t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                              .OrderBy(p => p.MetadataToken))
            {
                if (!IsAutoProperty(p) || p.GetMethod is not { IsPublic: true }) continue;
                var prop = p;
                yield return new Member
                {
                    Name = p.Name, Type = p.PropertyType, Read = o => prop.GetValue(o),
                    Write = p.SetMethod is { IsPublic: true } ? (o, v) => prop.SetValue(o, v) : null,
                };
            }
        }
    }

    /// <summary>Fields of any visibility (and public auto-properties) holding a plain game class: the helpers a
    /// component keeps its duties in. Records and components are not helpers.</summary>
    private static IEnumerable<Member> OwnedHelpers(Type type)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var t in Lineage(type))
        {
            var flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var f in t.GetFields(flags).OrderBy(f => f.MetadataToken))
            {
                if (!IsHelper(f.FieldType)) continue;
                string name = BackingFieldOwner(f.Name) ?? f.Name;
                if (!names.Add(name)) continue;
                var field = f;
                yield return new Member { Name = name, Type = f.FieldType, Read = o => field.GetValue(o) };
            }
        }
    }

    private static bool IsHelper(Type t) =>
        t.IsClass && t.Assembly == GameAssembly && !typeof(Component).IsAssignableFrom(t) &&
        !typeof(Delegate).IsAssignableFrom(t) && !RecordRoots.IsRecordType(t);

    /// <summary>The type and its bases up to (not into) the engine's own classes, bases first.</summary>
    private static List<Type> Lineage(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            if (t.Assembly != GameAssembly && chain.Count > 0) break;
            chain.Add(t);
        }
        chain.Reverse();
        return chain;
    }

    private static bool IsAutoProperty(PropertyInfo p) =>
        p.GetIndexParameters().Length == 0 && p.DeclaringType?.GetField($"<{p.Name}>k__BackingField",
            BindingFlags.NonPublic | BindingFlags.Instance) is { } f && f.IsDefined(typeof(CompilerGeneratedAttribute));

    private static string? BackingFieldOwner(string fieldName) =>
        fieldName.StartsWith('<') && fieldName.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? fieldName[1..fieldName.IndexOf('>')]
            : null;

    // ---- kinds of value ------------------------------------------------------------------------------------

    public enum Kind { Number, Switch, Text, List, Group }

    /// <summary>How a value of this declared type is shown and compared: numbers, switches (bools), texts (strings,
    /// names, object references, templates), lists (arrays and vectors) and groups (nested game objects).</summary>
    public static Kind KindOf(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (t == typeof(bool)) return Kind.Switch;
        if (IsNumber(t)) return Kind.Number;
        if (t.IsArray || VectorParts(t) != null || (t != typeof(string) && typeof(IList).IsAssignableFrom(t))) return Kind.List;
        if (t.IsClass && t.Assembly == GameAssembly && !typeof(Component).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t))
            return Kind.Group;
        return Kind.Text;
    }

    private static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short) ||
        t == typeof(byte) || t == typeof(sbyte) || t == typeof(ushort) || t == typeof(uint) || t == typeof(ulong) ||
        t == typeof(decimal);

    /// <summary>The entry type of a list kind, or null when it has none that one can name.</summary>
    public static Type? EntryType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (VectorParts(t) is { } parts) return parts[0].Type;
        var list = t.GetInterfaces().Concat([t]).FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>));
        return list?.GetGenericArguments()[0] ?? (typeof(IList).IsAssignableFrom(t) ? typeof(object) : null);
    }

    private static readonly ConcurrentDictionary<Type, Member[]?> vectorParts = new();

    /// <summary>A struct made only of numbers (a vector, a rotation, a colour) reads as a list of them: its public
    /// fields, or its public properties when it has no fields.</summary>
    internal static Member[]? VectorParts(Type t) => vectorParts.GetOrAdd(t, static t =>
    {
        if (!t.IsValueType || t.IsPrimitive || t.IsEnum || Nullable.GetUnderlyingType(t) != null) return null;
        var fields = t.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray();
        Member[] parts = fields.Length > 0
            ? fields.Select(f => new Member
            {
                Name = f.Name, Type = f.FieldType, Read = o => f.GetValue(o), Write = (o, v) => f.SetValue(o, v),
            }).ToArray()
            : t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.GetIndexParameters().Length == 0 && IsAutoProperty(p))
                .OrderBy(p => p.MetadataToken)
                .Select(p => new Member { Name = p.Name, Type = p.PropertyType, Read = o => p.GetValue(o) }).ToArray();
        return parts.Length > 0 && parts.All(p => IsNumber(p.Type)) ? parts : null;
    });

    // ---- writing ------------------------------------------------------------------------------------------

    /// <summary>Writes every listed field of the object as one JSON object (null for no object).</summary>
    public static void WriteObject(Utf8JsonWriter json, object? target) => WriteObject(json, target, 0);

    private static void WriteObject(Utf8JsonWriter json, object? target, int depth)
    {
        if (target == null)
        {
            json.WriteNullValue();
            return;
        }
        json.WriteStartObject();
        foreach (var m in Of(target.GetType()).List)
        {
            json.WritePropertyName(m.Name);
            object? value;
            try
            {
                if (!m.TryGet(target, out value))
                {
                    json.WriteNullValue();
                    continue;
                }
            }
            catch (Exception e)
            {
                json.WriteStringValue("error: " + (e.InnerException ?? e).Message);
                continue;
            }
            WriteValue(json, value, depth);
        }
        json.WriteEndObject();
    }

    /// <summary>One value: numbers as numbers, switches as their stored type, lists as arrays, object references
    /// as the object's name or null, templates as their path, nested game objects as objects, the rest as text.</summary>
    public static void WriteValue(Utf8JsonWriter json, object? value, int depth = 0)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); return;
            case bool b: json.WriteBooleanValue(b); return;
            case string s: json.WriteStringValue(s); return;
            case float f:
                if (float.IsFinite(f)) json.WriteNumberValue(f);
                else json.WriteStringValue(f.ToString(CultureInfo.InvariantCulture));
                return;
            case double d:
                if (double.IsFinite(d)) json.WriteNumberValue(d);
                else json.WriteStringValue(d.ToString(CultureInfo.InvariantCulture));
                return;
            case decimal m: json.WriteNumberValue(m); return;
            case ulong ul: json.WriteNumberValue(ul); return;
            case Enum e: json.WriteStringValue(e.ToString()); return;
            case IConvertible c when IsNumber(value.GetType()):
                json.WriteNumberValue(c.ToInt64(CultureInfo.InvariantCulture));
                return;
        }
        if (Name(value, out var name))
        {
            if (name == null) json.WriteNullValue();
            else json.WriteStringValue(name);
            return;
        }
        var type = value.GetType();
        if (VectorParts(type) is { } parts)
        {
            json.WriteStartArray();
            foreach (var p in parts) WriteValue(json, p.Read(value), depth);
            json.WriteEndArray();
            return;
        }
        if (value is IList list)
        {
            json.WriteStartArray();
            foreach (var entry in list) WriteValue(json, entry, depth);
            json.WriteEndArray();
            return;
        }
        if (KindOf(type) == Kind.Group && depth < MaxDepth)
        {
            WriteObject(json, value, depth + 1);
            return;
        }
        json.WriteStringValue(Text(value));
    }

    /// <summary>The name a reference shows as: objects and components by their object's name (null once gone),
    /// templates by their path or name (null when nothing was loaded). False for values that are not references.</summary>
    public static bool Name(object? value, out string? name)
    {
        name = null;
        switch (value)
        {
            case GameObject go:
                name = go.Exists ? go.Name : null;
                return true;
            case Component c:
                name = Component.Exists(c) ? c.GameObject.Name : null;
                return true;
            case Transform t:
                name = t.GameObject.Exists ? t.GameObject.Name : null;
                return true;
            case Template tp:
                name = tp.Path.Length > 0 ? tp.Path : tp.Name.Length > 0 ? tp.Name : null;
                return true;
            case not null when value.GetType().Assembly != GameAssembly && NameProperty(value.GetType()) is { } p:
                // An engine object of its own kind (a material, a clip) is known by its name too.
                name = p.GetValue(value) as string;
                return true;
            default:
                return false;
        }
    }

    private static readonly ConcurrentDictionary<Type, PropertyInfo?> nameProperties = new();

    private static PropertyInfo? NameProperty(Type t) => nameProperties.GetOrAdd(t, static t =>
        t.IsClass && t != typeof(string) && t.GetProperty("Name", BindingFlags.Public | BindingFlags.Instance) is { PropertyType: var pt } p &&
        pt == typeof(string) && p.GetIndexParameters().Length == 0 ? p : null);

    /// <summary>A value as a script compares it: numbers and switches in the invariant culture, references by name.</summary>
    public static string? Text(object? value)
    {
        if (value == null) return null;
        if (Name(value, out var name)) return name;
        try
        {
            return value switch
            {
                IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                _ => value.ToString() ?? value.GetType().Name,
            };
        }
        catch (Exception)
        {
            return value.GetType().Name;
        }
    }

    /// <summary>A number as a double for comparing, or null when the value is no number.</summary>
    public static double? Number(object? value) => value switch
    {
        null => null,
        bool => null,
        Enum => null,
        IConvertible c when IsNumber(value.GetType()) => c.ToDouble(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>Entry i of a list-kind value, with a way to write it back; false past the end.</summary>
    internal static bool TryEntry(object list, int index, out object? entry)
    {
        entry = null;
        if (VectorParts(list.GetType()) is { } parts)
        {
            if (index < 0 || index >= parts.Length) return false;
            entry = parts[index].Read(list);
            return true;
        }
        if (list is IList l)
        {
            if (index < 0 || index >= l.Count) return false;
            entry = l[index];
            return true;
        }
        return false;
    }

    /// <summary>Writes entry i of a list; a vector (a boxed struct) is changed in its box, which the caller
    /// writes back into its owner.</summary>
    internal static bool TrySetEntry(object list, int index, object? value)
    {
        if (VectorParts(list.GetType()) is { } parts)
        {
            if (index < 0 || index >= parts.Length || parts[index].Write == null) return false;
            parts[index].Write!(list, value);
            return true;
        }
        if (list is IList l && !l.IsReadOnly)
        {
            if (index < 0 || index >= l.Count) return false;
            l[index] = value;
            return true;
        }
        return false;
    }
}
