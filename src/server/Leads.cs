namespace Encore.Server;

/// <summary>The four leads. Their enum names are their names.</summary>
public static class Leads
{
    public static IReadOnlyList<PlayerPB> All { get; } =
    [PlayerPB.Vardel, PlayerPB.Brisko, PlayerPB.Calvex, PlayerPB.Dromel];
}
