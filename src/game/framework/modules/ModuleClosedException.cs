namespace Encore.Game.Framework.Modules;

/// <summary>A module, or a role of it, was asked to go on after the module had been closed.</summary>
public sealed class ModuleClosedException(object role)
    : InvalidOperationException($"{role.GetType().FullName} didn't registered")
{
    public string Role { get; } = role.GetType().Name;
}
