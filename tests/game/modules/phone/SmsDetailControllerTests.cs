/*
 * Feeds a listen reply for the guide's text to SmsDetailController and checks the merged entry in
 * PhoneData.
 */
using Encore.Game.Modules.Phone.Chat;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Phone;

public class SmsDetailControllerTests : DataTest
{
    [Fact]
    public void A_heard_line_of_the_guides_text_leaves_its_path_and_state_on_the_device_alone()
    {
        var phone = GlobalData.PhoneData;
        phone.InitData(new());
        // Records the path 1, 2 and the finished state locally first; the reply lacks both, so
        // taking it over whole would lose them.
        phone.ReCordSelect(PhoneData.GuideSceneId, [1, 2], finished: true);

        // The server keeps nothing of this text, so its answer holds only the heard line.
        var heard = new UserMsgOrCallPB
        {
            SceneId = PhoneData.GuideSceneId,
            NpcId = PhoneData.GuideNpcId,
            ListenIds = { 2 },
        };
        new SmsDetailController().OnListenSmsHandler(new ListenMsgOrCallRes { MsgOrCall = heard });

        Assert.True(phone.NpcSmsDic[PhoneData.GuideNpcId][0] is { IsReaded: true, selectIds: [1, 2], listenIds: [2] });
    }
}
