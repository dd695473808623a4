/*
 * Checks that a sorting tab of the card list keeps the scroll position, and that tapping the
 * active tab fills the visible cells again. Shown reads the cells in order of their index, and
 * Singing looks up the ability by which they should be sorted.
 */
namespace Encore.Tests.Journeys.Mainline;

public sealed class LineupJourneys
{
    [Fact]
    public void A_tab_sorts_the_cards_where_the_list_stands_and_refills_them_when_it_is_on_already()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11").Tap("StartWorkBtn").HearTheFans();
        player.Drag("SmallCardList", 0, 300).Drag("SmallCardList", 0, 300).Wait(0.5f);
        var firstShown = Shown(player)[0].Index;
        Assert.True(firstShown > 0, "the list has been scrolled");

        player.Tap("SingBtn").Wait(0.5f);
        var sorted = Shown(player);
        Assert.Equal(firstShown, sorted[0].Index);
        // The abilities must already be in falling order, so sorting them once more may change
        // nothing.
        var singing = player.Read(() => sorted.Select(cell => Singing(cell.Name)).ToList());
        Assert.Equal(singing.OrderDescending(), singing);

        // Wipes the names in the visible cells. If the second tap did not refill them, the
        // comparison below would meet empty names.
        player.Read("SmallCardList", (RecyclingList list) => list.Cells.Values.All(Blank));
        player.Tap("SingBtn").Wait(0.5f);
        Assert.Equal(sorted, Shown(player));
    }

    private static List<(int Index, string Name)> Shown(Player player) =>
        player.Read("SmallCardList", (RecyclingList list) =>
            list
                .Cells.OrderBy(cell => cell.Key)
                .Select(cell => (cell.Key, cell.Value.Find<Text>("NameText").Value))
                .ToList()
        );

    /// <summary>
    /// Returns true so that All goes on through every cell instead of stopping at the first.
    /// </summary>
    private static bool Blank(SceneObject cell)
    {
        cell.Find<Text>("NameText").Value = "";
        return true;
    }

    private static int Singing(string name) =>
        GlobalData.CardModel.UserCardList.First(card => card.CardVo.CardName == name).GetAbility(AbilityPB.Singing);
}
