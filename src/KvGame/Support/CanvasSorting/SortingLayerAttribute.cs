/// <summary>Marks a text as the name of one of the <see cref="SortingLayers"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;
