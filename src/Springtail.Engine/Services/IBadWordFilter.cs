namespace Springtail.Engine.Services;

/// <summary>Knows the words that the player may not type.</summary>
public interface IBadWordFilter
{
    bool Contains(string text);

    /// <summary>The text with every bad word masked.</summary>
    string ReplaceAll(string text);
}
