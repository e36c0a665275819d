namespace Springtail.Core.Economy;

/// <summary>For developers: marks the experience controls of a test page. The controls call the experience itself.</summary>
public class XPTests : SceneComponent;
