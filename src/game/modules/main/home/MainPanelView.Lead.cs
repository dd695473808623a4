namespace Encore.Game.Modules.MainScreen.Home;

// The lead on display and his reactions.
public sealed partial class MainPanelView
{
    private const int NoLabel = LeadReaction.NoLabel;
    private const int RestingExpression = 2;
    private const int BlinkMilliseconds = 5000;

    private readonly LeadReaction _reaction = new();
    private Live2dGraphic _live2dGraphic;
    private bool _isShowLive2d;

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
    public void Live2dTigger(EXPRESSIONTRIGERTYPE eType, int labelId, bool isSendClick) =>
        _reaction.Trigger(
            _live2dGraphic.GetMainLive2DView,
            Player.NpcId,
            eType,
            labelId,
            isSendClick ? () => Send(MessageConst.CMD_MAIN_ON_LIVE2DCLICK) : null
        );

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

    private void SetLive2dClickSize() => LeadReaction.SizeHitAreas(_live2dGraphic, Player.NpcId);

    /// <summary>A touch tells the server, which counts today's touches.</summary>
    private void Live2dClickTigger(EXPRESSIONTRIGERTYPE touched) =>
        _reaction.Touch(_live2dGraphic.GetMainLive2DView, Player.NpcId, touched, () =>
            Send(MessageConst.CMD_MAIN_ON_LIVE2DCLICK)
        );
}
