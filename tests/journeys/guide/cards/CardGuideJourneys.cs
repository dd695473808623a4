using Encore.Game.Modules.Card.Collection;
using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Guide.Cards;

public sealed class CardGuideJourneys
{
    private const string Guide = "CardGuideView";
    private const string CardEntrance = "Buttons/CardBtn";

    [Fact]
    public void The_card_guide_raises_the_first_card_of_the_list_also_when_it_is_not_the_sr_and_a_restart_resumes_it()
    {
        using var player = AtCardStage();
        Assert.Equal(GuideStage.CardLevelUpStage, player.Read(() => GuideManager.CurStage()));
        Assert.Equal(1001, player.Read(() => GlobalData.CardModel.UserCardList[0].CardId));

        player.FollowGuide(CardEntrance).FollowGuide(GuidedCell(player));
        player.Restart().FollowGuide(CardEntrance);
        player.FollowGuide(GuidedCell(player), "guide/cards/card list");
        Assert.Equal(1001, player.Read(() => GlobalData.CardModel.CurCardVo!.CardId));
        player.FollowGuide("CardDetailView/UpgradeLevelContainer/UpgradeOneLevel", "guide/cards/card level up");

        // The tips go on with a tap anywhere: the player taps their bubble. The first is read once the card's
        // experience has counted up to its new level.
        player.WaitForText("One level up!").WaitForText("Lv. 1/20").Shot("guide/cards/card tip 1");
        player.TapOver($"{Guide}/GuideView/DialogFrame");
        player.WaitForText("Experience items come").Shot("guide/cards/card tip 2");
        player.TapOver($"{Guide}/GuideView/DialogFrame");
        player.FollowGuide("BackLayer/BackBtn", "guide/cards/card back").WaitFor("CardCollectionView").Wait(0.5f);
        player.FollowGuide("BackLayer/BackBtn").WaitFor("MainPanel(Clone)").Wait(1);

        Assert.Equal(
            (0, 1),
            player.Server.Read(role => (role.Collection.Owned(1101).Level, role.Collection.Owned(1001).Level))
        );
        // The stage waits on the first SR's level, which the guide left as it was: it goes on after "1-8".
        Assert.Equal(GuideStage.CardLevelUpStage, player.Read(() => GuideManager.CurStage()));
        player.AssertHoldingsMatchServer();
        Assert.False(player.Sees($"{Guide}/CollectedCardList"));
    }

    [Fact]
    public void The_card_guide_steps_aside_for_a_module_opened_over_the_card_and_its_marks_take_no_tap_there()
    {
        using var player = AtCardStage();
        const string RaiseMark = Guide + "/UpgradeLevelContainer/UpgradeOneLevel";
        player.FollowGuide(CardEntrance).FollowGuide(GuidedCell(player)).WaitFor(RaiseMark).Wait(0.5f);
        var mark = player.PositionOf(RaiseMark);

        // A window left open by the module before, such as a concert's introduction, can open its module over the
        // cards.
        player.Do(() =>
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE, removePrev: false, hidePrev: true)
        );
        player.WaitFor("MainLineModule").Wait(1);
        Assert.False(player.Sees(RaiseMark), "The guide's mark lies over the main line");
        player.TapAt(mark).Wait(1);
        Assert.Equal(0, player.Server.Read(role => role.Collection.Owned(1001).Level));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>The collection's cell of the first card of the player's list, which the guide raises.</summary>
    private static string GuidedCell(Player player)
    {
        var index = player
            .WaitFor("CardCollectionView/CollectedCardItem")
            .Read(() =>
                Target
                    .Shown("CardCollectionView/CollectedCardItem")
                    .FindIndex(cell =>
                        cell.GetComponent<CollectedCardItem>().Card?.CardId
                        == GlobalData.CardModel.UserCardList[0].CardId
                    )
            );
        return $"CardCollectionView/CollectedCardItem[{index}]";
    }

    /// <summary>
    /// A role past the first date that has not raised its SR card, and whose draws brought an SSR, which comes first in
    /// its list.
    /// </summary>
    private static Player AtCardStage()
    {
        var player = Player.New();
        player.Server.Arrange(role =>
        {
            role.AtMainStep(310, 108);
            var cards = role.Collection.Cards.Values.ToList();
            role.Collection.Cards.Clear();
            role.Collection.AddCopies(1001, 1);
            foreach (var card in cards)
                role.Collection.Cards[card.Id] = card;
        });
        return player.Restart();
    }
}
