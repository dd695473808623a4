/*
 * Shows the lead as a Live2D model chosen by the clothes in the player's apparel, and plays his
 * reactions to login and touch. SetMainLive2d decides whether there is a model to show, ChangeRole
 * loads it and puts it at rest, and Live2dTigger starts a reaction on it. BindLead has to come
 * first, as the rest works on _live2dGraphic. _isShowLive2d is shared with ShowStage, and isClick
 * holds touches back until the running reaction reports its end.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Home;

// The lead on display and his reactions.
public sealed partial class MainPanelView
{
    private const int NoLabel = LeadReaction.NoLabel;
    /// <summary>
    /// An index into the model's ExpressionList, so a model needs at least three expressions.
    /// </summary>
    private const int RestingExpression = 2;
    private const int BlinkMilliseconds = 5000;

    /// <summary>The touch areas of each lead, head first, in the order of their ids.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly List<Vector2> NpcSize =
    [
        new(300, 400),
        new(485, 1412.4f),
        new(300, 400),
        new(534, 1457),
        new(300, 400),
        new(650, 1457),
        new(300, 400),
        new(503, 1474),
    ];

    private Live2dGraphic _live2dGraphic = null!;
    /// <summary>
    /// Read by ShowStage, so that bringing the stage back does not bring back a lead who has no
    /// model.
    /// </summary>
    private bool _isShowLive2d;

    /// <summary>A touch's reaction is running; new touches wait for it.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isClick;

    private static int Clothes(PlayerVo vo) => vo.Apparel[(int)DressUpTypePB.TypeClothes];

    public void SetMainLive2d(PlayerVo vo)
    {
        var clothes = Clothes(vo);
        // Both an empty clothes slot and clothes without a model lead to a hidden lead, and
        // nothing is loaded.
        if (clothes <= 0 || !L2DModel.HasResource($"{clothes}"))
        {
            _isShowLive2d = false;
            _live2dGraphic.Hide();
            return;
        }

        ChangeRole(clothes);
        // Comes after ChangeRole because the reaction plays on the model just loaded. It is left
        // out during this guide stage, and the server is not told of it.
        if (GuideManager.CurStage() != GuideStage.MainLine1_1Level_1_3Level_Stage)
            Live2dTigger(EXPRESSIONTRIGERTYPE.LOGIN, NoLabel, isSendClick: false);
    }

    public void SetRoleBg(int roleId) => ChangeRole(roleId);

    public void ChangeRole(int id)
    {
        _isShowLive2d = true;
        _live2dGraphic.Show();
        // While waiting, the graphic is hidden and the requested id gives way to the clothes being
        // worn. Loading still goes ahead, so the code below has a model to work on.
        if (IsWaitingForExtend)
        {
            _live2dGraphic.Hide();
            id = Clothes(Player);
        }
        _live2dGraphic.LoadAnimationById($"{id}");

        // Fetched only after loading, so that the motion, expression and blinking go to the new
        // model.
        var model = _live2dGraphic.GetMainLive2DView!.Model;
        model.StartMotion(L2DConst.MOTION_GROUP_IDLE, 0, L2DConst.PRIORITY_IDLE, loop: true);
        model.SetExpression(model.ExpressionList[RestingExpression]);
        model.StartEyeBlink(BlinkMilliseconds);
        SetLive2dClickSize();
        SdkHelper.PushAgent.PushCreate30DaysNotice();
    }

    /// <summary>Plays one of the lead's reactions to an occasion, unless he still holds the last one.</summary>
    public void Live2dTigger(EXPRESSIONTRIGERTYPE eType, int labelId, bool isSendClick) =>
        LeadReaction.Trigger(
            _live2dGraphic.GetMainLive2DView,
            Player.NpcId,
            eType,
            labelId,
            logsBusyAsError: true,
            () => isClick = false,
            isSendClick ? () => Send(MessageConst.CMD_MAIN_ON_LIVE2DCLICK) : null
        );

    /// <summary>Lets the gain in affection fly up; a negative number says that today's touches are used up.</summary>
    public void ShowNumFavorability(int num)
    {
        Log.Info($"GameConfigKey.ShowNumFavorability     {num}");
        // A gain of 15 gives "Favorability", "1", "5" and so fills three children; -1 gives the
        // single sign "Max".
        string[] signs = num < 0 ? ["Max"] : ["Favorability", .. $"{num}".Select(char.ToString)];
        var holder = Find("FlyText/Num");
        foreach (var (index, child) in holder.Children.Index())
        {
            // Children beyond the signs are hidden, as they may still show digits of a longer
            // number. Signs beyond the children are dropped.
            child.SetActive(index < signs.Length);
            if (index >= signs.Length)
                continue;
            var image = child.GetComponent<Image>();
            image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_Common_Num" + signs[index]);
            // Has to follow the sprite change, since the size is taken from the sprite.
            image.SetNativeSize();
        }
        FlyText.ShowFlyText(holder, 1.5f);
    }

    private void BindLead()
    {
        _live2dGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        if (ScreenShape.IsTall)
            _live2dGraphic.Box.AnchoredPosition = Vector2.Zero;
        PointerClickListener.Get(_live2dGraphic.Find("Head")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.HEAD);
        PointerClickListener.Get(_live2dGraphic.Find("Body")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.BODY);
    }

    /// <summary>Leads beyond the four known stand in the last one's areas.</summary>
    private void SetLive2dClickSize()
    {
        // The list holds a head and a body size per lead, so its eight entries limit the id to 0
        // through 4.
        var npcId = Math.Clamp(Player.NpcId, 0, NpcSize.Count / 2);
        // Id 3 gives index 4, so the head takes entry 4 and the body entry 5. Id 0 shares the
        // first lead's pair, and id 7 is clamped to 4 and gets entries 6 and 7.
        var index = npcId == 0 ? 0 : 2 * npcId - 2;
        _live2dGraphic.Find("Head").Box.Size = NpcSize[index];
        _live2dGraphic.Find("Body").Box.Size = NpcSize[index + 1];
    }

    /// <summary>A touch tells the server, which counts today's touches.</summary>
    private void Live2dClickTigger(EXPRESSIONTRIGERTYPE touched)
    {
        if (isClick || AudioManager.Instance.IsPlayingDubbing)
            return;
        // Set before the trigger, whose callback clears it; set afterwards, it could stay on if
        // the callback had already run.
        isClick = true;
        Live2dTigger(touched, NoLabel, isSendClick: true);
    }
}
