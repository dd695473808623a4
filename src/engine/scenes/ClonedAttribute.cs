namespace Encore.Engine.Scenes;

/// <summary>Makes a clone copy a component's private field, which would otherwise count as run-time state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;
