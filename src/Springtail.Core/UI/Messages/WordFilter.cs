namespace Springtail.Core.UI;

/// <summary>Checks what the player types against the platform's list of bad words.</summary>
public class WordFilter : SingletonBehaviour<WordFilter>
{
    public bool containsBadWords(string text) => Outside.Get<IBadWordFilter>().Contains(text);

    /// <summary>Answers whether anything was replaced.</summary>
    public bool filterString(string from, out string filtered)
    {
        filtered = Outside.Get<IBadWordFilter>().ReplaceAll(from);
        return filtered != from;
    }
}
