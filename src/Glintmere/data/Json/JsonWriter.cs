/*
 * Turns an object graph into JSON text by reflection. Write makes a writer with its own buffer,
 * and Value picks the form by run-time type. Simple values are appended at once, while lists and
 * records go through Container, which calls back into Value or Member one level deeper for each
 * entry. The recursion ends only when the graph has no cycles.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json.Serialization;

namespace Glintmere.Data;

/// <summary>Writes a record's public fields in the exact layout that the compact stage form relies on.</summary>
sealed class JsonWriter(bool pretty)
{
    readonly StringBuilder text = new();

    public static string Write(object record, bool pretty)
    {
        var writer = new JsonWriter(pretty);
        writer.Value(record, depth: 0);
        return writer.text.ToString();
    }

    /// <summary>
    /// Strings and enums are ruled out by name because .NET counts neither as primitive, and both
    /// would be taken for records.
    /// </summary>
    static bool IsContainer(object value) => value is not (string or Enum) && !value.GetType().IsPrimitive;

    static IEnumerable<(string? Name, object? Value)> Members(object record)
    {
        // Reflection promises no order of fields, so they are sorted by metadata token, which in
        // practice follows their declaration. A dictionary keeps its own order of keys.
        var members = record is IDictionary map
            ? map.Keys.Cast<object>().Select(key => (Name: key.ToString(), Value: map[key]))
            : record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
                .OrderBy(field => field.MetadataToken)
                .Select(field => (Name: (string?)field.Name, Value: field.GetValue(record)));
        // Null and empty strings are left out, but 0 and false are written. List items do not pass
        // through here, so a null item becomes null in the text.
        return members.Where(member => member.Value is not (null or ""));
    }

    void Value(object? value, int depth)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            // Has to precede the case for primitives, which would write True with a capital.
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case string or Enum:
                Quoted(value.ToString()!);
                break;
            case not null when !IsContainer(value):
                text.Append(value);
                break;
            case IList list:
                Container('[', list.Cast<object?>().Select(item => ((string?)null, item)), ']', depth);
                break;
            default:
                Container('{', Members(value), '}', depth);
                break;
        }
    }

    void Container(char open, IEnumerable<(string? Name, object? Value)> entries, char close, int depth)
    {
        text.Append(open);
        bool any = false;
        foreach (var (name, value) in entries)
        {
            if (any)
                text.Append(',');
            any = true;
            NewLine(depth + 1);
            if (name is null)
                Value(value, depth + 1);
            else
                Member(name, value!, depth + 1);
        }

        // A container without entries closes on the same line, as [] or {}.
        if (any)
            NewLine(depth);
        text.Append(close);
    }

    void Member(string name, object value, int depth)
    {
        Quoted(name);
        text.Append(pretty ? ": " : ":");
        // A list named at depth 1 opens and closes on lines of its own at depth 2, with its items
        // at depth 3.
        if (IsContainer(value))
            NewLine(++depth);
        Value(value, depth);
    }

    void NewLine(int depth)
    {
        if (pretty)
            text.Append("\r\n").Append('\t', depth);
    }

    void Quoted(string value)
    {
        text.Append('"');
        foreach (char c in value)
        {
            text.Append(c switch
            {
                '"' => "\\\"",
                '\\' => @"\\",
                '\r' => @"\r",
                '\n' => @"\n",
                '\t' => @"\t",
                '\b' => @"\b",
                '\f' => @"\f",
                < ' ' or '<' or >= '\u007f' => $@"\u{(int)c:X4}",
                _ => c.ToString(),
            });
        }

        text.Append('"');
    }
}
