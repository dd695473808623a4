namespace Encore.Server;

/// <summary>Who a role is.</summary>
public sealed class Profile
{
    public int Id { get; init; }

    /// <summary>Empty for the sample players, whom nobody can log in as.</summary>
    public string AccountId { get; init; } = "";
    public string Name { get; set; } = "";

    /// <summary>
    /// The name as every way of writing it in another case is, stored only for the index by which a name is found
    /// taken without reading every role; it follows the name.
    /// </summary>
    public string NameKey
    {
        get => KeyOf(Name);
        init { }
    }

    public static string KeyOf(string name) => name.ToUpperInvariant();

    public long CreateTime { get; init; }
    public long LastLoginTime { get; set; }
    public int BirthMonth { get; set; }
    public int BirthDay { get; set; }

    /// <summary>The card whose head the others see beside the name; 0 for the manager's own face.</summary>
    public int Head { get; set; }
}
