namespace Springtail.Core.UI;

/// <summary>Marks the display of a commodity that refills with time. It has no behaviour of its own.</summary>
public class TimedCommodityDisplay : SceneComponent;
