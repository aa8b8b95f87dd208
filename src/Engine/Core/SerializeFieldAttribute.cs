namespace FishShore.Engine;

/// <summary>Marks a non-public field as part of a component's settings: copied by clones and stored in bundles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
