namespace Encore.Game.Framework.Modules;

/// <summary>Which roles of a module receive a message.</summary>
public enum MessageReciverType
{
    /// <summary>The module, its controllers, its models, then its observer.</summary>
    DEFAULT,

    /// <summary>Only the observer.</summary>
    VIEW,

    /// <summary>The controllers, then the observer.</summary>
    CONTROLLER,

    /// <summary>The models, then the observer.</summary>
    MODEL,

    /// <summary>Like <see cref="DEFAULT"/>, but never the observer.</summary>
    UnvarnishedTransmission,
}
