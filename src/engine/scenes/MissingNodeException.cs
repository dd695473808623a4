namespace Encore.Engine.Scenes;

/// <summary>Code asked for a node or component that the template does not have.</summary>
public sealed class MissingNodeException(string message) : Exception(message);
