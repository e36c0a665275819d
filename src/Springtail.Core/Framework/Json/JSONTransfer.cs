/*
 * Turns an object into JSON by walking its marked members, with objectToJSON called again for
 * nested objects and for array elements other than floats and strings. Values take the form that
 * the reading half expects: enums as whole numbers, doubles as text, components as a name and a
 * type.
 */
using System.Globalization;

namespace Springtail.Core.Framework;

/// <summary>Maps the members marked <see cref="JSONTransferrable"/> to JSON keys of the same names, and back.</summary>
public static partial class JSONTransfer
{
    /// <summary>Members of types that the mapper does not know, such as vectors and sprites, are left out.</summary>
    public static JObject objectToJSON(object obj)
    {
        var json = new JObject();
        foreach (var member in getProperties(obj.GetType()))
        {
            if (member.CanRead && write(member.GetValue(obj), member.GetFieldType()) is { } token)
                json[member.GetName()] = token;
        }
        return json;
    }

    /// <summary>
    /// A C# null result drops the key, while JValue.CreateNull keeps it with a JSON null. Arrays of
    /// unmapped elements are refused first, so they are left out even when the member is null.
    /// </summary>
    static JToken? write(object? value, Type declared) => value switch
    {
        _ when declared.IsArray && !isMappedElement(declared.GetElementType()!) => null,
        null => JValue.CreateNull(),
        float or int or long or bool or string => new JValue(value),
        Enum => Convert.ToInt32(value, CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        JSONParamizerStatic paramizer when isParamizer(declared) => paramizer._json,
        Array array => new JArray(array.OfType<object>().Select(element => element is float or string ? element : objectToJSON(element))),
        SceneComponent component when isComponent(declared) => new JObject { ["name"] = component.Name, ["type"] = declared.Name },
        _ => isTransferrableObject(declared) ? objectToJSON(value) : null,
    };

    static bool isParamizer(Type type) => type == typeof(JSONParamizerStatic) || type == typeof(JSONParamizer);

    /// <summary>
    /// Reading and writing both ask this, so an int[] is neither written nor read.
    /// </summary>
    static bool isMappedElement(Type type) =>
        type == typeof(float) || type == typeof(string) || type.IsInterface || isTransferrableObject(type);
}
