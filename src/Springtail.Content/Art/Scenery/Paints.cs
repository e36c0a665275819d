/*
 * Shared colours, kept in one place so that scenery, particles and trampolines match.
 */
namespace Springtail.Content.Art;

/// <summary>The toy-box colours that scenery is painted with.</summary>
public static class Paints
{
    public static readonly Color Ink = Color.Hex(0x22264B), Cream = Color.Hex(0xFFF7E8), Steel = Color.Hex(0xC9D0E4);
    public static readonly Color Red = Color.Hex(0xF2665E), Yellow = Color.Hex(0xFFC93C), Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Teal = Color.Hex(0x3BB8A9), Pink = Color.Hex(0xFF9EC4), Violet = Color.Hex(0xB061FF);
    public static readonly Color Bark = Color.Hex(0x96633F), Timber = Color.Hex(0xE3AC6E), Clay = Color.Hex(0xD9714E);
    public static readonly Color Leaf = Color.Hex(0x379A58), SunlitLeaf = Color.Hex(0x92D858), Glass = Color.Hex(0xA9DFF7);
    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order they are written,
    /// so any listed later would be copied before they had a value.
    /// </summary>
    public static readonly Color[] Cheerful = [Red, Yellow, Blue, Pink, Cream, Violet];
}
