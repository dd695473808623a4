namespace Encore.Game.Common.Utilities;

/// <summary>How a <see cref="Pool"/> grows when it runs out.</summary>
public enum PoolInflationType
{
    INCREMENT,
    DOUBLE,
}
