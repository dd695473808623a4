/*
 * Checks the phone: talks, friend circle posts and micro blogs that reach a role as scenes. A
 * scene is first offered through the tip request and enters the phone's data only once the player
 * reports it seen; after that it can be read, listened to, answered or liked. Several tests
 * therefore ask for the tips first, as later requests refuse scenes that have not arrived.
 * PhoneTests starts from an empty phone, VeteranPhoneTests from one that already holds talks and
 * posts.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Phone;

namespace Encore.Tests.Server;

public class PhoneTests : ServerTest
{
    private const string Tips = "phoneC/userPhoneTipData";
    private const string Phone = "phoneC/userPhoneData";
    private const string Seen = "phoneC/eliminatEscene";
    private const string Read = "phoneC/readMsgOrCall";
    private const string Listen = "phoneC/listenMsgOrCall";

    [Fact]
    public void A_new_role_is_offered_its_first_scenes_until_it_takes_them_in()
    {
        var player = NewPlayer();

        var tips = player.Send<UserPhoneTipDataRes>(Tips).MsgOrCalls;
        Assert.Equal([1001, 2001, 3001, 4001, 11001], tips.Select(talk => talk.SceneId));
        Assert.Equal([1, 2, 3, 4, 1], tips.Select(talk => talk.NpcId));
        // Scenes that arrive together are stamped a millisecond apart, which keeps their order
        // clear when sorted by time.
        Assert.Equal([0, 1, 2, 3, 4], tips.Select(talk => talk.CreateTime - tips[0].CreateTime));
        // Being offered is not enough: the phone stays empty until the scenes are reported seen.
        Assert.Empty(player.Send<UserPhoneDataRes>(Phone).MsgOrCalls);

        player.Send<EliminatEsceneRes>(Seen, new EliminatEsceneReq { SceneId = { 1001, 11001 } });
        Server.Clock.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal([1001, 11001], player.Send<UserPhoneDataRes>(Phone).MsgOrCalls.Select(talk => talk.SceneId));
        var later = player.Send<UserPhoneTipDataRes>(Tips).MsgOrCalls;
        Assert.Equal([2001, 3001, 4001], later.Select(talk => talk.SceneId));
        // A scene still waiting keeps the time it first arrived, though a minute has passed and
        // the tips were asked for again.
        Assert.Equal(tips[1].CreateTime, later[0].CreateTime);
        player.Refused(GameError.NotFound, Seen, new EliminatEsceneReq { SceneId = { 101 } });
        Assert.Contains(player.Send<MsgRes>("msgC/msgs").Msgs, msg => msg.MsgKey == "PHONE_MSG_KEY");
    }

    [Fact]
    public void A_cards_stars_bring_scenes_once_its_lead_is_fond_enough()
    {
        var player = NewPlayer();
        // Takes delivery of the opening scenes first, so that what follows is brought by the card
        // and the affection.
        player.Send<UserPhoneTipDataRes>(Tips);
        // Narrows the tips to the two scenes under test, since the opening ones are still on offer
        // beside them.
        int[] Arrived() =>
            [
                .. player
                    .Send<UserPhoneTipDataRes>(Tips)
                    .MsgOrCalls.Select(talk => talk.SceneId)
                    .Where(id => id is 1003 or 11002),
            ];

        // Two stars meet the card's side of both scenes, but 11002 also asks for affection level
        // 2. Only 1003, which needs level 1, arrives until the grant of 60 lifts Vardel to that
        // level.
        Server.Arrange(role => role.Collection.Owned(1101).Star = 2);
        Assert.Equal([1003], Arrived());
        Server.Arrange(role => role.Grant(Award.Of(ResourcePB.Favorability, (int)PlayerPB.Vardel, 60)));
        Assert.Equal([1003, 11002], Arrived());
    }

    [Fact]
    public void The_catalogue_gives_the_cards_and_the_affection_rules_their_scenes()
    {
        var player = NewPlayer();
        var cards = player.Send<CardRes>("cardC/cards").Cards.ToDictionary(card => card.CardId);
        var rules = player.Send<CardRuleRes>("cardC/cardRule").CardStarUpRules;
        var affection = player.Send<FavorabilityRuleRes>("favorabilityC/favorabilityRule").SceneUnlockRules;

        Assert.Equal([11001], cards[1101].GainSceneIds);
        Assert.Equal([4011, 14001, 20012, 30007], cards[4102].GainSceneIds);
        Assert.Empty(cards[1001].GainSceneIds);
        Assert.Equal([1003], rules.Single(rule => rule is { CardId: 1101, Star: StarPB.Star1 }).SceneIds);
        Assert.Equal([11002], rules.Single(rule => rule is { CardId: 1101, Star: StarPB.Star2 }).SceneIds);
        // These are the affection levels that the test on card stars relies on.
        Assert.Equal(
            [(1003, 1, PlayerPB.Vardel), (11002, 2, PlayerPB.Vardel)],
            affection.Select(rule => (rule.SceneId, rule.FavorabilityLevel, rule.Player))
        );
    }

    [Fact]
    public void A_report_keeps_the_whole_path_and_the_first_finish()
    {
        var player = NewPlayer();
        player.Send<UserPhoneTipDataRes>(Tips);
        // The path is sent whole with each report, not as the latest choice alone. A read state of
        // 1 marks the talk as finished.
        UserMsgOrCallPB Report(int read, params int[] path) =>
            player
                .Send<ReadMsgOrCallRes>(
                    Read,
                    new ReadMsgOrCallReq
                    {
                        SceneId = 1001,
                        SelectIds = { path },
                        ReadState = read,
                    }
                )
                .MsgOrCall;

        // An unfinished talk keeps its path but has a finish time of 0.
        Assert.True(Report(0, 1, 2) is { ReadState: 0, FinishTime: 0, SelectIds: [1, 2] });
        var finished = Report(1, 1, 2, 3, 5);
        Assert.Equal(Server.Clock.Now, finished.FinishTime);
        Server.Clock.Advance(TimeSpan.FromHours(1));
        // Once finished, the record no longer changes: neither a report of state 0 nor a second
        // finish an hour later moves its state or its time.
        Assert.Equal(finished, Report(0, 1, 2, 3, 5));
        Assert.Equal(finished, Report(1, 1, 2, 3, 5));

        // Scene 1002 has not reached this role, and 101 is not kept for a role at all, so neither
        // can be read.
        player.Refused(GameError.NotFound, Read, new ReadMsgOrCallReq { SceneId = 1002, SelectIds = { 1 } });
        player.Refused(GameError.NotFound, Read, new ReadMsgOrCallReq { SceneId = 101, SelectIds = { 1 } });
    }

    [Fact]
    public void A_voice_line_is_heard_once_and_the_guides_is_only_echoed()
    {
        var player = NewPlayer();
        player.Send<UserPhoneTipDataRes>(Tips);
        ListenMsgOrCallRes Hear(int scene, int talk) =>
            player.Send<ListenMsgOrCallRes>(Listen, new ListenMsgOrCallReq { SceneId = scene, TalkId = talk });

        Hear(11001, 1);
        Assert.Equal([1, 2], Hear(11001, 2).MsgOrCall.ListenIds);
        Assert.Equal([1, 2], Hear(11001, 1).MsgOrCall.ListenIds);

        // Scene 101 is answered with only the line just sent, under npc 1000. Comparing the store
        // before and after shows that nothing of it is kept.
        var before = Stored();
        Assert.True(Hear(101, 3).MsgOrCall is { SceneId: 101, NpcId: 1000, ListenIds: [3], ReadState: 0 });
        Assert.Equal(before, Stored());
        player.Refused(GameError.NotFound, Listen, new ListenMsgOrCallReq { SceneId = 1002, TalkId = 1 });
    }
}

public class VeteranPhoneTests() : ServerTest(veteran: true)
{
    [Fact]
    public void A_veteran_holds_a_played_in_phone_and_is_offered_the_rest()
    {
        var player = NewPlayer();

        var tips = player.Send<UserPhoneTipDataRes>("phoneC/userPhoneTipData");
        // These are scenes the veteran has not taken in yet, spread over talks, friend circle
        // posts and micro blogs.
        Assert.Equal([2012, 5202, 5302, 11010], tips.MsgOrCalls.Select(talk => talk.SceneId));
        Assert.Equal([20013], tips.FriendCircles.Select(post => post.SceneId));
        Assert.Equal([30007], tips.MicroBlogs.Select(post => post.SceneId));

        var phone = player.Send<UserPhoneDataRes>("phoneC/userPhoneData");
        // Both sides are sorted because only the set of scenes has to match the sample, not the
        // order of the reply.
        Assert.Equal(
            SamplePhone.Talks.Select(talk => talk.Scene).Order(),
            phone.MsgOrCalls.Select(talk => talk.SceneId).Order()
        );
        Assert.Equal(12, phone.FriendCircles.Count);
        Assert.Equal(6, phone.MicroBlogs.Count);
        var times = phone.MsgOrCalls.Select(talk => talk.CreateTime).ToList();
        // The sample talks are spread over one to two days instead of all bearing the time the
        // role was made.
        Assert.InRange(times.Max() - times.Min(), TimeSpan.MillisecondsPerDay, 2 * TimeSpan.MillisecondsPerDay);
    }

    [Fact]
    public void Only_the_players_own_posts_are_published_and_only_visible_posts_are_answered_or_liked()
    {
        var player = NewPlayer();
        // Adds the phoneC/ prefix for requests expected to succeed. The refusals below spell out
        // the whole path.
        T Send<T>(string path, Google.Protobuf.IMessage request)
            where T : Google.Protobuf.IMessage, new() => player.Send<T>("phoneC/" + path, request);

        // The same answer is refused before the post is published and accepted afterwards, so
        // visibility is what decides.
        player.Refused(
            GameError.NotFound,
            "phoneC/commentFC",
            new CommentFriendCircleReq { SceneId = 20011, ReplayId = 3 }
        );
        var post = Send<PubFriendCircleRes>("pubFC", new PubFriendCircleReq { SceneId = 20011 }).FriendCircle;
        Assert.True(post is { PubState: 1 } && post.PubTime == Server.Clock.Now);
        player.Refused(GameError.AlreadyDone, "phoneC/pubFC", new PubFriendCircleReq { SceneId = 20011 });
        // Neither 20001 nor 20013 can be published by the player; the second is still only on
        // offer to the veteran.
        player.Refused(GameError.NotFound, "phoneC/pubFC", new PubFriendCircleReq { SceneId = 20001 });
        player.Refused(GameError.NotFound, "phoneC/pubFC", new PubFriendCircleReq { SceneId = 20013 });

        Assert.Equal(
            [3],
            Send<CommentFriendCircleRes>(
                "commentFC",
                new CommentFriendCircleReq { SceneId = 20011, ReplayId = 3 }
            ).FriendCircle.SelectIds
        );
        // Post 20004 already carries the veteran's reply 2, and a further reply is added behind
        // it. Sending 6 again is refused as done.
        Assert.Equal(
            [2, 6],
            Send<CommentFriendCircleRes>(
                "commentFC",
                new CommentFriendCircleReq { SceneId = 20004, ReplayId = 6 }
            ).FriendCircle.SelectIds
        );
        player.Refused(
            GameError.AlreadyDone,
            "phoneC/commentFC",
            new CommentFriendCircleReq { SceneId = 20004, ReplayId = 6 }
        );

        // Blog 30005 cannot be liked before it is published, just as an unpublished post cannot be
        // answered.
        player.Refused(GameError.NotFound, "phoneC/like", new LikeMicroBlogReq { SceneId = 30005 });
        Assert.Equal(
            1,
            Send<PubMicroBlogRes>("pubMicroBlog", new PubMicroBlogReq { SceneId = 30005 }).MicroBlog.PubState
        );
        player.Refused(GameError.NotFound, "phoneC/pubMicroBlog", new PubMicroBlogReq { SceneId = 30001 });
        // Blog 30001 is not the player's to publish but is visible, so it can be liked. The
        // veteran already likes 30002, so a second like there is refused.
        Assert.Equal(1, Send<LikeMicroBlogRes>("like", new LikeMicroBlogReq { SceneId = 30001 }).MicroBlog.Like);
        player.Refused(GameError.AlreadyDone, "phoneC/like", new LikeMicroBlogReq { SceneId = 30002 });
    }
}
