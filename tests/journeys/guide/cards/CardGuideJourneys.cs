using Encore.Game.Modules.Card.Collection;
using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Guide.Cards;

public sealed class CardGuideJourneys
{
    private const string Guide = "CardGuideView";
    private const string CardEntrance = "Buttons/CardBtn";

    [Fact]
    public void The_card_guide_raises_the_first_sr_card_a_level_even_behind_an_ssr_and_a_restart_resumes_it()
    {
        using var player = AtCardStage();
        Assert.Equal(GuideStage.CardLevelUpStage, player.Read(() => GuideManager.CurStage()));
        Assert.Equal(1001, player.Read(() => GlobalData.CardModel.UserCardList[0].CardId));

        player.FollowGuide(CardEntrance).FollowGuide(GuidedCell(player));
        player.Restart().FollowGuide(CardEntrance);
        player.FollowGuide(GuidedCell(player), "guide/cards/card list");
        Assert.Equal(1101, player.Read(() => GlobalData.CardModel.CurCardVo!.CardId));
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
            (1, 0),
            player.Server.Read(role => (role.Collection.Owned(1101).Level, role.Collection.Owned(1001).Level))
        );
        Assert.NotEqual(GuideStage.CardLevelUpStage, player.Read(() => GuideManager.CurStage()));
        player.AssertHoldingsMatchServer();
        Assert.False(player.Sees($"{Guide}/CollectedCardList"));
    }

    /// <summary>The collection's cell of the first SR card, which the guide raises.</summary>
    private static string GuidedCell(Player player)
    {
        var index = player
            .WaitFor("CardCollectionView/CollectedCardItem")
            .Read(() =>
                Target
                    .Shown("CardCollectionView/CollectedCardItem")
                    .FindIndex(cell => cell.GetComponent<CollectedCardItem>().Card?.CardVo.Credit == CreditPB.Sr)
            );
        return $"CardCollectionView/CollectedCardItem[{index}]";
    }

    /// <summary>
    /// A role past the first date that has not raised its SR card, and whose draws brought an SSR, which the collection
    /// shows first.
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
