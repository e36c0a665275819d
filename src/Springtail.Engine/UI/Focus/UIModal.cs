namespace Springtail.Engine.UI;

/// <summary>While it is active, keys and gamepads cannot reach any control drawn beneath its object.</summary>
public sealed class UIModal : UIComponent;
