namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>The names that tell one concert battle from its twins. The steps are the same in all.</summary>
public sealed class BattleKind
{
    public static BattleKind MainLine { get; } =
        new()
        {
            ModuleName = ModuleConfig.MODULE_BATTLE,
            SupporterEvent = EventConst.UpdateSupporterNum,
            ShowSupporterPower = MessageConst.CMD_BATTLE_SHOW_SUPPORTER_POWER,
            ShowSupporterView = MessageConst.CMD_BATTLE_SHOW_SUPPORTER_VIEW,
            ItemData = MessageConst.CMD_BATTLE_ITEM_DATA,
            Next = MessageConst.CMD_BATTLE_NEXT,
            ChangePower = MessageConst.CMD_BATTLE_CHANGE_POWER,
            HideProgress = MessageConst.CMD_BATTLE_HIDE_PROGRESS,
            SecondShowFans = MessageConst.CMD_BATTLE_SECOND_SHOW_FANS,
            SendRoleId = MessageConst.CMD_BATTLE_SEND_ROLE_ID,
            ConfirmCards = MessageConst.CMD_BATTLE_SUPERSTAR_CONFIRM,
            GetRes = MessageConst.CMD_BATTLE_GET_RES,
            ResultData = MessageConst.CMD_BATTLE_RESULT_DATA,
            ShowWin = MessageConst.CMD_BATTLE_SHOW_BATTLE_WIN_ANIMATION,
            ShowFail = MessageConst.CMD_BATTLE_SHOW_FAIL,
            SetPower = MessageConst.CMD_BATTLE_SET_POWER,
            ConcertOver = MessageConst.CMD_BATTLE_FANS_CALL_ANIMATION_FINISH,
            ShowReward = MessageConst.CMD_BATTLE_SHOW_REWARD,
            Finish = MessageConst.CMD_BATTLE_FINISH,
        };

    public static BattleKind Capsule { get; } =
        new()
        {
            ModuleName = ModuleConfig.MODULE_ACTIVITYCAPSULEBATTLE,
            SupporterEvent = EventConst.CapsuleBattleUpdateSupporterNum,
            ShowSupporterPower = MessageConst.CMD_CAPSULEBATTLE_SHOW_SUPPORTER_POWER,
            ShowSupporterView = MessageConst.CMD_CAPSULEBATTLE_SHOW_SUPPORTER_VIEW,
            ItemData = MessageConst.CMD_CAPSULEBATTLE_ITEM_DATA,
            Next = MessageConst.CMD_CAPSULEBATTLE_NEXT,
            ChangePower = MessageConst.CMD_CAPSULEBATTLE_CHANGE_POWER,
            HideProgress = MessageConst.CMD_CAPSULEBATTLE_HIDE_PROGRESS,
            SecondShowFans = MessageConst.CMD_CAPSULEBATTLE_SECOND_SHOW_FANS,
            SendRoleId = MessageConst.CMD_CAPSULEBATTLE_SEND_ROLE_ID,
            ConfirmCards = MessageConst.CMD_CAPSULEBATTLE_SUPERSTAR_CONFIRM,
            GetRes = MessageConst.CMD_CAPSULEBATTLE_GET_RES,
            ResultData = MessageConst.CMD_CAPSULEBATTLE_RESULT_DATA,
            ShowWin = MessageConst.CMD_CAPSULEBATTLE_SHOW_BATTLE_WIN_ANIMATION,
            ShowFail = MessageConst.CMD_CAPSULEBATTLE_SHOW_FAIL,
            SetPower = MessageConst.CMD_CAPSULEBATTLE_SET_POWER,
            ConcertOver = MessageConst.CMD_CAPSULEBATTLE_FANS_CALL_ANIMATION_FINISH,
            ShowReward = MessageConst.CMD_CAPSULEBATTLE_SHOW_REWARD,
            Finish = MessageConst.CMD_CAPSULEBATTLE_FINISH,
        };

    public static BattleKind Visit { get; } =
        new()
        {
            ModuleName = ModuleConfig.MODULE_VISITBATTLE,
            // The visit's goods are the main line's, and tell of a change under its name.
            SupporterEvent = EventConst.UpdateSupporterNum,
            ShowSupporterPower = MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_POWER,
            ShowSupporterView = MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_VIEW,
            ItemData = MessageConst.CMD_VISITBATTLE_ITEM_DATA,
            Next = MessageConst.CMD_VISITBATTLE_NEXT,
            ChangePower = MessageConst.CMD_VISITBATTLE_CHANGE_POWER,
            ConfirmCards = MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM,
            RemoveHeroCard = MessageConst.CMD_VISITBATTLE_REMOVE_HERO_CARD,
            ConfirmWithoutCards = MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM_ERROR1,
            ResultData = MessageConst.CMD_VISITBATTLE_RESULT_DATA,
            ShowWin = MessageConst.CMD_VISITBATTLE_SHOW_BATTLE_WIN_ANIMATION,
            ShowFail = MessageConst.CMD_VISITBATTLE_SHOW_FAIL,
            SetPower = MessageConst.CMD_VISITBATTLE_SET_POWER,
            ConcertOver = MessageConst.CMD_VISITBATTLE_FANS_CALL_ANIMATION_FINISH,
            ShowReward = MessageConst.CMD_VISITBATTLE_SHOW_REWARD,
            Finish = MessageConst.CMD_VISITBATTLE_FINISH,
            DropSource = HolidayModulePB.ActivityVisiting,
            ReportsMissions = false,
        };

    /// <summary>The module that owns the pictures loaded for the battle.</summary>
    public required string ModuleName { get; init; }

    /// <summary>The global event for a change in the goods to hand out.</summary>
    public required string SupporterEvent { get; init; }

    // The module's messages, in the order in which a battle sends them.
    public required string ShowSupporterPower { get; init; }
    public required string ShowSupporterView { get; init; }
    public required string ItemData { get; init; }
    public required string Next { get; init; }
    public required string ChangePower { get; init; }

    /// <summary>The fans' lines hide the bar; none for a visit, whose fans walk and say nothing.</summary>
    public string? HideProgress { get; init; }

    /// <summary>The second round of the fans' lines; none for a visit.</summary>
    public string? SecondShowFans { get; init; }

    /// <summary>The leads of the chosen cards, for a battle whose concert shows them; none for a visit.</summary>
    public string? SendRoleId { get; init; }
    public required string ConfirmCards { get; init; }

    /// <summary>A filled slot is tapped. The main line's name unless the battle has its own.</summary>
    public string RemoveHeroCard { get; init; } = MessageConst.CMD_BATTLE_REMOVE_HERO_CARD;

    /// <summary>Confirmed with no card placed.</summary>
    public string ConfirmWithoutCards { get; init; } = MessageConst.CMD_BATTLE_SUPERSTAR_CONFIRM_ERROR1;

    /// <summary>The answer has come and the concert begins; none for a visit, whose fans call while it is awaited.</summary>
    public string? GetRes { get; init; }
    public required string ResultData { get; init; }
    public required string ShowWin { get; init; }
    public required string ShowFail { get; init; }
    public required string SetPower { get; init; }
    public required string ConcertOver { get; init; }
    public required string ShowReward { get; init; }
    public required string Finish { get; init; }

    /// <summary>Whether the battle's start, win and loss go to the statistics.</summary>
    public bool ReportsMissions { get; init; } = true;

    /// <summary>Which events' drops the battle's results count towards.</summary>
    public HolidayModulePB DropSource { get; init; } = HolidayModulePB.ActivityCareer;
}
