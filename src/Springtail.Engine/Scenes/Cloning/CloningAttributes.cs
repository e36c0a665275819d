namespace Springtail.Engine.Scenes;

/// <summary>Run-time state: a clone keeps the value that its constructor gave the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Instances have an identity, so a clone refers to the same one instead of a copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByClonesAttribute : Attribute;
