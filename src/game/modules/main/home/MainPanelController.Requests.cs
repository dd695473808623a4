/*
 * Holds the main screen's requests to the server and what is done with their replies. A touch of
 * the lead raises affection, a sign-in and the content download bring awards, and a store comment
 * brings gems. The download award and the comment share one award window, which is reused while it
 * is open.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.MainScreen.Settings;

namespace Encore.Game.Modules.MainScreen.Home;

// The lead's touch, the sign-in, the download award and the store comment.
public sealed partial class MainPanelController
{
    /// <summary>
    /// Both bounds are allowed lengths: 20 and 600 characters pass, 19 and 601 are refused.
    /// </summary>
    private const int MinCommentLength = 20;
    private const int MaxCommentLength = 600;
    private const int CommentGems = 10;

    /// <summary>
    /// Sign-in awards of any other resource kind are filtered out before they reach RewardUtil.
    /// </summary>
    private static readonly ResourcePB[] SignInResources =
    [
        ResourcePB.Card,
        ResourcePB.Item,
        ResourcePB.Power,
        ResourcePB.Gem,
        ResourcePB.Gold,
        ResourcePB.Fans,
        ResourcePB.Memories,
    ];

    private AwardWindow? _awardWindow;

    /// <summary>
    /// True from the sending of a touch until its reply or error, so that quick taps do not send a
    /// second request.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isSendNpcMainStageInteract;

    /// <summary>The rating window to close once its comment has been accepted; nothing here opens one.</summary>
    private readonly StoreScoreWindow? _storeScoreWindow = null;

    private static void SendSignIn(int activityId) =>
        Requests.Send<SignInRes>(
            Owners.NoScreen,
            CMD.ACTIVITY_SIGNIN,
            new SignInReq { ActivityId = activityId },
            res => RewardUtil.AddReward(res.Awards.Where(award => SignInResources.Contains(award.Resource))),
            null
        );

    /// <summary>
    /// A negative count or a request under way ends the touch silently. At the daily maximum
    /// nothing is sent, and the view is given -1 in place of a gain.
    /// </summary>
    private void SendNpcMainStageInteract()
    {
        var done = GlobalData.NpcModel.GetNpcDialyInteractCnt();
        if (isSendNpcMainStageInteract || done < 0)
            return;
        if (done >= GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MAIN_STAGE_INTERACT_MAX_CNT))
        {
            view.ShowNumFavorability(-1);
            return;
        }

        // Set before sending, so that the reply or the error handler is what clears it. Without
        // the reset on error, one failed request would block every later touch on this screen.
        isSendNpcMainStageInteract = true;
        Requests.Send<NpcMainStageInteractRes>(
            this,
            CMD.NPC_STAGEINTERACT,
            null,
            OnStageInteract,
            null,
            applyError: _ => isSendNpcMainStageInteract = false
        );
    }

    private void OnStageInteract(NpcMainStageInteractRes res)
    {
        GlobalData.NpcModel.UpdateUserNpcPB(res.UserNpcs);
        // A reply without the affection record leaves every record as it was; the number is shown all the same.
        if (res.UserFavorability is { } affection)
            GlobalData.FavorabilityMainModel.UpdateUserFavorability(affection);
        // The number shown comes from the configuration, not from the reply.
        view.ShowNumFavorability(GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MAIN_STAGE_INTERACT_ADD_FAVOR));
        isSendNpcMainStageInteract = false;
    }

    /// <summary>
    /// Sends the claim when the record is missing or its DownloadReceive is 0; any other value
    /// counts as claimed. The view triggers this after unpacking, and also when it finds nothing
    /// left to download.
    /// </summary>
    private void ClaimDownloadAward()
    {
        if (Player.ExtInfo?.DownloadReceive is null or 0)
            Requests.Send<ReceiveDownloadAwardsRes>(this, CMD.DOWNLOAD_RECEIVEAWARD, null, OnDownloadAward, null);
    }

    /// <summary>The awards and the record are the player's also when the main screen has gone meanwhile.</summary>
    private void OnDownloadAward(ReceiveDownloadAwardsRes res)
    {
        RewardUtil.AddReward(res.Awards);
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_Extend_DowndLoad);
        this.IfHere(() =>
        {
            view.InitOpenArrowCondition();
            if (!_awardWindow.IsAlive())
            {
                // The view is told to hide before a new award window opens; a window that is
                // already open just receives the new awards.
                SendMessage(new Message(MessageConst.CMD_HIDEVIEW));
                _awardWindow = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
                _awardWindow.WindowActionCallback = OnDownloadAwardClosed;
            }
            _awardWindow.SetData(res.Awards, I18NManager.Get("MainPanel_DownloadAwardTitle"));
        });
        // Stored outside IfHere, so a later claim sees the new record even if the screen has gone.
        Player.ExtInfo = res.UserExtraInfo;
    }

    private void OnDownloadAwardClosed(WindowEvent result)
    {
        // The notices and the arrow are refreshed for this one way of closing; other window events
        // are ignored.
        if (result != WindowEvent.ClickOutsideToClose)
            return;
        ShowNotices();
        view.InitOpenArrowCondition();
    }

    /// <summary>
    /// The length limits apply to a comment kept in the game. A player who goes to the store may
    /// send any text, even an empty one.
    /// </summary>
    private void SendComment(bool goToStore, string text, int score)
    {
        if (!goToStore && text.Length is < MinCommentLength or > MaxCommentLength)
        {
            FlowText.ShowMessage(
                I18NManager.Get(text.Length < MinCommentLength ? "GameMain_MinTextCount" : "GameMain_MaxTextCount")
            );
            return;
        }

        var request = new CommentReq
        {
            Type = goToStore ? 1 : 0,
            Comment = text,
            Star = score,
        };
        Requests.Send<CommentRes>(
            this,
            CMD.STORESCORE_Comment,
            request,
            res =>
            {
                // The balance is taken from the reply; the 10 gems in the award window are for
                // display and are not added again.
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                OnComment(goToStore);
            },
            null
        );
        StopVoice();
    }

    private void OnComment(bool goToStore)
    {
        if (_storeScoreWindow.IsAlive())
            _storeScoreWindow.Close();
        if (!_awardWindow.IsAlive())
            _awardWindow = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
        _awardWindow.SetData([
            new AwardPB
            {
                Resource = ResourcePB.Gem,
                ResourceId = ItemIds.Gem,
                Num = CommentGems,
            },
        ]);
        // The store opens after the reply has been handled, so the comment has been accepted by
        // then.
        if (goToStore)
            AddressOpener.Open(GlobalData.VersionData.ForceUpdateAddr);
    }
}
