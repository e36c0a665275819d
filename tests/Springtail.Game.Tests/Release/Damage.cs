using Newtonsoft.Json;

namespace Springtail.Game.Tests;

/// <summary>Ways in which a stored text or file arrives damaged: cut short, with values of the wrong kind, or rubbish.</summary>
static class Damage
{
    public const string Empty = "cut to nothing", OneCharacter = "cut after one character", MidToken = "cut inside a value",
        Half = "cut in half", LastCharacter = "last character missing", Rubbish = "rubbish",
        TextForNumbers = "text for numbers", ObjectsForArrays = "objects for arrays", ArraysForObjects = "arrays for objects",
        Nulls = "nulls", HugeNumbers = "huge numbers", NegativeNumbers = "negative numbers", NumbersForText = "numbers for text",
        Folder = "a folder in its place";

    /// <summary>What a folder put in the place of a file holds: the file as it was, under this name.</summary>
    public const string InsideFolder = "what was here";

    /// <summary>Damage that any file can suffer.</summary>
    public static readonly string[] Cuts = [Empty, OneCharacter, MidToken, Half, LastCharacter, Rubbish];

    /// <summary>Damage that only a JSON document can suffer: every value of one kind is replaced at once.</summary>
    public static readonly string[] WrongTypes =
        [TextForNumbers, ObjectsForArrays, ArraysForObjects, Nulls, HugeNumbers, NegativeNumbers, NumbersForText];

    public static string Text(string damage, string text) => damage switch
    {
        Empty => "",
        OneCharacter => text[..Math.Min(1, text.Length)],
        MidToken => text[..MidTokenCut(text)],
        Half => text[..(text.Length / 2)],
        LastCharacter => text.TrimEnd()[..Math.Max(0, text.TrimEnd().Length - 1)],
        Rubbish => "\u0001\ufffe{\"\ud800]]\0 x\u00ff",
        _ => Retyped(damage, text),
    };

    /// <summary>Damages a file as it lies on the disk; a folder takes its place with the file inside.</summary>
    public static void File(string path, string damage)
    {
        if (damage == Folder)
        {
            var bytes = System.IO.File.ReadAllBytes(path);
            System.IO.File.Delete(path);
            System.IO.File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, InsideFolder), bytes);
        }
        else if (path.EndsWith(".json", StringComparison.Ordinal) && damage != Rubbish)
            System.IO.File.WriteAllText(path, Text(damage, System.IO.File.ReadAllText(path)));
        else
            System.IO.File.WriteAllBytes(path, Bytes(damage, System.IO.File.ReadAllBytes(path)));
    }

    public static byte[] Bytes(string damage, byte[] bytes) => damage switch
    {
        Empty => [],
        OneCharacter => bytes[..Math.Min(1, bytes.Length)],
        MidToken => bytes[..(bytes.Length / 3 + 1)],
        Half => bytes[..(bytes.Length / 2)],
        LastCharacter => bytes[..Math.Max(0, bytes.Length - 1)],
        Rubbish => RubbishBytes(bytes.Length),
        _ => throw new ArgumentException($"{damage} needs a JSON document"),
    };

    /// <summary>Inside the first number or word after the first third, so that a token is left half written.</summary>
    static int MidTokenCut(string text)
    {
        for (var at = text.Length / 3; at < text.Length - 1; at++)
        {
            if (char.IsLetterOrDigit(text[at]) && char.IsLetterOrDigit(text[at + 1]))
                return at + 1;
        }
        return text.Length / 3;
    }

    static byte[] RubbishBytes(int length)
    {
        var bytes = new byte[Math.Max(length, 64)];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The document with every value of one kind replaced; text that is not JSON stays as it is.</summary>
    static string Retyped(string damage, string text)
    {
        JContainer document;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (JToken.ReadFrom(reader) is not JContainer container)
                return text;
            document = container;
        }
        catch (JsonException)
        {
            return text;
        }
        foreach (var value in document.DescendantsAndSelf().Where(token => token != document && token is not JProperty).Reverse().ToList())
        {
            if (Replacement(damage, value) is { } replacement)
                value.Replace(replacement);
        }
        return document.ToString(Formatting.None);
    }

    static JToken? Replacement(string damage, JToken value) => (damage, value.Type) switch
    {
        (TextForNumbers, JTokenType.Integer or JTokenType.Float) => "7 or so",
        (ObjectsForArrays, JTokenType.Array) => new JObject { ["surprise"] = 1 },
        (ArraysForObjects, JTokenType.Object) => new JArray(1, "two"),
        (Nulls, _) when value is JValue => JValue.CreateNull(),
        (HugeNumbers, JTokenType.Integer or JTokenType.Float) => 1e300,
        (NegativeNumbers, JTokenType.Integer) => -value.Value<long>() - 1000,
        (NegativeNumbers, JTokenType.Float) => -value.Value<double>() - 1000,
        (NumbersForText, JTokenType.String) => 12345,
        _ => null,
    };
}
