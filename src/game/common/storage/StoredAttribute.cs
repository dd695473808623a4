namespace Encore.Game.Common.Storage;

/// <summary>
/// Lists a class as one that <see cref="FileUtil.Bytes2Object"/> may build, or names an enumeration in stored graphs.
/// A class needs a constructor without parameters. Its fields and auto-properties are stored in their declared order.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum, Inherited = false)]
internal sealed class StoredAttribute(string name) : Attribute
{
    /// <summary>The type's full name in the stream.</summary>
    public string Name { get; } = name;

    /// <summary>Writes an auto-property under the name of its backing field. Both names are always read.</summary>
    public bool WritesBackingFields { get; init; }
}
