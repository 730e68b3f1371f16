/*
 * Copies the text cells of a row into an object's public fields by reflection, pairing each column
 * with the field of the same name. Create makes an empty object and hands it to Populate, which
 * converts cell by cell and carries on after one that fails, so a bad cell costs only its own
 * field. The accessors at the end reach a single field or property by name; an unknown name reads
 * as null and is not set.
 */
using System.Globalization;
using System.Reflection;

namespace Quillmoor.Game.DevTools;

// Filling objects from rows. Names that an object lacks are ignored.
public static partial class CSVOnlineReader
{
    public static T Create<T>(Dictionary<string, string> row) where T : class, new() => Populate(new T(), row);

    /// <summary>
    /// Sets each public field that has a column, through its type's <c>Parse</c> when there is one. Numbers are read with a
    /// point, whatever the caller's culture.
    /// </summary>
    public static T Populate<T>(T obj, Dictionary<string, string> row) where T : class
    {
        Log.Info(obj.GetType().Name);
        foreach (var field in obj.GetType().GetFields())
        {
            if (!row.TryGetValue(field.Name, out var cell))
                continue;
            try
            {
                field.SetValue(obj, Parse(field.FieldType, cell));
            }
            catch (Exception exception) when (exception is TargetInvocationException or ArgumentException or FieldAccessException)
            {
                // Reflection wraps what a parser throws, so the base exception is the one that
                // tells what was wrong with the cell. The field keeps the value it had.
                Log.Error($"Column {field.Name}: {exception.GetBaseException().Message}");
            }
        }
        if (row.GetValueOrDefault("extend_data") is { Length: > 0 } extra)
            Log.Info(extra);
        return obj;
    }

    static object? Parse(Type type, string cell)
    {
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        // The overload that takes a culture must be tried first: it reads "1.5" as one and a half
        // even where a comma is the decimal sign. A type with neither overload, such as string,
        // gets the cell unchanged.
        if (type.GetMethod("Parse", Static, [typeof(string), typeof(IFormatProvider)]) is { } invariant)
            return invariant.Invoke(null, [cell, CultureInfo.InvariantCulture]);
        return type.GetMethod("Parse", Static, [typeof(string)]) is { } parse ? parse.Invoke(null, [cell]) : cell;
    }

    public static object? GetFieldValue(object obj, string fieldName) => obj.GetType().GetField(fieldName)?.GetValue(obj);

    public static void SetFieldValue(object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName)?.SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string propName) => obj.GetType().GetProperty(propName)?.GetValue(obj);

    public static void SetPropertyValue(object obj, string propName, object? value) =>
        obj.GetType().GetProperty(propName)?.SetValue(obj, value);
}
