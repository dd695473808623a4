namespace Encore.Game.Common.Utilities;

/// <summary>Marks an object as belonging to a <see cref="Pool"/>.</summary>
public class PoolObject : Component
{
    public string poolName = "";

    /// <summary>Whether it is waiting in the pool.</summary>
    public bool isPooled;
}
