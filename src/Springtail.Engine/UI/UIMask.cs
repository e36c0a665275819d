namespace Springtail.Engine.UI;

/// <summary>Its children are drawn, and can be pointed at, only inside its rectangle.</summary>
public sealed class UIMask : UIComponent;
