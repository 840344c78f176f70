using System.Globalization;
using Brewhall.Engine.Core;

namespace Brewhall.Play;

/// <summary>
/// The test of an <c>until</c> line: a field, an operator and a value of the field's kind. Numbers compare as
/// numbers, switches only for (in)equality, and texts (strings, names of objects and templates, enum names)
/// as text, <c>null</c> standing for no object.
/// </summary>
public sealed class Comparison
{
    public enum Op { Equal, NotEqual, Less, LessOrEqual, Greater, GreaterOrEqual }

    public FieldPath Path { get; }
    public Op Operator { get; }
    public string Source { get; }
    private readonly object? value;

    private Comparison(FieldPath path, Op op, object? value, string source)
    {
        Path = path;
        Operator = op;
        this.value = value;
        Source = source;
    }

    private static readonly (string Text, Op Op)[] ops =
    [
        ("==", Op.Equal), ("!=", Op.NotEqual), ("<=", Op.LessOrEqual), (">=", Op.GreaterOrEqual), ("<", Op.Less), (">", Op.Greater),
    ];

    public static bool TryParseOp(string text, out Op op)
    {
        foreach (var (t, o) in ops)
        {
            if (t != text) continue;
            op = o;
            return true;
        }
        op = Op.Equal;
        return false;
    }

    public static Comparison? Create(FieldPath path, Op op, string text, out string? error)
    {
        if (!TryConvert(path, text, forWriting: false, out var value, out error)) return null;
        if (path.Kind == FieldTree.Kind.Switch && op is not (Op.Equal or Op.NotEqual))
        {
            error = $"\"{path.Text}\" is a switch: test it with == or !=";
            return null;
        }
        string opText = ops.First(o => o.Op == op).Text;
        return new Comparison(path, op, value, $"{path.Text} {opText} {text}");
    }

    /// <summary>A script's word as a value of the field's kind: the number, the switch or the text it tests
    /// against or writes. Lists and groups take one entry at a time; references are not written.</summary>
    public static bool TryConvert(FieldPath path, string text, bool forWriting, out object? value, out string? error)
    {
        value = null;
        error = null;
        var type = Nullable.GetUnderlyingType(path.Type) ?? path.Type;
        switch (path.Kind)
        {
            case FieldTree.Kind.Number:
                if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) || !double.IsFinite(d))
                    return Wrong(out error, path, text, "a number");
                if (!forWriting)
                {
                    value = d;
                    return true;
                }
                try
                {
                    bool whole = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
                    if (whole && d != Math.Floor(d)) return Wrong(out error, path, text, "a whole number");
                    value = Convert.ChangeType(d, type, CultureInfo.InvariantCulture);
                    return true;
                }
                catch (OverflowException)
                {
                    return Wrong(out error, path, text, $"a number that fits a {type.Name}");
                }

            case FieldTree.Kind.Switch:
                if (text is "true" or "false")
                {
                    value = text == "true";
                    return true;
                }
                return Wrong(out error, path, text, "true or false");

            case FieldTree.Kind.Text:
                if (type.IsEnum)
                {
                    if (text.All(char.IsAsciiDigit) || !Enum.TryParse(type, text, ignoreCase: false, out var named))
                        return Wrong(out error, path, text, $"one of {string.Join(" ", Enum.GetNames(type))}");
                    value = forWriting ? named : named.ToString();
                    return true;
                }
                if (forWriting && type != typeof(string))
                {
                    error = $"\"{path.Text}\" holds a {type.Name}: set writes numbers, switches and texts";
                    return false;
                }
                value = text == "null" ? null : text;
                return true;

            default:
                error = path.Kind == FieldTree.Kind.List
                    ? $"\"{path.Text}\" is a list: name one entry, {path.Text}[0]"
                    : $"\"{path.Text}\" is a group of fields: name one of them, {path.Text}.Field";
                return false;
        }
    }

    private static bool Wrong(out string? error, FieldPath path, string text, string wanted)
    {
        error = $"\"{path.Text}\" takes {wanted}, not \"{text}\"";
        return false;
    }

    /// <summary>Whether the test holds now; a field that cannot be read (its object not in the scene yet) does
    /// not hold. <paramref name="now"/> says what the field was, for the message of a run that gives up.</summary>
    public bool Holds(World world, RunClock clock, out string now)
    {
        if (!Path.TryGet(world, clock, out var current, out var why))
        {
            now = why!;
            return false;
        }
        now = $"{Path.Text} is {FieldTree.Text(current) ?? "null"}";
        int? order;
        switch (Path.Kind)
        {
            case FieldTree.Kind.Number:
                var n = FieldTree.Number(current);
                if (n == null) return false;
                order = n.Value.CompareTo((double)value!);
                break;
            case FieldTree.Kind.Switch:
                order = current is bool b && b == (bool)value! ? 0 : null;
                break;
            default:
                string? text = FieldTree.Text(current);
                var want = (string?)value;
                order = text == null || want == null ? (text == want ? 0 : null) : string.CompareOrdinal(text, want);
                break;
        }
        return Operator switch
        {
            Op.Equal => order == 0,
            Op.NotEqual => order != 0,
            Op.Less => order < 0,
            Op.LessOrEqual => order <= 0,
            Op.Greater => order > 0,
            _ => order >= 0,
        };
    }
}
