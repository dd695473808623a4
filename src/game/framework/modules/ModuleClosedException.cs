namespace Encore.Game.Framework.Modules;

/// <summary>A module, or a role of it, was asked to go on after the module had been closed.</summary>
internal sealed class ModuleClosedException(object role)
    : InvalidOperationException($"{role.GetType().FullName} didn't registered");
