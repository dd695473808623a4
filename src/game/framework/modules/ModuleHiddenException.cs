namespace Encore.Game.Framework.Modules;

/// <summary>
/// A module was given a new panel or view while it was hidden under another. Its parts could not wake there, and a
/// panel would take the back button from the module in front.
/// </summary>
public sealed class ModuleHiddenException(object module)
    : InvalidOperationException($"{module.GetType().FullName} was given a new part while it was hidden")
{
    public string Module { get; } = module.GetType().Name;
}
