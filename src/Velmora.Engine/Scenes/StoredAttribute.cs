namespace Velmora.Engine;

/// <summary>
/// Marks a field that travels with its object into copies. On a class it marks all the public fields declared there.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class StoredAttribute : Attribute;
