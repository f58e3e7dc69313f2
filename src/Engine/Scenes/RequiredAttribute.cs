namespace Lanternfall.Engine.Scenes;

/// <summary>Marks a reference of a component that its scene must set; the content check reports it when left empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;
