using Google.Protobuf.Reflection;

namespace Encore.Tests.Proto;

/// <summary>
/// The protocol's files as the server's schema splits them: each file's holder, its imports and its messages in the
/// order that gives each message its place in the file.
/// </summary>
public class FileTests
{
    public static TheoryData<FileDescriptor, string, string[], string[]> Files =>
        new()
        {
            { BaseReflection.Descriptor, "base.proto", [], [] },
            { ControllerLoginReflection.Descriptor, "controller_login.proto", ["bean_user"], ["LoginReq", "LoginRes"] },
            // The player's identity, money, energies, items, flags and tutorials
            { BeanUserReflection.Descriptor, "bean_user.proto", [], ["UserPB"] },
            { BeanUserMoneyReflection.Descriptor, "bean_user_money.proto", [], ["UserMoneyPB"] },
            { BeanUserPowerReflection.Descriptor, "bean_user_power.proto", [], ["UserPowerPB"] },
            { BeanUserItemReflection.Descriptor, "bean_user_item.proto", [], ["UserItemPB"] },
            { BeanUserExtraInfoReflection.Descriptor, "bean_user_extra_info.proto", [], ["UserExtraInfoPB"] },
            { BeanUserGuideReflection.Descriptor, "bean_user_guide.proto", [], ["UserGuidePB"] },
            // Sign-ins and the growth fund
            {
                BeanUserSevenDaySigninInfoReflection.Descriptor,
                "bean_user_seven_day_signin_info.proto",
                [],
                ["UserSevenDaySigninInfoPB"]
            },
            { BeanUserSignInReflection.Descriptor, "bean_user_sign_in.proto", [], ["UserSignInPB"] },
            { BeanUserMonthSignReflection.Descriptor, "bean_user_month_sign.proto", [], ["UserMonthSignPB"] },
            { BeanUserGrowthFundReflection.Descriptor, "bean_user_growth_fund.proto", [], ["UserGrowthFundPB"] },
            // Activities
            {
                BeanUserActivityCapsuleInfoReflection.Descriptor,
                "bean_user_activity_capsule_info.proto",
                [],
                ["UserActivityCapsuleInfoPB"]
            },
            {
                BeanUserActivityExtraInfoReflection.Descriptor,
                "bean_user_activity_extra_info.proto",
                [],
                ["UserActivityExtraInfoPB"]
            },
            {
                BeanUserActivityHolidayInfoReflection.Descriptor,
                "bean_user_activity_holiday_info.proto",
                ["bean_activity_holiday_rule"],
                ["UserActivityHolidayInfoPB", "DropProgressPB", "DroppingItemPB"]
            },
            {
                BeanUserActivityLevelInfoReflection.Descriptor,
                "bean_user_activity_level_info.proto",
                ["bean_award"],
                ["UserActivityLevelInfoPB"]
            },
            {
                BeanUserActivityMissionReflection.Descriptor,
                "bean_user_activity_mission.proto",
                ["bean_award"],
                ["UserActivityMissionPB"]
            },
            {
                BeanUserActivityMusicInfoReflection.Descriptor,
                "bean_user_activity_music_info.proto",
                ["bean_award"],
                ["UserActivityMusicInfoPB"]
            },
            {
                BeanUserActivityPlotInfoRuleReflection.Descriptor,
                "bean_user_activity_plot_info_rule.proto",
                ["bean_award"],
                ["UserActivityPlotInfoPB"]
            },
            {
                BeanUserActivityAccumulativeRechargeInfoReflection.Descriptor,
                "bean_user_activity_accumulative_recharge_info.proto",
                ["bean_award"],
                ["UserActivityAccumulativeRechargeInfoPB"]
            },
            {
                BeanUserActivityMonthCardRechargeInfoReflection.Descriptor,
                "bean_user_activity_month_card_recharge_info.proto",
                [],
                ["UserActivityMonthCardRechargeInfoPB"]
            },
            // Rules
            { BeanAwardReflection.Descriptor, "bean_award.proto", [], ["AwardPB"] },
            { BeanDepartmentRuleReflection.Descriptor, "bean_department_rule.proto", [], ["DepartmentRulePB"] },
            {
                BeanDepartmentPowerRuleReflection.Descriptor,
                "bean_department_power_rule.proto",
                [],
                ["DepartmentPowerRulePB"]
            },
            {
                BeanDepartmentAwardRuleReflection.Descriptor,
                "bean_department_award_rule.proto",
                ["bean_award"],
                ["DepartmentAwardRulePB"]
            },
            { BeanFansRuleReflection.Descriptor, "bean_fans_rule.proto", [], ["FansRulePB"] },
            {
                ControllerMissionReflection.Descriptor,
                "controller_mission.proto",
                ["bean_mission_rule", "bean_user_mission", "bean_award", "bean_birthday_rule"],
                [
                    "MissionRuleRes",
                    "UserMissionsRes",
                    "MissionAwardsReq",
                    "MissionAwardsRes",
                    "MissionActivityAwardsReq",
                    "MissionActivityAwardsRes",
                    "MissionRefreshReq",
                    "MissionRefreshRes",
                ]
            },
        };

    /// <summary>Every file but the shared enums imports them first, then the files of its field types in order.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void EachFileHasItsHolderImportsAndMessages(
        FileDescriptor file,
        string name,
        string[] imports,
        string[] messages
    )
    {
        Wire.Prepare();
        Assert.Equal(name, file.Name);
        Assert.Equal(name == "base.proto" ? "" : "com.proto", file.Package);
        string[] expected = name == "base.proto" ? [] : ["base.proto", .. imports.Select(import => $"{import}.proto")];
        Assert.Equal(expected, file.Dependencies.Select(dependency => dependency.Name));
        Assert.Equal(messages, file.MessageTypes.Select(message => message.Name));
    }

    [Fact]
    public void AMessageIsDescribedByItsPlaceInItsFile()
    {
        Wire.Prepare();
        Assert.Same(ControllerLoginReflection.Descriptor.MessageTypes[1], LoginRes.Descriptor);
        Assert.Same(ControllerRechargeReflection.Descriptor.MessageTypes[3], CreateOrderRes.Descriptor);
        Assert.Same(BeanUserActivityHolidayInfoReflection.Descriptor.MessageTypes[2], DroppingItemPB.Descriptor);
        Assert.Equal(36, BaseReflection.Descriptor.EnumTypes.Count);
        Assert.Equal("com.proto.LoginReq", LoginReq.Descriptor.FullName);
        Assert.NotEqual(LoginReq.Descriptor.FullName, net.dravenor.account.bean.protocol.LoginReq.Descriptor.FullName);
    }
}
