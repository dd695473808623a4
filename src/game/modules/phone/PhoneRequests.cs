namespace Encore.Game.Modules.Phone;

/// <summary>The report of a text or call, which carries its whole path, so that one that failed is mended by the next.</summary>
internal static class PhoneRequests
{
    public static void Read(int sceneId, List<int> path, bool isFinished, Action<ReadMsgOrCallRes> onReply) =>
        Requests.Send(
            Owners.NoScreen,
            CMD.PHONEC_READ_MSGORCALL,
            new ReadMsgOrCallReq
            {
                SceneId = sceneId,
                SelectIds = { path },
                ReadState = isFinished ? 1 : 0,
            },
            onReply,
            null
        );
}
