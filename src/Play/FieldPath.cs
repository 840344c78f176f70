using System.Globalization;
using Brewhall.Engine.Core;

namespace Brewhall.Play;

/// <summary>
/// A field named in a script: <c>stage.Count_Life</c>, <c>title.Switch_Ev03_Clear_CP[3]</c>,
/// <c>stage.Pos_Player[1]</c>, or a top-level field of the result line such as <c>scene_now</c>. It is checked
/// against the declared types before anything runs, then read (or written) on the live records each time.
/// </summary>
public sealed class FieldPath
{
    public string Text { get; }
    /// <summary>The record (<c>title</c>, <c>stage</c>...) or the line's top-level field.</summary>
    public string Root { get; }
    /// <summary>After the root: field names, or entry numbers for <c>[i]</c>.</summary>
    private readonly IReadOnlyList<object> steps;

    /// <summary>The declared type the path ends at, as checked.</summary>
    public Type Type { get; }

    private FieldPath(string text, string root, List<object> steps, Type type)
    {
        Text = text;
        Root = root;
        this.steps = steps;
        Type = type;
    }

    public FieldTree.Kind Kind => FieldTree.KindOf(Type);

    /// <summary>Reads and checks a path; null with the reason when it names nothing.</summary>
    public static FieldPath? Parse(string text, out string? error)
    {
        error = null;
        if (!Split(text, out string root, out var steps, out error)) return null;

        if (RecordRoots.Contains(root))
        {
            if (steps.Count == 0 || steps[0] is not string)
                return Fail(out error, $"\"{text}\" names a whole record; name one of its fields ({root}.Field)");
            string? firstError = null;
            foreach (var type in RecordRoots.DeclaredTypes(root))
            {
                if (Walk(type, steps, root, out var end, out var why)) return new FieldPath(text, root, steps, end!);
                firstError ??= why;
            }
            return Fail(out error, firstError ?? $"\"{root}\" has no record type in this game");
        }
        if (ResultLine.TopLevelType(root) is { } top)
        {
            if (steps.Count > 0) return Fail(out error, $"\"{root}\" is a single value of the result line");
            return new FieldPath(text, root, steps, top);
        }
        return Fail(out error,
            $"unknown field \"{text}\": a path starts with {string.Join(", ", RecordRoots.Names)} or is a top-level field ({string.Join(", ", ResultLine.TopLevelNames)})");
    }

    private static FieldPath? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }

    private static bool Split(string text, out string root, out List<object> steps, out string? error)
    {
        steps = new List<object>();
        error = null;
        root = "";
        int i = 0;
        string Name()
        {
            int start = i;
            while (i < text.Length && (char.IsLetterOrDigit(text[i]) || text[i] == '_')) i++;
            return text[start..i];
        }
        root = Name();
        if (root.Length == 0) return Bad(out error, text);
        while (i < text.Length)
        {
            if (text[i] == '.')
            {
                i++;
                string name = Name();
                if (name.Length == 0) return Bad(out error, text);
                steps.Add(name);
            }
            else if (text[i] == '[')
            {
                int close = text.IndexOf(']', i);
                if (close < 0 || !int.TryParse(text.AsSpan(i + 1, close - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index))
                    return Bad(out error, text);
                steps.Add(index);
                i = close + 1;
            }
            else return Bad(out error, text);
        }
        return true;
    }

    private static bool Bad(out string? error, string text)
    {
        error = $"\"{text}\" is not a field path (record.Field, with [i] for an entry)";
        return false;
    }

    /// <summary>Follows the steps through declared types.</summary>
    private static bool Walk(Type type, List<object> steps, string sofar, out Type? end, out string? error)
    {
        end = null;
        error = null;
        foreach (var step in steps)
        {
            if (step is string name)
            {
                var member = MemberOf(type, name);
                if (member == null)
                {
                    error = $"unknown field \"{sofar}.{name}\"";
                    return false;
                }
                type = member.Type;
                sofar += "." + name;
            }
            else
            {
                var entry = FieldTree.KindOf(type) == FieldTree.Kind.List ? FieldTree.EntryType(type) : null;
                if (entry == null)
                {
                    error = $"\"{sofar}\" is not a list, so it has no entry [{step}]";
                    return false;
                }
                type = entry;
                sofar += $"[{step}]";
            }
        }
        end = type;
        return true;
    }

    /// <summary>A named field of a game type (its own or a helper's), or a part of a vector by name (x, y...).</summary>
    private static FieldTree.Member? MemberOf(Type type, string name)
    {
        if (FieldTree.VectorParts(type) is { } parts)
            return parts.FirstOrDefault(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
        return FieldTree.Of(type).Find(name);
    }

    // ---- on the live records -------------------------------------------------------------------------------

    /// <summary>The value now; false with the reason when it cannot be read (no such object in this scene, an
    /// entry past the end, a field the current manager does not have).</summary>
    public bool TryGet(World world, RunClock clock, out object? value, out string? why)
    {
        why = null;
        value = null;
        if (!RecordRoots.Contains(Root))
        {
            value = ResultLine.TopLevel(Root, world, clock);
            return true;
        }
        object? current = RecordRoots.Get(world, Root);
        if (current == null)
        {
            why = $"{RecordRoots.Describe(Root)} is not in the scene \"{world.ActiveScene}\"";
            return false;
        }
        string sofar = Root;
        foreach (var step in steps)
        {
            if (current == null)
            {
                why = $"\"{sofar}\" is null";
                return false;
            }
            if (!Step(current, step, ref sofar, out current, out why)) return false;
        }
        value = current;
        return true;
    }

    private static bool Step(object owner, object step, ref string sofar, out object? next, out string? why)
    {
        next = null;
        why = null;
        if (step is string name)
        {
            var member = MemberOf(owner.GetType(), name);
            sofar += "." + name;
            if (member == null || !member.TryGet(owner, out next))
            {
                why = $"\"{sofar}\" is not there on this {owner.GetType().Name}";
                return false;
            }
        }
        else
        {
            int index = (int)step;
            if (!FieldTree.TryEntry(owner, index, out next))
            {
                why = $"\"{sofar}\" has no entry [{index}]";
                return false;
            }
            sofar += $"[{index}]";
        }
        return true;
    }

    /// <summary>Writes the value; false with the reason when the field cannot be reached or written.</summary>
    public bool TrySet(World world, object? value, out string? why)
    {
        why = null;
        object? root = RecordRoots.Get(world, Root);
        if (root == null)
        {
            why = $"{RecordRoots.Describe(Root)} is not in the scene \"{world.ActiveScene}\"";
            return false;
        }
        return SetFrom(root, 0, value, Root, out why);
    }

    /// <summary>Writes through the steps from <paramref name="owner"/>; a struct on the way (a vector) is changed
    /// in its box and written back into its own owner.</summary>
    private bool SetFrom(object owner, int at, object? value, string sofar, out string? why)
    {
        why = null;
        var step = steps[at];
        bool last = at == steps.Count - 1;
        if (last)
        {
            bool done = step is string name
                ? MemberOf(owner.GetType(), name) is { } m && m.TrySet(owner, value)
                : FieldTree.TrySetEntry(owner, (int)step, value);
            if (!done) why = $"\"{Text}\" cannot be written";
            return done;
        }
        string here = sofar;
        if (!Step(owner, step, ref here, out var child, out why)) return false;
        if (child == null)
        {
            why = $"\"{here}\" is null";
            return false;
        }
        if (!SetFrom(child, at + 1, value, here, out why)) return false;
        if (!child.GetType().IsValueType) return true;
        bool back = step is string n
            ? MemberOf(owner.GetType(), n) is { } bm && bm.TrySet(owner, child)
            : FieldTree.TrySetEntry(owner, (int)step, child);
        if (!back) why = $"\"{here}\" cannot be written";
        return back;
    }
}
