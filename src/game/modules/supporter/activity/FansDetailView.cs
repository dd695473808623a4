/*
 * Fills the detail screen of one act and turns its buttons into messages. Awake finds the widgets
 * and wires the buttons; SetData then writes the act's title, time, price, fans and goods, and may
 * run again for another act or after a return to the screen. Only the DropWay panel, which offers
 * ways to gain fans, is opened and closed here. Starting, changing and leaving are left to the
 * receivers of the messages.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>What an act asks for: the fans it sends out against those the club has, and the goods it takes.</summary>
public sealed class FansDetailView : View
{
    private const float ToastSeconds = 0.5f;
    /// <summary>
    /// The places for fans and also those for goods. SetData takes one child for each entry of the
    /// rule, so a rule may name no more groups or items than the lists have children.
    /// </summary>
    private const int Slots = 3;

    private Text _supporterName = null!;
    private SceneObject _fansList = null!;
    private Text _timeLabel = null!;
    private SceneObject _propList = null!;
    private Button _goBtn = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "A text looked up and never written; nothing reads it yet.")]
    private Text _leftEnerge = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "A text looked up and never written; nothing reads it yet.")]
    private Text _addperHour = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "A text looked up and never written; nothing reads it yet.")]
    private Text _costLabel = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The shown act's rule, kept; nothing reads it yet.")]
    private EncourageActRuleVo? _encourageActRuleVo;
    /// <summary>
    /// The act last given to SetData. The start and change messages carry it, so SetData has to run
    /// before either button is used.
    /// </summary>
    private UserEncourageActVo? _userEncourageActVo;
    private Button _changeBtn = null!;
    private Text _changeCost = null!;
    private SceneObject _dropwayBg = null!;

    protected override void Awake()
    {
        base.Awake();
        _supporterName = Find<Text>("TopLayout/Title/NameTxt");
        _fansList = Find("TopLayout/FansList");
        _timeLabel = Find<Text>("SandGlasss/TimeLabel");
        _propList = Find("SupporterProps/SupporterPropList");
        _goBtn = Find<Button>("GoBtn");
        _leftEnerge = Find<Text>("SandGlasss/Energy/Text");
        _addperHour = Find<Text>("SupporterEnergy/AddPerHour");
        _costLabel = Find<Text>("SupporterEnergy/CostNum/CostLabe");
        _changeBtn = Find<Button>("ChangeBtn");
        _changeCost = Find<Text>("Icon/Num");
        _dropwayBg = Find("DropWay");
        _goBtn.Clicked += StartActivity;
        _changeBtn.Clicked += GoBackAndChangeAct;
        // Each fan place opens the panel, even an empty one, and a tap on the panel itself closes
        // it again.
        for (var i = 0; i < Slots; i++)
            _fansList.GetChild(i).GetOrAddComponent<Button>().SetListener(() => _dropwayBg.SetActive(true));
        _dropwayBg.GetOrAddComponent<Button>().SetListener(() => _dropwayBg.SetActive(false));
        _dropwayBg
            .Find<Button>("BtnGroup/GainWayBtn1")
            .SetListener(() => SendMessage(new Message(MessageConst.MODULE_SUPPORTERACTIVITY_JUMPTOOTHER)));
        // The second way to gain fans leads back out of the detail, with the same message as the
        // controller's GoBack.
        _dropwayBg
            .Find<Button>("BtnGroup/GainWayBtn2")
            .SetListener(() => SendMessage(new Message(MessageConst.CMD_SUPPORTERACTIVITY_GOBACK)));
        _dropwayBg.SetActive(false);
    }

    public void SetData(UserEncourageActVo vo, SupporterActivityModel supporterActivityModel)
    {
        _userEncourageActVo = vo;
        var rule = _encourageActRuleVo = supporterActivityModel.RuleOf(vo);
        _supporterName.Value = rule.Title;
        // The price of the next change, so with none made yet the rule for count 1 is read.
        // Without a rule the text stays empty, where the cards would show 0.
        _changeCost.Value = supporterActivityModel
            .GetRefreshCost(supporterActivityModel.RefreshCount + 1)
            ?.Gold.ToString(CultureInfo.InvariantCulture)
            ?? "";
        // Integer division gives whole hours: 90 minutes show as 1.
        _timeLabel.Value = I18NManager.Get("SupporterActivity_Time", rule.NeedTime / 60);
        // The screen is used again for other acts, so places filled by the last one are cleared
        // first. Goods places that this act doesn't need stay hidden.
        for (var i = 0; i < Slots; i++)
        {
            _fansList.GetChild(i).SetActive(false);
            _propList.GetChild(i).SetActive(false);
        }
        var next = 0;
        // Plain loops: the first opening would otherwise wait for the sequence operators over these pairs to compile.
        foreach (var (group, count) in rule.Fans)
        {
            var slot = _fansList.GetChild(next++);
            slot.SetActive(true);
            SetFansData(slot, group, count);
        }
        // Fan places left over are shown as empty and not hidden: with 2 groups next stands at 2,
        // and the third place gets id 0.
        for (; next < Slots; next++)
        {
            var slot = _fansList.GetChild(next);
            slot.SetActive(true);
            SetFansData(slot, 0, 0);
        }
        // The goods have a list of their own, so counting starts again at its first place.
        next = 0;
        foreach (var (item, count) in rule.Consume)
        {
            var slot = _propList.GetChild(next++);
            slot.SetActive(true);
            slot.GetOrAddComponent<Button>()
                .SetListener(() => FlowText.ShowMessage(I18NManager.Get("SupporterActivity_ItemPath"), ToastSeconds));
            SetPropData(slot, item, count);
        }
    }

    /// <summary>A group missing from the club shows its name with none owned.</summary>
    public void SetFansData(SceneObject tran, int fansid, int needNum)
    {
        var has = tran.Find("HasFansLeft");
        has.Find<Image>("FansName").Sprite = AssetManager.Instance.GetSpriteAtlas(
            "UIAtlas_Common_fansNameTag" + fansid.ToString(CultureInfo.InvariantCulture)
        );
        // Id 0 marks an empty place, which SetData passes for those left over. The method returns
        // here because there is no group to look up.
        if (fansid == 0)
        {
            has.SetActive(false);
            tran.Find("NoFansLeft").SetActive(true);
            tran.Find("NotEnough").SetActive(false);
            return;
        }
        tran.Find("NoFansLeft").SetActive(false);
        has.SetActive(true);
        var fans = GlobalData.DepartmentData.GetFans(fansid);
        var owned = fans?.Num ?? 0;
        // The name comes from the club's own group, then from the general rule for groups the club
        // lacks, and is empty if neither is found.
        has.Find<Text>("FansName/Text").Value = fans?.Name ?? MyDepartmentData.GetFansRule(fansid)?.FansName ?? "";
        has.Find<Text>("NumBg/NumText").Value = owned.ToString(CultureInfo.InvariantCulture) + "/" + needNum;
        var picture = has.Find<RawImage>("FansImg/Image");
        picture.SceneObject.SetActive(true);
        picture.Texture = ResourceManager.Load<Texture>(CardUtil.GetBigFunsCardPath(fansid), ModuleName);
        // Only a real shortage is marked: 3 of 5 shows "3/5" with the mark, 5 of 5 shows none. The
        // mark doesn't block the start button.
        tran.Find("NotEnough").SetActive(owned < needNum);
    }

    public void SetPropData(SceneObject tran, int propid, int propCount)
    {
        // Id 0 clears the name and writes a plain 0 without the needed count; the picture is left
        // as it was.
        if (propid == 0)
        {
            tran.Find<Text>("Text").Value = "";
            tran.Find<Text>("Owned/Text").Value = "0";
            return;
        }
        // Name, count and picture are all read from this one record, so it has to exist even for
        // an item the player holds none of.
        var held = GlobalData.PropModel.GetUserProp(propid);
        tran.Find<Text>("Text").Value = held.Name;
        tran.Find<Text>("Owned/Text").Value = held.Num.ToString(CultureInfo.InvariantCulture) + "/" + propCount;
        tran.Find<RawImage>("PropImage").Texture = ResourceManager.Load<Texture>(held.GetTexturePath(), ModuleName);
    }

    /// <summary>No check before a start: the counts only inform, and the server refuses what cannot be done.</summary>
    public void StartActivity() =>
        SendMessage(
            new Message(
                MessageConst.CMD_SUPPORTERACTIVITY_STARTACTIVITY,
                MessageReciverType.CONTROLLER,
                _userEncourageActVo
            )
        );

    /// <summary>
    /// The controller of this screen has no case for this message; it is meant for a receiver
    /// outside, which gets the act to change along with it.
    /// </summary>
    public void GoBackAndChangeAct() =>
        SendMessage(new Message(MessageConst.MODULE_SUPPORTERACTIVITY_GOBACKANDCHANGE, _userEncourageActVo));

    public void SetSupporterEnergy() { }
}
