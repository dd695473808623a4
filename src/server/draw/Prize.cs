namespace Encore.Server.Draw;

/// <summary>One line of a pool's odds: its chance in a thousand, shared evenly among its ids.</summary>
/// <param name="IsRare">A ten-draw holds at least one rare prize.</param>
public sealed record Prize(int Chance, ResourcePB Kind, int[] Ids, bool IsRare = false)
{
    public static List<AwardPB> Roll(Prize[] prizes, int count, Random random)
    {
        var won = Enumerable.Range(0, count).Select(_ => Pick(prizes, random)).ToList();
        if (count > 1 && !won.Exists(prize => prize.IsRare))
            won[random.Next(count)] = Pick([.. prizes.Where(prize => prize.IsRare)], random);
        return won.ConvertAll(prize => Award.Of(prize.Kind, prize.Ids[random.Next(prize.Ids.Length)], 1));
    }

    private static Prize Pick(Prize[] prizes, Random random)
    {
        var lot = random.Next(prizes.Sum(prize => prize.Chance));
        return prizes.First(prize => (lot -= prize.Chance) < 0);
    }
}
