namespace Encore.Game.Framework.Modules;

/// <summary>A role was used while it belonged to no module.</summary>
internal sealed class NotRegisteredException(object role)
    : InvalidOperationException($"{role.GetType().FullName} didn't registered");
