/*
 * Checks how a card's unlockable scenes and dates are sorted into kinds and listed in its preview.
 * The preview draws on the card's definition, the star-up rules, the dates and the player's own
 * card, so all four are loaded before it is built.
 */
using Encore.Game.Modules.Card.Unlocks;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Card;

public class CardUnlocksTests : DataTest
{
    private const int CardId = 2001;

    /// <summary>
    /// The rows sit at or near the edges of the id ranges: 9999 is still a text message and 10000
    /// already a call.
    /// </summary>
    [Theory]
    [InlineData(9999, CardAwardPreType.Sms)]
    [InlineData(10000, CardAwardPreType.Call)]
    [InlineData(29999, CardAwardPreType.FriendCirlce)]
    [InlineData(45000, CardAwardPreType.Weibo)]
    public void A_scene_is_of_the_kind_of_its_range_and_nameless_without_a_script(int sceneId, CardAwardPreType kind) =>
        Assert.Equal((kind, ""), (CardUnlocks.GetCardAwardPreType(sceneId), CardUnlocks.GetSceneName(sceneId)));

    /// <summary>
    /// The card is owned at star 0 without evolution. Scene id 0 gives no entry, and neither does
    /// 9999 from the star-up rule, while 19999 appears as a call.
    /// </summary>
    [Fact]
    public void The_preview_lists_what_is_unlocked_first_and_leaves_out_scenes_without_rules()
    {
        var cards = GlobalData.CardModel;
        cards.InitBaseData(
            new()
            {
                Cards =
                {
                    new CardPB { CardId = CardId, GainSceneIds = { 0, 19999 } },
                },
            }
        );
        cards.InitBaseRule(
            new()
            {
                CardStarRules =
                {
                    new CardStarRulePB(),
                    new CardStarRulePB { Star = StarPB.Star1 },
                },
                CardStarUpRules =
                {
                    new CardStarUpRulePB
                    {
                        CardId = CardId,
                        Star = StarPB.Star1,
                        SceneIds = { 0, 9999 },
                    },
                },
            }
        );
        cards.UpdateUserCardsByIdAndNum(CardId, 1);
        // Hearts are counted from one, so a gate at star 2 reads "Heart 3" and one without a star
        // "Heart 1". Gate 3 asks for a star and an evolution, and its text names the evolution.
        // Gate 2 is the only one already met, so it moves ahead of gate 1.
        AppointmentGateRulePB[] gates =
        [
            new() { Gate = 1, Star = 2 },
            new() { Gate = 2 },
            new()
            {
                Gate = 3,
                Star = 3,
                Evo = 1,
            },
        ];
        var date = new AppointmentRulePB
        {
            Id = 2003,
            ActiveCards = { CardId },
            GateInfos = { gates },
        };
        GlobalData.AppointmentData.GetAppointmentRules(new() { AppointmentRules = { date } });
        GlobalData.AppointmentData.UpdateUserAppointment(new() { AppointmentId = date.Id });

        var preview = CardUnlocks.Of(cards.GetUserCardById(CardId)!);

        Assert.Equal(
            [
                (CardAwardPreType.LoveStory, true, "Heart 1 unlocks"),
                (CardAwardPreType.Call, true, "Heart 1 unlocks"),
                (CardAwardPreType.LoveStory, false, "Heart 3 unlocks"),
                (CardAwardPreType.LoveStory, false, "Evolution 1 unlocks"),
            ],
            preview.Select(entry => (entry.cardAwardPreType, entry.isUnlock, entry.StartTips))
        );
    }
}
