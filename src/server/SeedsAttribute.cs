namespace Encore.Server;

/// <summary>Makes a static method set up its feature's starting state.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SeedsAttribute(Seed seed) : Attribute
{
    public Seed Seed { get; } = seed;
}

public enum Seed
{
    /// <summary>Once per data folder; the method takes the <see cref="Call"/>.</summary>
    World,

    /// <summary>For every new role; the method takes the <see cref="Role"/>.</summary>
    NewRole,

    /// <summary>After all <see cref="NewRole"/> seeds, for a role that starts past the tutorial, as every veteran does.</summary>
    PastTutorial,

    /// <summary>After all <see cref="PastTutorial"/> seeds, for a role that starts played-in.</summary>
    Veteran,
}
