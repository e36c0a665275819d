/*
 * Fills an object from JSON by walking its marked members and converting each token to the
 * member's declared type. JSONToObject hands the token under a member's name to readMember, which
 * empties the member, merges into the nested object already there, or sets what read returns. For
 * a new nested object, read goes through create, which calls JSONToObject again. A null from read
 * means that there is nothing fitting to set, and the member is left alone.
 */
using System.Globalization;

namespace Springtail.Core.Framework;

public static partial class JSONTransfer
{
    /// <summary>
    /// A marked member of this name receives the whole object being read, not the value under a
    /// key.
    /// </summary>
    const string WHOLE_DOCUMENT_MEMBER = "json";
    const string COMPLETION_METHOD = "onJSONTransferComplete";

    /// <summary>A merge: a member keeps its value when its key is missing or holds something that does not fit it.</summary>
    public static void JSONToObject(JObject json, object? obj)
    {
        if (obj == null)
        {
            Log.Error("Object is null, this value cannot be placed..." + json);
            return;
        }

        foreach (var member in getProperties(obj.GetType()))
        {
            if (member.GetName() == WHOLE_DOCUMENT_MEMBER)
                member.SetValue(obj, json);
            else if (json.TryGetValue(member.GetName(), out var token))
                readMember(token, member, obj);
        }
        // The lookup finds public methods without parameters. The call comes after the members are
        // set, and nested objects filled on the way have already had theirs.
        obj.GetType().GetMethod(COMPLETION_METHOD, Type.EmptyTypes)?.Invoke(obj, null);
    }

    /// <summary>Doubles are stored as text; a plain JSON fraction is taken at single precision.</summary>
    public static double getDoubleValue(JToken? token)
    {
        if (JSONParamizerStatic.textOf(token) is not { } text)
            return token?.Type == JTokenType.Float ? (float)token : JSONParamizerStatic.numberOf(token) ?? 0;

        // The invariant culture goes first, so "1.5" reads the same everywhere. "1,5" fails there,
        // as this style allows no thousands separators, and gives 1.5 only if the current culture
        // has a decimal comma.
        foreach (var culture in new[] { CultureInfo.InvariantCulture, CultureInfo.CurrentCulture })
        {
            if (double.TryParse(text, NumberStyles.Float, culture, out var number))
                return number;
            Log.Warning($"JSONTransfer: \"{text}\" is not a number in the culture {culture.EnglishName}");
        }
        return 0;
    }

    static void readMember(JToken token, PropertyLink member, object obj)
    {
        var type = member.GetFieldType();
        // Value types, arrays and paramizers skip this branch, and for them read turns a JSON null
        // into nothing to set. A double is the exception: its null becomes 0.
        if (token.Type == JTokenType.Null && !type.IsValueType && !type.IsArray && !isParamizer(type))
        {
            if (member.AcceptsNull)
                member.SetValue(obj, null);
        }
        else if (token is JObject nested && !isComponent(type) && isTransferrableObject(type) && member.GetValue(obj) is { } existing)
            JSONToObject(nested, existing);
        else if (read(token, type) is { } value)
            member.SetValue(obj, value);
    }

    /// <summary>Null when the token does not fit the type.</summary>
    static object? read(JToken token, Type type) => token switch
    {
        _ when type == typeof(double) => getDoubleValue(token),
        JValue value => readValue(value, type),
        JArray array when type.IsArray && isMappedElement(type.GetElementType()!) => readArray(array, type.GetElementType()!),
        JObject json when isParamizer(type) => Activator.CreateInstance(type, [json]),
        JObject json when isComponent(type) => readReference(new(json), type),
        JObject json when isTransferrableObject(type) => create(type, json),
        _ => null,
    };

    static object? readValue(JValue value, Type type)
    {
        if (JSONParamizerStatic.numberOf(value) is not { } number)
        {
            if (type.IsEnum && value.Value is string name)
                return Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;
            // The match must be exact, so the text "true" does not fill a bool.
            return value.Value?.GetType() == type ? value.Value : null;
        }

        if (type.IsEnum)
            return value.Type == JTokenType.Integer ? Enum.ToObject(type, (int)number) : null;
        // Math.Round takes halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A stored
        // long is used directly, because a double holds whole numbers exactly only up to 2^53.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Single => (float)number,
            TypeCode.Int32 => (int)Math.Round(number),
            TypeCode.Int64 => value.Value as long? ?? (long)Math.Round(number),
            _ => (object?)null,
        };
    }

    static Array readArray(JArray array, Type elementType)
    {
        // Elements that do not fit are dropped, so [1, "a", 2] read as floats gives two elements.
        // An interface cannot carry the mark and read would refuse it, so create picks the class
        // by the element's "Type".
        var elements = array
            .Select(token => token is JObject json && elementType.IsInterface ? create(elementType, json) : read(token, elementType))
            .OfType<object>()
            .ToArray();
        // A float[] member cannot take an object[], so the elements are copied, and unboxed, into
        // an array of the exact type.
        var typed = Array.CreateInstance(elementType, elements.Length);
        Array.Copy(elements, typed, elements.Length);
        return typed;
    }

    /// <summary>A reference without a name, as a damaged document may hold, is to nothing.</summary>
    static SceneComponent? readReference(JSONParamizerStatic reference, Type declared)
    {
        if (reference.getString("name") is not { Length: > 0 } name)
            return null;
        var found = findObject(name, reference.getString("type", declared.Name));
        // The type name comes from the document and may belong to an unrelated class, which
        // SetValue would reject with an exception.
        return declared.IsInstanceOfType(found) ? found : null;
    }
}
