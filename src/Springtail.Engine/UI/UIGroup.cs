namespace Springtail.Engine.UI;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class UIGroup : UIComponent, IFadeable
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
