using Encore.Game.Modules.Phone.Messages;
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Guide;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Guide.Phone;

public sealed class PhoneGuideJourneys
{
    private const string View = "PhoneGuideView";

    /// <summary>A new role that has passed "1-5" and taken the sign-in's first day, as stage 200 leaves it.</summary>
    internal static Player AtPhoneStage()
    {
        var player = Player.New();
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

        player.Tap("PhoneBtn").WaitFor($"{View}/SmsItem").WaitFor("SmsView/SmsItem").Shot("guide/phone-contact");
        AssertLiesOver(player, $"{View}/SmsItem", "SmsView/SmsItem", isGuideRow: true);
        player
            .Tap($"{View}/SmsItem")
            .WaitFor($"{View}/InputBar")
            .WaitFor("SmsDetailView/InputBar")
            .Shot("guide/phone-reply-bar");
        AssertLiesOver(player, $"{View}/InputBar", "SmsDetailView/InputBar");
        Assert.Equal(220, MainStep(player));

        player
            .Tap($"{View}/InputBar")
            .WaitFor($"{View}/SmsSelectionItem")
            .WaitFor("SmsDetailView/SceneIdsSelections/Content/SmsSelectionItem")
            .Shot("guide/phone-reply");
        AssertLiesOver(player, $"{View}/SceneIdsSelections", "SmsDetailView/SceneIdsSelections");
        AssertLiesOver(player, $"{View}/SmsSelectionItem", "SmsDetailView/SceneIdsSelections/Content/SmsSelectionItem");
        Assert.True(player.Sees("SmsDetailView/SmsSelectionItem/'Say hello'"), "The reply shows under its mark.");
        Assert.False(
            player.CanTap("SmsDetailView/ListContainer"),
            "Until the reply, the rest of the chat is the guide's."
        );

        player.Tap($"{View}/SmsSelectionItem").WaitFor($"{View}/BackBtn");
        AssertLiesOver(player, $"{View}/BackBtn", "BackLayer/BackBtn");
        player.Tap($"{View}/BackBtn").WaitForText("Finish reading the text first.").Shot("guide/phone-chat");
        Assert.True(player.Sees("SmsDetailView"), "The back button stays the guide's until the chat is read.");

        player.WaitForText("Better hurry back!").WaitFor($"{View}/GuideView").Shot("guide/phone-back-to-story");
        player.Tap($"{View}/BgImage").WaitFor("MainLineView");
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
        player.Restart().Tap("PhoneBtn").Tap($"{View}/SmsItem").WaitFor($"{View}/InputBar");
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

    private static void AssertLiesOver(Player player, string copy, string original, bool isGuideRow = false)
    {
        var misplacement = player.Read(() =>
        {
            var originals = Target.Shown(original);
            var match = isGuideRow
                ? originals.First(node => node.GetComponent<SmsItem>().NpcId == PhoneData.GuideNpcId)
                : originals[0];
            return (
                GuideFrame.Misplacement(Target.Shown(copy)[0], match),
                $"{Target.Shown(copy)[0].WorldRect} {match.WorldRect}"
            );
        });
        Assert.True(misplacement.Item1 < 0.5f, $"{copy} lies {misplacement} px off {original}");
    }
}
