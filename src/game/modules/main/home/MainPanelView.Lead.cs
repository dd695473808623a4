namespace Encore.Game.Modules.MainScreen.Home;

// The lead on display and his reactions.
public sealed partial class MainPanelView
{
    private const int NoLabel = -1;
    private const int RestingExpression = 2;
    private const int BlinkMilliseconds = 5000;
    private const float SilentHoldSeconds = 2;

    private static readonly Vector2 HeadSize = new(300, 400);
    private static readonly Vector2[] BodySizes = [new(485, 1412.4f), new(534, 1457), new(650, 1457), new(503, 1474)];

    private Live2dGraphic _live2dGraphic;
    private bool _isShowLive2d;
    private bool isClick;

    private static int Clothes(PlayerVo vo) => vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes);

    public void SetMainLive2d(PlayerVo vo)
    {
        var clothes = Clothes(vo);
        if (clothes <= 0 || !L2DModel.HasResource($"{clothes}"))
        {
            _isShowLive2d = false;
            _live2dGraphic.Hide();
            return;
        }

        ChangeRole(clothes);
        if (GuideManager.CurStage() != GuideStage.MainLine1_1Level_1_3Level_Stage)
            Live2dTigger(EXPRESSIONTRIGERTYPE.LOGIN, NoLabel, isSendClick: false);
    }

    public void SetRoleBg(int roleId) => ChangeRole(roleId);

    public void ChangeRole(int id)
    {
        _isShowLive2d = true;
        _live2dGraphic.Show();
        if (IsWaitingForExtend)
        {
            _live2dGraphic.Hide();
            id = Clothes(Player);
        }
        _live2dGraphic.LoadAnimationById($"{id}");

        var model = _live2dGraphic.GetMainLive2DView!.Model;
        model.StartMotion(L2DConst.MOTION_GROUP_IDLE, 0, L2DConst.PRIORITY_IDLE, loop: true);
        model.SetExpression(model.ExpressionList[RestingExpression]);
        model.StartEyeBlink(BlinkMilliseconds);
        SetLive2dClickSize();
        SdkHelper.PushAgent.PushCreate30DaysNotice();
    }

    /// <summary>Plays one of the lead's reactions to an occasion, unless he still holds the last one.</summary>
    public void Live2dTigger(EXPRESSIONTRIGERTYPE eType, int labelId, bool isSendClick)
    {
        var lead = _live2dGraphic.GetMainLive2DView;
        var info = ClientData.GetRandomExpression(Player.NpcId, eType, labelId);
        if (lead == null || info == null)
        {
            Log.Info("expressionInfo == null");
            isClick = false;
            return;
        }
        if (!lead.Model.IsIdle)
        {
            Log.Error("model  is busy  ");
            isClick = false;
            return;
        }

        if (isSendClick)
            Send(MessageConst.CMD_MAIN_ON_LIVE2DCLICK);
        lead.LipSync = true;
        if (info.Dialog.Length > 0)
        {
            Speak(info, labelId, lead.Model);
            return;
        }
        Log.Info("expressionInfo.Dialog == null");
        React(lead.Model, info.Id, voice: null);
    }

    /// <summary>Lets the gain in affection fly up; a negative number says that today's touches are used up.</summary>
    public void ShowNumFavorability(int num)
    {
        Log.Info($"GameConfigKey.ShowNumFavorability     {num}");
        string[] signs = num < 0 ? ["Max"] : ["Favorability", .. $"{num}".Select(char.ToString)];
        var holder = Find("FlyText/Num");
        foreach (var (index, child) in holder.Children.Index())
        {
            child.SetActive(index < signs.Length);
            if (index >= signs.Length)
                continue;
            var image = child.GetComponent<Image>();
            image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_Common_Num" + signs[index]);
            image.SetNativeSize();
        }
        FlyText.ShowFlyText(holder, 1.5f);
    }

    private void BindLead()
    {
        _live2dGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        if (Main.IsTallScreen)
            _live2dGraphic.Box.AnchoredPosition = Vector2.Zero;
        PointerClickListener.Get(_live2dGraphic.Find("Head")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.HEAD);
        PointerClickListener.Get(_live2dGraphic.Find("Body")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.BODY);
        SetLive2dClickSize();
    }

    private void SetLive2dClickSize()
    {
        _live2dGraphic.Find("Head").Box.Size = HeadSize;
        _live2dGraphic.Find("Body").Box.Size = BodySizes[Math.Clamp(Player.NpcId, 1, BodySizes.Length) - 1];
    }

    private void Live2dClickTigger(EXPRESSIONTRIGERTYPE touched)
    {
        if (isClick || AudioManager.Instance.IsPlayingDubbing)
            return;
        isClick = true;
        Live2dTigger(touched, NoLabel, isSendClick: true);
    }

    /// <summary>A diary label's line may have to be fetched first. It is tried even when that fails.</summary>
    private void Speak(ExpressionInfo info, int labelId, L2DModel model)
    {
        if (labelId != NoLabel && CacheManager.IsLoveDiaryNeedDown(info.Dialog))
            CacheManager.DownloadLoveDiaryCache(
                info.Dialog,
                _ => PlayAfter("DownloadLoveDiaryCache finish"),
                () => PlayAfter("DownloadLoveDiaryCache error")
            );
        else
            PlayDialog(info.Dialog, info.Id, model);

        void PlayAfter(string outcome)
        {
            Log.Info(outcome);
            PlayDialog(info.Dialog, info.Id, model);
        }
    }

    private void PlayDialog(string musicId, int expressionId, L2DModel model) =>
        new AssetLoader().LoadAudio(AssetLoader.GetMainPanleDialogById(musicId), (voice, _) =>
            React(model, expressionId, voice)
        );

    private void React(L2DModel model, int expressionId, AudioClip? voice)
    {
        if (voice != null)
        {
            AudioManager.Instance.PlayDubbing(voice);
            Log.Info("AudioManager.Instance.PlayDubbing");
        }
        model.SetExpression(model.ExpressionList[expressionId], voice?.Length + 1 ?? SilentHoldSeconds);
        isClick = false;
    }
}
