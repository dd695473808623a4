/*
 * Compares protobuf messages with fixed bytes, written as hex, in both directions. A table pairs
 * each message with its encoding, and a single test serializes the message, compares the result
 * and then reads the same bytes back. The fixed bytes matter because a wrongly declared field
 * would still survive a plain round trip: writer and reader would share the mistake. Much of the
 * table is about signed numbers, which some fields store as plain varints and others
 * zigzag-encoded, even under the same name in sibling messages.
 */
using Google.Protobuf;
using Account = net.dravenor.account.bean.protocol;
using IMessage = Google.Protobuf.IMessage;
using Support = net.dravenor.csc.bean.protocol;

namespace Encore.Tests.Proto;

/// <summary>Pins the bytes that the services expect, above all where like fields are encoded differently.</summary>
public class EncodingTests
{
    /// <summary>
    /// Midnight UTC in milliseconds since the Unix epoch, chosen large enough to need a 64-bit
    /// field. Zigzag doubles it to 3,092,601,600,000, which takes the six bytes 80 F0 AD EB 80 5A
    /// seen in several rows. A field cut to 32 bits could not hold it.
    /// </summary>
    private const long NewYear2019 = 1_546_300_800_000;
    /// <summary>
    /// A plain varint widens -1 to 64 bits, all of them set. At seven bits a byte, nine FF carry 63
    /// bits and the closing 01 carries the last. Zigzag turns -1 into 1, the single byte 01, so a
    /// negative value tells the two kinds of field apart at a glance.
    /// </summary>
    private const string PlainMinusOne = "FF FF FF FF FF FF FF FF FF 01";

    /// <summary>
    /// Each pair of a tag and a value can be worked out by hand. The tag is the field number times
    /// 8 plus the wire type, so field 2 as a varint is 10. CardId 1001 is zigzag: doubled to 2002,
    /// it becomes D2 0F. SelectIds 300 is plain in the first rule, AC 02, but doubled to 600 in the
    /// next two, D8 04. Enums aren't doubled: Dromel is 04 as an enum and 08 as a zigzag number.
    /// Fields left at zero are absent, while an empty message that is set still writes its tag and
    /// a length of 00.
    /// </summary>
    private static readonly (IMessage Message, string Hex)[] Examples =
    [
        // Player records
        (
            new UserCardPB
            {
                CardId = 1001,
                Num = 1,
                Level = 1,
                Star = StarPB.Star3,
                UseEvo = EvolutionPB.Evo1,
            },
            "10 D2 0F 18 02 20 02 30 03 40 01"
        ),
        (new UserCardSimplePB { CardId = 1001, Num = 2 }, "08 D2 0F 10 04"),
        (new DrawPoolNumPB { DrawPoolType = 1 }, "08 02"),
        (new DrawPoolNumPB { DrawNum = { [2] = 5 } }, "12 04 08 04 10 0A"),
        (new UserDrawPB { DrawPoolType = DrawPoolTypePB.DrawPoolActivity }, "10 01"),
        (new UserDrawPB { RefreshTime = 1000 }, "20 D0 0F"),
        (
            new UserLevelPB
            {
                LevelId = 10101,
                Star = 3,
                Count = 1,
            },
            "10 EA 9D 01 18 06 20 02"
        ),
        (
            new UserWeatherPB
            {
                Player = PlayerPB.Dromel,
                WeatherId = 6,
                BlessNumMap = { [3] = 2 },
            },
            "10 04 18 0C 22 04 08 06 10 04"
        ),
        (
            new UserFavorabilityPB
            {
                Player = PlayerPB.Brisko,
                Level = 3,
                Exp = 250,
            },
            "10 02 18 06 20 F4 03"
        ),
        (new UserTakePhotoInfoPB { TakeCount = 3, BuyCount = 1 }, "08 06 10 02"),
        (new DiaryElementPB { ElementId = 7000, Size = 50 }, "08 D8 36 40 32"),
        (new DiaryElementPB { ElementId = -1 }, $"08 {PlainMinusOne}"),
        (new DiaryElementPB { ScaleX = 10 }, "25 00 00 20 41"),
        (new UserDiaryDatePB { Year = 2019, Month = 5 }, "08 C6 1F 10 0A"),
        (
            new UserBuyGameMallPB
            {
                MallId = 7,
                MallType = MallTypePB.MallGem,
                BuyNum = 1,
            },
            "10 0E 18 01 20 02"
        ),
        (new UserMonthCardPB { EndTime = 1000 }, "18 D0 0F"),
        (new UserTriggerGiftDataPB { TriggerNum = { [7004] = 1 } }, "22 05 08 B8 6D 10 02"),
        // Rules
        (new MsgOrCallRulePB { SelectIds = { 300 } }, "3A 02 AC 02"),
        (new FriendCircleRulePB { SelectIds = { 300 } }, "4A 02 D8 04"),
        (new MicroBlogRulePB { SelectIds = { 300 } }, "6A 02 D8 04"),
        (
            new ActivityPB
            {
                ActivityId = 1,
                Type = ActivityTypePB.ActivitySevenDaySig,
                StartTime = NewYear2019,
                Sort = 2,
                OverdueTime = 168,
                EndType = ActivityEndTypePB.EndUser,
            },
            "08 02 18 01 38 80 F0 AD EB 80 5A 50 04 58 D0 02 60 02"
        ),
        (
            new ActivityPB
            {
                ActivityId = 12,
                Type = ActivityTypePB.ActivityCapsuleTemplate,
                ActivityExtra = new(),
            },
            "08 18 18 0C 72 00"
        ),
        (
            new ActivityExtraPB
            {
                LevelReplyNum = 5,
                LevelEachNumGem = 20,
                LevelBuyMax = 10,
                SecondBuyCount = 10,
            },
            "10 0A 18 28 20 14 38 14"
        ),
        (
            new ActivityLevelRulePB
            {
                ActivityId = 12,
                LevelId = 101,
                Type = LevelTypePB.Story,
                LevelMark = "S1",
                Count = 3,
            },
            "08 18 10 CA 01 28 01 82 01 02 53 31 A8 01 06"
        ),
        (
            new ActivityPlotRulePB
            {
                ActivityId = 14,
                PlotId = "A14-1",
                OpenTime = NewYear2019,
            },
            "08 1C 12 05 41 31 34 2D 31 18 80 F0 AD EB 80 5A"
        ),
        (
            new ActivityMissionRulePB
            {
                ActivityMissionId = 7,
                ActivityMissionName = "T",
                ActivityId = 13,
                JumpTo = "music2",
                Extra = new() { LimitValue = 10 },
            },
            "08 0E 12 01 54 18 1A 32 06 6D 75 73 69 63 32 3A 02 10 14"
        ),
        (
            new ActivityMallRulePB
            {
                ActivityId = 14,
                MallId = 1,
                MallItemId = 30,
                Price = 5,
                BuyMax = 10,
            },
            "08 1C 10 02 18 3C 40 0A 48 14"
        ),
        (
            new ActivityMusicPoolPB
            {
                ActivityId = 14,
                MusicId = 3,
                MusicName = "A",
            },
            "08 1C 10 06 1A 01 41"
        ),
        (
            new ActivityOptionalAwardRulePB { Id = 1, OptionalActivityType = OptionalActivityTypePB.OptionalFirstRush },
            "10 02 18 01"
        ),
        (
            new ActivityPowerGetRulePB
            {
                Id = 1,
                Gem = 20,
                Start = "12:00",
                End = "14:00",
            },
            "08 02 18 28 22 05 31 32 3A 30 30 2A 05 31 34 3A 30 30"
        ),
        (new MonthSignRulePB { Date = 31, VipDouble = 1 }, "08 3E 18 02"),
        (
            new MonthSignExtraRulePB
            {
                Year = 2019,
                Month = 12,
                TotalDate = 20,
            },
            "08 C6 1F 10 18 20 28"
        ),
        (new MonthSignBuyRulePB { Count = 1, Gem = 20 }, "08 02 10 28"),
        (new GrowthFundRulePB { Id = 3, DepartmentLevel = 10 }, "08 06 10 14"),
        (
            new ActivityAccumulativeRechargeRulePB
            {
                GearId = 1,
                ActivityId = 5,
                GearAmount = 98,
            },
            "08 02 10 0A 18 C4 01"
        ),
        (new FirstRechargePB { Amount = 6, CreateTime = NewYear2019 }, "10 0C 18 80 F0 AD EB 80 5A"),
        (new MonthCardPB { BuyCount = 1, EndTime = NewYear2019 }, "10 02 18 80 F0 AD EB 80 5A"),
        (new ShareRulePB { Id = 2, ShareType = ShareTypePB.ShareClothes }, "08 04 10 01"),
        (new PlayerBirthdayRulePB { Player = (int)PlayerPB.Dromel }, "08 08"),
        (new MissionActivityRewardRulePB { Player = PlayerPB.Dromel }, "10 04"),
        // Game requests and replies
        (new UseVipExperienceReq { ItemId = 402 }, "08 A4 06"),
        (new TriggerGiftReq { MaillId = { 7002, 7003 } }, "0A 04 B4 6D B6 6D"),
        (new ReceiveFreeTriggerGiftReq { Id = 5 }, "08 0A"),
        (
            new CheckOrderReq
            {
                OrderId = "A",
                PayType = 888,
                TriggerGiftId = new(),
            },
            "0A 01 41 28 F0 0D 6A 00"
        ),
        (new TxBalanceRes { Balance = 100 }, "11 00 00 00 00 00 00 59 40"),
        (new ChooseEvoReq { CardId = 5, Evolution = EvolutionPB.Evo3 }, "08 0A 10 03"),
        (
            new AddExpReq
            {
                CardId = 5,
                ItemId = 1001,
                ItemNum = 3,
            },
            "08 0A 10 D2 0F 18 06"
        ),
        (new ChallengeReq { LevelId = 103 }, "08 CE 01"),
        (new DrawReq { DrawPoolType = DrawPoolTypePB.DrawPoolActivity, DrawType = DrawTypePB.ByGem10 }, "08 01 10 01"),
        (new BuyMemoriesConsumeReq { Type = MemoriesConsumeTypePB.MemoriesReselatNum, CardId = 5 }, "08 01 10 0A"),
        (new ChallengeCardMemoriesReq { CardId = 5, ChallengeNum = 1 }, "08 0A 10 02"),
        (new SendPowerReq { FriendId = 1234 }, "08 A4 13"),
        (new SendAllPowerReq { FriendIds = { 1, 2 } }, "0A 02 02 04"),
        (new BuyElementReq { ElementId = 7 }, "08 0E"),
        (
            new SaveDiaryReq
            {
                Year = 2019,
                Month = 5,
                Date = 20,
            },
            "08 C6 1F 10 0A 18 28"
        ),
        (new SendRankRes { MyRank = -1, MyScore = -1 }, "18 01 28 01"),
        (new StartTakePhotoRes { PictureId = { 1, 2, 3 } }, "12 03 02 04 06"),
        (
            new SetClockReq
            {
                ClockId = 1,
                Open = 1,
                Hour = 7,
                Min = 30,
                LabelId = 2,
            },
            "08 02 10 02 18 0E 20 3C 28 04"
        ),
        // Account service
        (new Account.RetMsg { Ret = -1 }, "08 01"),
        (new Account.SysConfigReq { GameType = 3, Key = "shanyan" }, "08 06 12 07 73 68 61 6E 79 61 6E"),
        (new Account.ShanYanReq { SupportVersion = 100, ImeiIdfa = "A" }, "68 C8 01 82 01 01 41"),
        (new Account.AccountInfo { SignupTime = 1 }, "48 01"),
        // Customer service
        (new Support.RetMsg { Ret = 10002 }, "08 A4 9C 01"),
        (new Support.OssRes { Ret = -1 }, $"08 {PlainMinusOne}"),
        (new Support.ReplyStateReq { GameType = -1 }, "10 01"),
        (new Support.ListReq { List = { 1, -1 } }, "0A 02 02 01"),
        (new Support.SimpleAdviceReq { GameType = -1, UserCodeStr = "A" }, $"28 {PlainMinusOne} C2 01 01 41"),
        (new Support.TicketReq { Id = 7, GameType = -1 }, $"08 07 10 {PlainMinusOne}"),
        (new Support.TicketCreateReq { GameType = -1, TeamLevelStr = "A" }, $"38 {PlainMinusOne} BA 02 01 41"),
        (new Support.TicketCreateRes { Ret = -1 }, "90 02 01"),
        (new Support.Grade { Grade_ = 1, KnowledgeId = 7 }, "08 01 10 07"),
        (new Support.LabelReq { GameType = 3, Language = 4 }, "10 03 38 04"),
    ];

    /// <summary>
    /// One test covers the whole table, so a new message needs only a new row. Assert.All goes on
    /// after a failing row and reports the failures together with their positions, which shows
    /// whether one field or a whole group of messages has changed.
    /// </summary>
    [Fact]
    public void MessagesMatchTheirKnownBytes() => Assert.All(Examples, example =>
        {
            // Both checks use this one array. The parser is therefore given the expected bytes
            // from the table, not the ones that the message has just written.
            var bytes = Hex.Bytes(example.Hex);
            // Fields are written in the order of their numbers, not in that of the initializer,
            // and a row's hex has to follow that order. Each map in the table has a single entry,
            // so the order of entries plays no part.
            Assert.Equal(bytes, example.Message.ToByteArray());
            // The type is taken from the message itself, so the table can mix types without naming
            // a parser for each. Equality here compares field by field: a value that was read into
            // another field, or decoded with the wrong sign rule, makes the two messages differ.
            Assert.Equal(example.Message, Wire.Parse(example.Message.GetType(), bytes));
        });
}
