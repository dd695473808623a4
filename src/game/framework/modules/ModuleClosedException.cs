namespace Encore.Game.Framework.Modules;

/// <summary>A role was asked to reach its module after that module had been closed.</summary>
public sealed class ModuleClosedException(object role)
    : InvalidOperationException($"{role.GetType().FullName} belongs to a module that has been closed")
{
    public string Role { get; } = role.GetType().Name;
}
