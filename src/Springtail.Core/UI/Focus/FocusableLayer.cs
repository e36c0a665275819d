namespace Springtail.Core.UI;

/// <summary>Marks a part of the interface within which the keyboard's or gamepad's focus moves.</summary>
public class FocusableLayer : SceneComponent;

/// <inheritdoc/>
public class FocusableMenu : FocusableLayer;

/// <inheritdoc/>
public class FocusablePopup : FocusableLayer;
