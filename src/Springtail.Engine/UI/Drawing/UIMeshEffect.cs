namespace Springtail.Engine.UI;

/// <summary>Changes the vertices of its object's graphic just before they are drawn.</summary>
public abstract class UIMeshEffect : UIComponent
{
    /// <summary>The vertices come four to a quad, clockwise from its top left, in the element's own space.</summary>
    public abstract void Modify(Span<UIVertex> vertices);
}
