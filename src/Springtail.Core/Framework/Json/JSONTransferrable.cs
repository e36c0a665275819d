namespace Springtail.Core.Framework;

/// <summary>Marks a class, and those of its members, that <see cref="JSONTransfer"/> maps to JSON keys of the same names.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JSONTransferrable : Attribute;
