/*
 * Turns the settings map into text and back. Encode escapes key and value and adds the value's
 * type name; Decode splits on the separators, undoes the escapes and lets Parse rebuild the value
 * from that name. Only the types that Parse lists can be read back.
 */
using System.Globalization;
using System.Text;

namespace Dravik.Game.Frame;

/// <summary>The one line of the preferences file: <c>key : value : type</c> entries joined by " ; ".</summary>
internal static class PrefsTextFormat
{
    /// <summary>
    /// The spaces are part of the separator. A value "a ; b" is escaped to "a \; b", which no
    /// longer contains it and is not split.
    /// </summary>
    private const string EntrySeparator = " ; ";
    private const string FieldSeparator = " : ";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Encode(IEnumerable<KeyValuePair<string, object>> entries) =>
        string.Join(EntrySeparator, entries.Select(entry => string.Join(
            FieldSeparator,
            Escape(entry.Key),
            Escape(Convert.ToString(entry.Value, Invariant)!),
            entry.Value.GetType().FullName)));

    /// <summary>Adds every readable entry; false when one had to be passed over.</summary>
    public static bool Decode(string text, Dictionary<string, object> values)
    {
        // A final line break would otherwise stick to the last entry's type name.
        if (text.EndsWith('\n'))
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];
        var sound = true;
        foreach (var entry in text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(FieldSeparator);
            if (fields.Length > 3)
                Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Length} elements");
            // &= does not short-circuit, so entries after a bad one are still read. TryAdd keeps
            // the value already in the map, and a repeated key makes the result false.
            sound &= fields.Length >= 3
                && Parse(fields[2], Unescape(fields[1])) is { } value
                && values.TryAdd(Unescape(fields[0]), value);
        }
        return sound;
    }

    /// <summary>Earlier versions wrote fractions in the device's format, so a decimal comma is read too.</summary>
    public static double? ParseFraction(string text) =>
        double.TryParse(text.Replace(',', '.'), NumberStyles.Float, Invariant, out var number) ? number : null;

    /// <summary>
    /// Gives null for text that does not fit the type, such as "3000000000" for System.Int32, and
    /// Decode then skips the entry.
    /// </summary>
    private static object? Parse(string type, string text)
    {
        switch (type)
        {
            case "System.String":
                return text;
            case "System.Int32":
                return int.TryParse(text, Invariant, out var integer) ? integer : null;
            case "System.Int64":
                return long.TryParse(text, Invariant, out var wide) ? wide : null;
            case "System.Boolean":
                return bool.TryParse(text, out var flag) ? flag : null;
            case "System.Single":
                return (float?)ParseFraction(text);
            default:
                Log.Error("Unsupported type: " + type);
                return null;
        }
    }

    /// <summary>
    /// Backslashes are doubled first; done last, this would also double those just put before ; and
    /// :.
    /// </summary>
    private static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    private static string Unescape(string text)
    {
        var plain = new StringBuilder(text.Length);
        // ++i takes the escaped character and steps past it, so an escaped backslash cannot escape
        // what follows. A backslash before another character stays.
        for (var i = 0; i < text.Length; i++)
            plain.Append(text[i] == '\\' && i + 1 < text.Length && text[i + 1] is '\\' or ';' or ':' ? text[++i] : text[i]);
        return plain.ToString();
    }
}
