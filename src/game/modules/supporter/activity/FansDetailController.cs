/*
 * Passes the chosen act to the view and answers the messages that the view and the guide send.
 * SupporterActivityModel has to be set before SetData, which hands it on to the view. A start goes
 * to the server, and its reply brings the items, the fans and the act slots up to date before
 * other screens are told. The remaining messages open the window of an item's sources or the card
 * draw.
 */
using Encore.Game.Modules.Card.Sources;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>Starts the act shown, and leads to where fans and items are found.</summary>
public sealed class FansDetailController : Controller
{
    private const float ToastSeconds = 0.5f;

    private GainPropWindow? _gainPropWindow;

    public required FansDetailView View { get; init; }
    public SupporterActivityModel SupporterActivityModel { get; set; } = null!;

    private UserEncourageActVo? _curUserEncourageActVo;

    public override void Start() => ClientData.LoadJumpData();

    public void SetData(UserEncourageActVo vo)
    {
        _curUserEncourageActVo = vo;
        View.SetData(vo, SupporterActivityModel);
    }

    public void GoBack() => SendMessage(new Message(MessageConst.CMD_SUPPORTERACTIVITY_GOBACK));

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_SUPPORTERACTIVITY_STARTACTIVITY:
                StartActivityReq((UserEncourageActVo)message.Params![0]!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_GUIDETODOINGACT:
                // The guide's message carries no act, so the one last given to SetData is started,
                // and SetData must have run.
                StartActivityReq(_curUserEncourageActVo!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_OPENPROPORG:
                ShowObtainWindow((KeyValuePair<int, int>)message.Params![0]!);
                break;
            case MessageConst.MODULE_SUPPORTERACTIVITY_JUMPTOOTHER:
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_DRAWCARD, false, false, "DrawCard_Gold");
                break;
        }
    }

    /// <summary>
    /// The view makes no check of its own, so a refusal arrives here as an error. The guide is then
    /// told through Lacks, worked out at that moment, whether fans or items are short.
    /// </summary>
    public void StartActivityReq(UserEncourageActVo vo) =>
        Requests.SendBlocking<StartRes>(
            this,
            CMD.SUPPORTERACTIVITY_START,
            new StartReq { Id = vo.Id, ActId = vo.ActId },
            OnStartActivityRes,
            null,
            applyError: _ => SendMessage(new Message(MessageConst.TO_GUIDE_SUPPORTERACT_STARTFAIL, Lacks(vo)))
        );

    /// <summary>The club holds fewer of the act's fans or items than it takes: tapping go again cannot start it.</summary>
    private bool Lacks(UserEncourageActVo vo)
    {
        // A group that the club doesn't have counts as 0. Holding exactly the number needed is
        // enough: 5 of 5 is no lack, 4 of 5 is.
        var rule = SupporterActivityModel.RuleOf(vo);
        return rule.Fans.Any(need => (GlobalData.DepartmentData.GetFans(need.Key)?.Num ?? 0) < need.Value)
            || rule.Consume.Any(need => GlobalData.PropModel.GetUserProp(need.Key).Num < need.Value);
    }

    /// <param name="vo">The item's id and the count needed.</param>
    public void ShowObtainWindow(KeyValuePair<int, int> vo)
    {
        // A window that is still open is used again with the new item, so repeated taps don't
        // stack windows.
        if (!_gainPropWindow.IsAlive())
            _gainPropWindow = PopupManager.ShowWindow<GainPropWindow>(GainPropWindow.Path);
        if (GlobalData.LevelModel is null)
            Log.Error("Model is null");
        _gainPropWindow!.SetData(vo, GlobalData.CardModel, GlobalData.LevelModel);
    }

    private void OnStartActivityRes(StartRes res)
    {
        var model = SupporterActivityModel;
        var act = res.UserEncourageActivity;
        FlowText.ShowMessage(
            I18NManager.Get("SupporterActivity_StartSuccess") + model.EncourageRuleDic[act.ActId].Title,
            ToastSeconds
        );
        // The counts are brought up to date before the messages below go out, so that whoever
        // redraws on them reads the new numbers.
        GlobalData.PropModel.UpdateProps(res.UserItems);
        foreach (var fans in res.UserFans)
            GlobalData.DepartmentData.UpdateFansWithNum(fans.FansType, fans.Num);
        model.UpdateEncourageActs(act, 0);
        // Looked up after the update, so that the mark lands on the slot the model now holds. The
        // card's next drawing sees it, plays the turn and clears it.
        if (model.GetUserActVo(act.Id) is { } slot)
            slot.NeedToChangeAni = true;
        SendMessage(new Message(MessageConst.CMD_SUPPORTERACTIVITY_STARTSUCCESS, res.LeftInterCount));
        EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_SUPPORTERACT_STARTSUCCESS));
    }
}
