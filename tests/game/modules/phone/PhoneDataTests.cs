using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Phone;

public class PhoneDataTests : DataTest
{
    private readonly PhoneData _phone = GlobalData.PhoneData;

    [Fact]
    public void Entries_without_a_script_are_left_out()
    {
        _phone.InitData(new()
        {
            MsgOrCalls = { new UserMsgOrCallPB { SceneId = 9999, NpcId = 1 }, new UserMsgOrCallPB { SceneId = 19999, NpcId = 1 } },
            FriendCircles = { new UserFriendCirclePB { SceneId = 29999 } },
            MicroBlogs = { new UserMicroBlogPB { SceneId = 39999 } },
        });

        Assert.Equal([1000], _phone.NpcSmsDic.Keys);
        Assert.Equal(0, _phone.NpcCallDic.Count + _phone.UserFriendCircleList.Count + _phone.UserWeiboList.Count);
    }

    [Fact]
    public void The_guide_conversation_keeps_its_progress_for_each_player()
    {
        (Player.UserId, Player.UserName) = (77, "Jo Li");
        _phone.ReCordSelect(PhoneData.GuideSceneId, [1, 2], finished: true);

        var chat = LogIn();
        Assert.True(chat is { IsLocal: true, IsReaded: true, IsPlayerTrigger: true, Sender.Length: > 0 });
        Assert.Contains("Jo\u00a0Li", chat.CurTalkInfo!.TalkContent);

        Player.UserId = 78;
        Assert.True(LogIn() is { IsReaded: false, selectIds: [] });
    }

    [Fact]
    public void A_post_remembers_the_last_reply_that_was_new()
    {
        var post = new FriendCircleVo(new() { SceneId = 5, SelectIds = { 1 } }, new());
        _phone.AddFriendCircleData(post);

        int Confirm(params int[] replies)
        {
            _phone.UpdateFriendCircleData(new() { SceneId = 5, SelectIds = { replies } });
            return post.curOperateSelectID;
        }

        Assert.Equal([0, 6, 6], [Confirm(1), Confirm(1, 4, 6), Confirm(1, 4, 6)]);
    }

    private MySmsOrCallVo LogIn()
    {
        _phone.InitData(new());
        return _phone.NpcSmsDic[1000].Single();
    }
}
