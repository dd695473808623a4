/*
 * Checks how PhoneData sorts the server's records into texts, calls, friend circle posts and micro
 * blog posts, joins them with scripts on disk, and applies later updates. InitData replaces the
 * phone's contents and so begins a scene or stands for a login. Tests that need scripts of their
 * own point the data folder to a temporary one and write the JSON before InitData reads it.
 */
using System.Text;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Phone;

public class PhoneDataTests : DataTest
{
    private static PhoneData Phone => GlobalData.PhoneData;

    [Fact]
    public void Texts_and_calls_are_kept_whatever_their_script_and_a_friend_circle_post_reads_its_own_when_first_used()
    {
        Phone.InitData(
            new()
            {
                MsgOrCalls =
                {
                    new UserMsgOrCallPB { SceneId = 9999, NpcId = 1 },
                    new UserMsgOrCallPB { SceneId = 19999, NpcId = 1 },
                },
                FriendCircles = { new UserFriendCirclePB { SceneId = 29999 } },
                MicroBlogs = { new UserMicroBlogPB { SceneId = 39999 } },
            }
        );

        // Both records name character 1, but their scene ids make one a text and the other a call.
        // Key 1000 is the guide conversation, which InitData adds by itself.
        Assert.Equal([1, 1000], Phone.NpcSmsDic!.Keys.Order());
        Assert.Equal([19999], Phone.NpcCallDic![1].Select(call => call.SceneId));
        Assert.Null(Phone.UserFriendCircleList!.Single().FriendCircleRuleInfo);
        Assert.Null(Phone.UserWeiboList!.Single().WeiboRuleInfo);
    }

    [Fact]
    public void Every_micro_blog_post_is_kept_in_order_with_the_script_whose_header_names_its_scene()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        // Three dollar signs make three braces the mark of a value, so the single braces of the
        // JSON stay as they are. The scene id is written as a string, which the reader has to
        // accept.
        static void Script(int file, int header, string title) =>
            AtomicFile.Write(
                $"{AssetLoader.ExternalHotfixPath}/PhoneData/{file}.json",
                Encoding.UTF8.GetBytes(
                    $$$"""{"weiboSceneInfo": {"SceneId": "{{{header}}}", "NpcId": 2, "TitleContent": "{{{title}}}"} }"""
                )
            );
        // File names and headers are crossed: file 39997 describes scene 39998 and the reverse.
        // Matching by file name would swap the two titles expected below.
        Script(39997, header: 39998, title: "second");
        Script(39998, header: 39997, title: "first");

        Phone.InitData(
            new()
            {
                MicroBlogs =
                {
                    new UserMicroBlogPB { SceneId = 39996 },
                    new UserMicroBlogPB { SceneId = 39997 },
                    new UserMicroBlogPB { SceneId = 39998 },
                },
            }
        );

        // The first has no script to read; the others keep theirs all the same.
        Assert.Equal(
            [null, "first", "second"],
            Phone.UserWeiboList!.Select(post => post.WeiboRuleInfo?.weiboSceneInfo.TitleContent)
        );
    }

    [Fact]
    public void A_minor_character_takes_its_keys_in_any_case_and_keeps_the_defaults_of_those_left_out()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        // The three entries cover odd casing, a missing name and an empty object. The last keeps
        // the default id 0, which is how it is found.
        AtomicFile.Write(
            $"{AssetLoader.ExternalHotfixPath}/PhoneData/NpcInfo.json",
            Encoding.UTF8.GetBytes("""[{"npcid": 7, "NPCNAME": "Ida"}, {"NpcId": 8}, {}]""")
        );

        Phone.InitData(new());

        NpcInfo?[] read = [Phone.GetNpcInfoByNpcId(7), Phone.GetNpcInfoByNpcId(8), Phone.GetNpcInfoByNpcId(0)];
        Assert.Equal([new(7, "Ida"), new(8, null), new()], read);
    }

    [Fact]
    public void The_guide_conversation_keeps_its_progress_for_each_player()
    {
        (Player.UserId, Player.UserName) = (77, "Jo Li");
        LogIn();
        Phone.ReCordSelect(PhoneData.GuideSceneId, [1, 2], finished: true);

        var chat = LogIn();
        Assert.True(chat is { IsLocal: true, IsReaded: true, IsPlayerTrigger: true, Sender.Length: > 0 });
        // The player's name is put into the text with its space turned into a non-breaking one.
        Assert.Contains("Jo\u00a0Li", chat.CurTalkInfo!.TalkContent);

        // Progress is stored under the user id, so player 78 starts unread and with no choices
        // although 77 has finished.
        Player.UserId = 78;
        Assert.True(LogIn() is { IsReaded: false, selectIds: [] });
    }

    [Fact]
    public void A_post_remembers_the_last_reply_that_was_new()
    {
        var post = new FriendCircleVo(new() { SceneId = 5, SelectIds = { 1 } }) { FriendCircleRuleInfo = new() };
        LogIn();
        Phone.AddFriendCircleData(post);

        // Sends the full list of replies and reads the result from the same post object, which is
        // updated in place. Reply 1 is known from the start, so the first call leaves 0; 4 and 6
        // are new and the later one, 6, is kept; repeating the list changes nothing.
        int Confirm(params int[] replies)
        {
            Phone.UpdateFriendCircleData(new() { SceneId = 5, SelectIds = { replies } });
            return post.curOperateSelectID;
        }

        Assert.Equal([0, 6, 6], [Confirm(1), Confirm(1, 4, 6), Confirm(1, 4, 6)]);
    }

    [Fact]
    public void An_update_for_a_character_without_entries_of_its_kind_is_logged_as_an_error_and_changes_nothing()
    {
        static UserMsgOrCallPB Read(int npcId) =>
            new()
            {
                SceneId = 5,
                NpcId = npcId,
                ReadState = 1,
            };
        Phone.InitData(new() { MsgOrCalls = { Read(2) } });
        // ReadState 1 has marked the text as read. Clearing the flag makes it visible if a failed
        // update were to touch the entry.
        Phone.NpcSmsDic![2].Single().IsReaded = false;

        Phone.UpdateSmsData(Read(3));
        // Character 2 has a text but no calls, and the text does not count here.
        Phone.UpdateCallData(Read(2));

        Assert.Equal(
            ["UpdateSmsData   UnContainsKey 3", "UpdateSmsData   UnContainsKey 2"],
            TakeErrors().Select(entry => entry.Message)
        );
        Assert.False(Phone.NpcSmsDic![2].Single().IsReaded);
    }

    private MySmsOrCallVo LogIn()
    {
        Phone.InitData(new());
        return Phone.NpcSmsDic![1000].Single();
    }
}
