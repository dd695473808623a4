using Google.Protobuf;
using Google.Protobuf.Reflection;
using IMessage = Google.Protobuf.IMessage;
using Support = net.dravenor.csc.bean.protocol;
using Versioning = Encore.Proto.Versioning;

namespace Encore.Tests.Proto;

/// <summary>Decoding of odd and damaged bodies, and the result code of every reply.</summary>
public class WireTests
{
    private static readonly string[] RepliesNamedOtherwise =
    [
        nameof(ActivityCapsuleRules),
        nameof(CheckOrderRess),
        nameof(Concert),
        nameof(OpenMusicGame),
        nameof(Rules),
        nameof(Support.RetMsg),
        nameof(TakePhotoRules),
    ];

    [Theory]
    [InlineData("08")] // a tag without its value
    [InlineData("08 80")] // half a varint
    [InlineData("12 05 10 02")] // a record shorter than its length
    [InlineData("12 01 10")] // a record cut short inside
    [InlineData("7A 05 01")] // an unknown field cut short
    [InlineData("00 01")] // field number 0
    public void DamagedBodiesAreRefused(string body) =>
        Assert.Throws<InvalidProtocolBufferException>(() => Wire.Parse<DrawRes>(Hex.Bytes(body)));

    [Theory]
    [InlineData("08 01 78 05", "08 01")] // an unknown field
    [InlineData("12 04 18 02 78 05", "12 02 18 02")] // an unknown field inside a record
    [InlineData("0A 01 41 12 00", "12 00")] // a known field with another wire type
    public void WhatTheSchemaDoesNotKnowIsDropped(string body, string kept)
    {
        var merged = new DrawRes();
        merged.MergeFrom(Hex.Bytes(body));

        Assert.All([Wire.Parse<DrawRes>(Hex.Bytes(body)), DrawRes.Parser.ParseFrom(Hex.Bytes(body)), merged], message =>
            Assert.Equal(Hex.Bytes(kept), message.ToByteArray())
        );
    }

    [Fact]
    public void MapsKeepTheOrderOfTheWire()
    {
        var sent = new LevelPB
        {
            StarSource =
            {
                [3] = 300,
                [1] = 100,
                [2] = 200,
            },
        };

        Assert.Equal([3, 1, 2], Wire.Parse<LevelPB>(sent.ToByteArray()).StarSource.Keys);
    }

    /// <summary>
    /// Merging a map adds other's entries in other's order and fails on a key already present, keeping the entries
    /// added before it; decoding a key twice keeps the later value.
    /// </summary>
    [Fact]
    public void MergingMapsFailsOnAKeyInBothAndDecodingKeepsTheLaterValue()
    {
        var kept = new UserPB { Apparel = { [1] = 9 } };

        var error = Assert.Throws<ArgumentException>(() =>
            kept.MergeFrom(
                new UserPB
                {
                    Apparel =
                    {
                        [2] = 5,
                        [1] = 10,
                        [3] = 7,
                    },
                }
            )
        );

        Assert.StartsWith("Key already exists in map", error.Message);
        Assert.Equal("key", error.ParamName);
        Assert.Equal([1, 2], kept.Apparel.Keys);
        Assert.Equal([9, 5], kept.Apparel.Values);
        Assert.Equal(1203, Wire.Parse<UserPB>(Hex.Bytes("42 05 08 00 10 FA 23 42 05 08 00 10 E6 12")).Apparel[0]);
    }

    /// <summary>Floats and doubles compare by value: a NaN equals nothing, not even its copy, and -0 equals 0.</summary>
    [Fact]
    public void FloatsAreWrittenUnlessZeroAndCompareByValue()
    {
        var nan = new DiaryElementPB { Rotation = float.NaN };
        var negativeZero = new DiaryElementPB { XPos = -0f };

        Assert.Empty(negativeZero.ToByteArray());
        Assert.Equal(5, nan.ToByteArray().Length);
        Assert.True(nan.Equals(nan));
        Assert.NotEqual(nan, nan.Clone());
        Assert.NotEqual(new TxBalanceRes { Balance = double.NaN }, new TxBalanceRes { Balance = double.NaN });
        Assert.Equal(new DiaryElementPB(), negativeZero);
        Assert.Equal(new DiaryElementPB().GetHashCode(), negativeZero.GetHashCode());
        Assert.Equal(new CheckOrderRes(), new CheckOrderRes { Amount = -0d });
        Assert.NotEqual(new CheckOrderRes { Amount = 6 }, new CheckOrderRes { Amount = 6.000001 });
    }

    [Fact]
    public void AnUnnamedEnumNumberIsKeptAndShownAsANumber()
    {
        var level = Wire.Parse<LevelPB>(Hex.Bytes("60 05"));

        Assert.Equal(5, (int)level.GameType);
        Assert.Equal(Hex.Bytes("60 05"), level.ToByteArray());
        Assert.Contains("\"gameType\": 5", level.ToString());
    }

    [Fact]
    public void AMissingTextIsRefusedAndTheFieldKeepsItsText()
    {
        var user = new UserPB { UserName = "Mira" };

        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => user.UserName = null!).ParamName);
        Assert.Equal("Mira", user.UserName);
    }

    [Theory]
    [InlineData(nameof(ActivityLevelRulePB), "item_max", "ItemMaxEntry")]
    [InlineData(nameof(ActivityLevelRulePB), "fans_max", "FansMaxEntry")]
    [InlineData(nameof(ActivityLevelRulePB), "star_source", "StarSourceEntry")]
    [InlineData(nameof(ActivityLevelRulePB), "level_plot", "LevelPlotEntry")]
    [InlineData(nameof(ChallengeReq), "items", "ItemsEntry")]
    [InlineData(nameof(ChallengeReq), "fans", "FansEntry")]
    [InlineData(nameof(VisitingChallengeReq), "items", "ItemsEntry")]
    [InlineData(nameof(VisitingChallengeReq), "fans", "FansEntry")]
    [InlineData(nameof(EncourageActRulePB), "fans", "FansEntry")]
    [InlineData(nameof(EncourageActRulePB), "consume", "ConsumeEntry")]
    [InlineData(nameof(UserWeatherPB), "bless_num_map", "BlessNumMapEntry")]
    [InlineData(nameof(WeatherBlessPB), "bless_random_pro", "BlessRandomProEntry")]
    public void MapsTravelAsNamedEntriesOfAKeyAndAValue(string message, string map, string entry)
    {
        var type = typeof(Wire).Assembly.GetTypes().Single(type => type.Name == message);
        var field = Wire.Schema((IMessage)Activator.CreateInstance(type)!).FindFieldByName(map);

        Assert.True(field.IsMap);
        Assert.Equal(entry, field.MessageType.Name);
        Assert.Equal(
            [("key", 1, FieldType.SInt32), ("value", 2, FieldType.SInt32)],
            field.MessageType.Fields.InFieldNumberOrder().Select(part => (part.Name, part.FieldNumber, part.FieldType))
        );
    }

    [Fact]
    public void TheResultCodeIsFoundWhateverItsNumberAndEncoding()
    {
        Assert.Equal(0, ResultOf<SimpleRes>(""));
        Assert.Equal(-1, ResultOf<SimpleRes>("08 01"));
        Assert.Equal(1, ResultOf<Support.OssRes>("08 01"));
        Assert.Equal(-1, ResultOf<Support.TicketCreateRes>("08 07 90 02 01"));
        Assert.Equal(2, ResultOf<Versioning.GameServerInfoRes>("50 04"));
    }

    [Fact]
    public void ARecordHasNoResultCode() => Assert.Throws<ArgumentException>(() => Wire.ResultCode(new AwardPB()));

    [Fact]
    public void EveryReplyHasAResultCode()
    {
        var replies = typeof(Wire)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IMessage)))
            .Select(type => (IMessage)Activator.CreateInstance(type)!)
            .Where(message => IsReply(Wire.Schema(message)))
            .ToList();

        Assert.NotEmpty(replies);
        Assert.All(replies, reply => Assert.Equal(0, Wire.ResultCode(reply)));
    }

    /// <summary>The code is the field named "ret" of the message's schema, on every message that has one.</summary>
    [Fact]
    public void TheResultCodeIsTheFieldNamedRetWhereverThereIsOne()
    {
        foreach (var type in typeof(Wire).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IMessage))))
        {
            var message = (IMessage)Activator.CreateInstance(type)!;
            if (Wire.Schema(message).FindFieldByName("ret") is { FieldType: not FieldType.Enum } field)
            {
                field.Accessor.SetValue(message, 7);
                Assert.Equal(7, Wire.ResultCode(message));
            }
            else
                Assert.Throws<ArgumentException>(() => Wire.ResultCode(message));
        }
    }

    /// <summary>
    /// A message class of the game's protocol and of both copies of the account schema is sealed and is a message of
    /// its own type, with its equality and its copy, and no more: it reads and writes itself, also inside another
    /// message, through its stream methods.
    /// </summary>
    [Fact]
    public void EveryMessageClassIsAMessageOfItsOwnTypeAndNoMore()
    {
        string?[] schemas =
        [
            typeof(AwardPB).Namespace,
            typeof(net.dravenor.account.bean.protocol.LoginReq).Namespace,
            typeof(Com.Account.Proto.LoginReq).Namespace,
        ];
        var classes = typeof(AwardPB)
            .Assembly.GetTypes()
            .Where(type => schemas.Contains(type.Namespace) && type.IsAssignableTo(typeof(IMessage)))
            .ToList();

        Assert.NotEmpty(classes);
        Assert.All(classes, type =>
        {
            Assert.True(type.IsSealed, type.Name);
            Assert.Equal(
                new[]
                {
                    typeof(IMessage),
                    typeof(IMessage<>).MakeGenericType(type),
                    typeof(IEquatable<>).MakeGenericType(type),
                    typeof(IDeepCloneable<>).MakeGenericType(type),
                }.ToHashSet(),
                type.GetInterfaces().ToHashSet()
            );
        });
    }

    [Fact]
    public async Task Schemas_prepared_on_a_worker_serve_the_replies_read_meanwhile()
    {
        var preparing = Task.Run(Wire.Prepare);
        Assert.Equal(-1, ResultOf<Support.TicketCreateRes>("08 07 90 02 01"));
        await preparing;
        Assert.Equal(2, ResultOf<Versioning.GameServerInfoRes>("50 04"));
    }

    private static int ResultOf<T>(string body)
        where T : IMessage, new() => Wire.ResultCode(Wire.Parse<T>(Hex.Bytes(body)));

    // MetaRes is named like a reply but is only an entry of MetaListRes.
    private static bool IsReply(MessageDescriptor message) =>
        message != Wire.Schema(new Support.MetaRes())
        && (message.Name.EndsWith("Res") || RepliesNamedOtherwise.Contains(message.Name));
}
