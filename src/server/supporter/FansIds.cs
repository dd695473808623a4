/*
 * Gives the fan groups' ids, 1001 to 1006, names that other code can use.
 */
namespace Encore.Server.Supporter;

/// <summary>The groups of fans.</summary>
public static class FansIds
{
    public const int Students = 1001;
    public const int OfficeWorkers = 1002;
    public const int NightOwls = 1003;
    public const int Photographers = 1004;
    public const int Bloggers = 1005;
    public const int OldFaithfuls = 1006;
}
