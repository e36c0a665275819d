namespace Springtail.Engine.UI;

/// <summary>Draws its object's graphic a second time, underneath, shifted and in one colour.</summary>
public sealed class UIShadow : UIComponent
{
    public Vector2 Distance { get; set; } = new(0, -2);
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
}
