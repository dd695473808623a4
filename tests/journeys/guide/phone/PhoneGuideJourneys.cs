using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Guide;
using Encore.Server.Mainline;
using Encore.Tests.Journeys.Guide.Mainline;

namespace Encore.Tests.Journeys.Guide.Phone;

public sealed class PhoneGuideJourneys
{
    private const string View = "PhoneGuideView";

    /// <summary>A newcomer who has passed "1-5" and taken the sign-in's first day, as stage 200 leaves them.</summary>
    internal static Player AtPhoneStage()
    {
        var player = Player.Newcomer();
        player.Server.Arrange(role =>
        {
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = GuideConst.MainLineStep_Stroy1_5_Over;
            role.State<Career>().PassUpTo(106);
            role.State<WelfareRecord>().SignIns[Welfare.SevenDay] = new UserSevenDaySigninInfoPB
            {
                UserId = role.Id,
                ActivityId = Welfare.SevenDay,
                SignDay = 1,
                StartSignInTime = role.Now,
                RefreshTime = role.Now,
            };
        });
        player.Restart();
        Assert.Equal(GuideStage.PhoneSmsStage, player.Read(() => GuideManager.CurStage()));
        return player;
    }

    [Fact]
    public void The_first_text_is_led_from_the_contact_to_the_reply_and_back_to_the_main_line()
    {
        using var player = AtPhoneStage();

        player.FollowGuide("MainPanel/StartPathBtnContainer/PhoneBtn");
        // A newcomer's list holds the studio's row alone.
        Assert.Equal((1, "Front Desk"), (player.Count("SmsView/SmsItem"), player.Text("SmsView/SmsItem/NameText")));
        player.FollowGuide("SmsView/SmsItem[0]", "guide/phone-contact");
        Assert.Equal(220, MainStep(player));

        player.FollowGuide("SmsDetailView/InputBar", "guide/phone-reply-bar").WaitFor("SmsSelectionItem/'Say hello'");
        Assert.False(
            player.CanTap("SmsDetailView/ListContainer"),
            "Until the reply, the rest of the chat is the guide's."
        );
        player.FollowGuide("SmsDetailView/SmsSelectionItem[0]", "guide/phone-reply");

        // The back button is tried while the studio is still writing, a line before its last.
        player.WaitForText("keep your phone close", 15);
        player.FollowGuide("BackLayer/BackBtn", hand: false).WaitForText("Finish reading the text first.");
        player.Shot("guide/phone-chat");
        Assert.True(player.Sees("SmsDetailView"), "The back button stays the guide's until the chat is read.");

        player.WaitForText("Better hurry back!").WaitFor($"{View}/GuideView").Shot("guide/phone-back-to-story");
        // The dialog goes on at a tap anywhere: in its middle, as a player taps it.
        player.TapMiddleOf($"{View}/GuideView/DialogFrame").WaitFor("MainLineView");
        Assert.Equal(
            GuideConst.MainLineStep_OnClick_Input,
            player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuideRecord])
        );
        Assert.Equal(1, player.Read(() => GlobalData.PhoneData.GetIsFinishedLocal(PhoneData.GuideSceneId)));
        Assert.Equal(GuideStage.MainLine1_6Level_1_7Level_Stage, player.Read(() => GuideManager.CurStage()));
    }

    [Fact]
    public void A_restart_before_the_contact_is_tapped_leads_again_and_one_after_it_goes_on_to_the_main_line()
    {
        using var player = AtPhoneStage();

        player.Tap("PhoneBtn").WaitFor($"{View}/SmsItem");
        player.Restart().Tap("PhoneBtn").FollowGuide("SmsView/SmsItem[0]").WaitFor($"{View}/InputBar");
        Assert.Equal(220, MainStep(player));

        player.Restart();
        Assert.Equal(GuideStage.MainLine1_6Level_1_7Level_Stage, player.Read(() => GuideManager.CurStage()));
        // The main screen's guide now lights only the way to the main line, so the phone is opened as its notice would.
        player
            .Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_PHONE, true, false))
            .WaitFor("SmsItem")
            .Wait(1);
        Assert.False(player.Sees(View), "The phone's guide is over once the chat has been opened.");
    }

    private static int MainStep(Player player) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.MainGuide]);
}
