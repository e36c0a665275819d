namespace Springtail.Core.Economy;

/// <summary>For developers: marks the energy controls of a test page. The controls call the energy itself.</summary>
public class EnergyTests : SceneComponent;
