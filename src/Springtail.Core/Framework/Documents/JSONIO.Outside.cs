namespace Springtail.Core.Framework;

public static partial class JSONIO
{
    /// <summary>
    /// Keeps a document from outside, or the copy kept of one, within the bounds of <see cref="Web"/>: each list keeps its
    /// first items, and a document whose stored text would still be too long is refused whole. Each says so once, as a warning.
    /// Answers whether anything was dropped.
    /// </summary>
    public static bool keepWithinBounds(ref JObject? document, string source, bool encrypt)
    {
        if (document is null)
            return false;

        var cut = false;
        foreach (var list in document.Descendants().OfType<JArray>().Where(list => list.Count > Web.MostListItems).ToList())
        {
            while (list.Count > Web.MostListItems)
                list.RemoveAt(list.Count - 1);
            cut = true;
        }
        if (cut)
            Log.Warning($"{source} has a list of more than {Web.MostListItems} items: only the first {Web.MostListItems} are kept.");

        if (print(document, encrypt).Length > Web.MostDocumentLength)
        {
            Log.Warning($"{source} is refused: it is longer than {Web.MostDocumentLength} characters.");
            document = null;
            return true;
        }
        return cut;
    }

    /// <summary>Parses the text of a document from outside, within the bounds.</summary>
    static JObject? parseFromOutside(string source, string text, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (text.Length > Web.MostDocumentLength)
        {
            Log.Warning($"{source} is refused: it is longer than {Web.MostDocumentLength} characters.");
            return null;
        }
        var document = parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);
        keepWithinBounds(ref document, source, encrypt);
        return document;
    }
}
