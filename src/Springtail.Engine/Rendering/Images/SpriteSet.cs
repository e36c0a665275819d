namespace Springtail.Engine.Rendering;

/// <summary>Sprites that ship together as one resource and are told apart by their names.</summary>
public sealed class SpriteSet(IEnumerable<Sprite> sprites) : Asset
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
