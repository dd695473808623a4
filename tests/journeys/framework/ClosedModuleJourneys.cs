/*
 * Runs one scenario over many screens: a tap sends a request, every module and window is closed
 * before the answer comes, and the answer may then update the player's data but open nothing. Each
 * InlineData row gives the taps that lead to a screen, the tap that sends, and optionally an
 * Arrangement that makes the screen reachable. The test applies the arrangement first, since
 * LateAnswers.Check starts walking from the main screen, and leaves all assertions to that helper.
 */
using Encore.Server;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Framework;

/// <summary>Answers that come after the player, or the client, has closed the screen that asked for them.</summary>
public sealed class ClosedModuleJourneys
{
    // The taps that open a screen, and the tap on it that sends a request (see LateAnswers.Check).
    [Theory]
    [InlineData("ActivityBar/Panel/ActivityT1I1 > TabBar/ActivityT1I21", "SevenDaysAward/7/GetBtn")]
    [InlineData("ActivityBar/Panel/ActivityT1I1", "SevenDaysAward/4/GetBtn")]
    [InlineData("", "ActivityBar/Panel")]
    [InlineData("", "MailBtn")]
    [InlineData("", "StagingPostBtn")]
    [InlineData("PhoneBtn > FunctionBar/Weibo", "WeiboItem[0]/Bottom/LikeBtn")]
    [InlineData("DrawCardBtn", "GemUI/GemOnceBtn")]
    [InlineData("", "StarActivityBtn")]
    [InlineData(
        "CardBtn > TabBar/Kolvar > CollectedCardItem/'Vardel·Opening Night' > LevelText/Arrow",
        "UpgradeOneLevel"
    )]
    [InlineData("ChangeRoleBtn > BtnGroup/brisko > Btn/SendGift > GiveGiftsList/1404", "GiveGiftsBtn")]
    [InlineData("", "ActivityCapsuleTemplateBtn")]
    [InlineData("ActivityCapsuleTemplateBtn > @CopyList/1 > ~1 > LotteryBtn > @LotteryPool > ~1", "BtnLottery")]
    [InlineData("", "ActivityTemplateBtn")]
    [InlineData("", "ActivityMusicTemplateBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner", "GoWindwoShopping/Bg/TakePhotoGameBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner", "GoWindwoShopping/Bg/AirborneGameBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner > GoWindwoShopping/Bg/TakePhotoGameBtn > ~1", "StartBtn")]
    [InlineData("StartBtn > GoWindowShoppingBanner > GoWindwoShopping/Bg/AirborneGameBtn > ~1", "StartBtn")]
    [InlineData("StartBtn", "RecollectionBanner")]
    [InlineData("AppointmentBtn", "Bg/AppointmentBtn")]
    [InlineData("StartBtn > VisitBanner > VisitView/BgImage/VisitSelectItem2/Weather/Button > Blessing", "Blessing")]
    [InlineData("AppointmentBtn", "Bg/DiaryBtn", Arrangement.DiaryOpen)]
    [InlineData(
        "StartBtn > StoryBanner > ~1 > MainLineView/Calendar/'2-11' > ~1 > StartWorkBtn > Container/OkBtn > @Fans > ~1"
            + " > Fans > @Fans > ~1 > Fans > @SmallCardList > SmallCardList/SmallHeroCard[0] > SmallCardList/SmallHeroCard[1]",
        "BgTop/OkBtn"
    )]
    [InlineData("StartBtn", "SupporterActivityBanner")]
    [InlineData(
        "ActivityMusicTemplateBtn > ~1 > MusicContent/4/EnterBtn > ~6 > BackBtn",
        "ConfirmWindow/'End song'",
        Arrangement.MusicRulesRead
    )]
    [InlineData("FirstRecharge > ~1 > GetBtn", "'Confirm'")]
    public void An_answer_for_a_closed_module_lands_in_the_data_and_opens_nothing(
        string way,
        string send,
        Arrangement arrangement = Arrangement.None
    )
    {
        // A new player for each row, so a reward claimed or a play used up by one row cannot spoil
        // another.
        using var player = Player.Veteran();
        Arrange(player, arrangement);
        LateAnswers.Check(player, way, send);
    }

    public enum Arrangement
    {
        None,

        /// <summary>The second act passed, which opens the love diary.</summary>
        DiaryOpen,

        /// <summary>The music event's rules already read, so that they do not stand before its songs.</summary>
        MusicRulesRead,
    }

    private static void Arrange(Player player, Arrangement arrangement)
    {
        // Arrangement.None matches neither branch and leaves the veteran as it is.
        if (arrangement == Arrangement.DiaryOpen)
        {
            // This changes the career on the server only. The restart makes the client load it
            // anew; without it the client would go on with the career it already holds and the
            // diary would stay shut.
            player.Server.Arrange(role => role.State<Career>().Pass(212, 3));
            player.Restart();
        }
        else if (arrangement == Arrangement.MusicRulesRead)
            player.Do(() => Preferences.SetString("ActivityMusicRule14", ""));
    }
}
