using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tollwick;

public static partial class Utilities
{
    /// <summary>Compact JSON of maps, lists, text, booleans and numbers.</summary>
    /// <param name="addQuoteEscapes">Put a backslash before the quotes round keys and strings, for embedding in a string.</param>
    public static string ConvertToJsonString(object? data, bool addQuoteEscapes = false)
    {
        var quote = addQuoteEscapes ? "\\\"" : "\"";
        return Json(data);

        string Json(object? value) => value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            string or char => Quoted(value),
            IDictionary map =>
                "{" + string.Join(',', map.Keys.Cast<object>().Select(key => $"{Quoted(key)}:{Json(map[key])}")) + "}",
            IList list => $"[{string.Join(',', list.Cast<object?>().Select(Json))}]",
            Enum => Plain(Convert.ToInt64(value)),
            _ => Plain(value),
        };

        string Quoted(object text) =>
            quote + JsonEncodedText.Encode(Plain(text), JavaScriptEncoder.UnsafeRelaxedJsonEscaping) + quote;

        static string Plain(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
