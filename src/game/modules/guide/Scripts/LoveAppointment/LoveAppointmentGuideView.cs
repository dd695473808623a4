using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The first date, step by step over the date module: the lead of the player's SR card, that card's date in his
/// journal, its first story, the second story that wants a higher card, and the way back out. Each step shows its
/// replica where the date screens have the control to tap.
/// </summary>
public sealed class LoveAppointmentGuideView : View
{
    private const int PageSize = 15;
    private const int LeadIdBase = 10000;
    private const float ToastSeconds = 0.5f;

    /// <summary>How opaque a lead's figure must be where a tap lands for the tap to be his, as on the lead choice.</summary>
    private const float FigureThreshold = 0.1f;

    // The replica's children in the screen's order: Dromel, Brisko, Vardel, Calvex.
    private static readonly int[] ChildOfLead = [0, 2, 1, 3, 0];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject lovemain = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pageArrow = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject stroyList = null!;
    private SceneObject _guideView2 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pointarrow = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject storyview = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject viewcontent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject goBackBtn = null!;
    private UserCardVo? _userCardVo;
    private AppointmentRuleVo? _appointmentRuleVo;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int page;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int pos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int loveappointindex;
    private CacheVo? _cacheVo;
    private int _backs;

    /// <summary>The arrows that bob already: pointing at one again shows it, without a second bob on top.</summary>
    private readonly HashSet<SceneObject> _bobbing = [];

    protected override void Awake()
    {
        lovemain = Find("BG/Bg");
        pageArrow = Find("BG/PageArrow");
        stroyList = Find("BG/List");
        _guideView2 = Find("BG/GuideView");
        pointarrow = Find("BG/PointArea");
        storyview = Find("BG/StoryProgress");
        viewcontent = Find("BG/Viewport/Content");
        // The unseen leads answer on their own figures, as those of the lead choice do, and keep those taps off them.
        foreach (var lead in viewcontent.Children)
            lead.GetComponent<Image>().AlphaHitTestMinimumThreshold = FigureThreshold;
        goBackBtn = Find("BackArrow");
        GuideFrame.AtBackButton(goBackBtn);
        LoveStep1();
    }

    public void LoveStep1()
    {
        lovemain.SetActive(false);
        _userCardVo = GlobalData.CardModel.UserCardList.LastOrDefault(card => card.CardVo.Credit == CreditPB.Sr);
        if (_userCardVo is null)
        {
            FlowText.ShowMessage("Error Card!", ToastSeconds);
            Finish();
            return;
        }
        var lead = (int)_userCardVo.CardVo.Player;
        var roleId = lead is >= 1 and <= 4 ? LeadIdBase + lead : 0;
        var target = viewcontent.GetChild(ChildOfLead[roleId == 0 ? 0 : lead]);
        Find("BG/Viewport").SetActive(true);
        var arrow = Find("BG/LoveChooseArrow");
        arrow.SetActive(true);
        arrow.SetParent(target);
        Point(arrow);
        PointerClickListener.Get(arrow.Find("ClickArea")).onClick = _ => ChooseLead(roleId);
    }

    public void LoveSetp2(List<AppointmentRuleVo> rules)
    {
        viewcontent.SetActive(false);
        (loveappointindex, page, pos) = PlaceOf(rules, _userCardVo!.CardId);
        _appointmentRuleVo = rules.ElementAtOrDefault(loveappointindex);
        if (_appointmentRuleVo?.ActiveCards.Contains(_userCardVo.CardId) != true)
        {
            // Without a date of this card there is nothing to date with: the stage is passed all the same.
            Log.Warning($"No date of card {_userCardVo.CardId}");
            Finish();
            return;
        }
        stroyList.SetActive(true);
        if (page == 1)
        {
            ChooseStory();
            return;
        }
        var right = pageArrow.Find("Right");
        pageArrow.SetActive(true);
        Point(right);
        PointerClickListener.Get(right.Find("ClickArea")).onClick = _ =>
        {
            SendOn(MessageConst.CMD_APPOINTMENT_GUIDE_NEXTPAGE);
            page--;
            NextPage();
        };
    }

    /// <summary>
    /// Where the card's date lies in the lead's journal: the last date that the card opens (the first when none does),
    /// its page from 1 and its place on that page.
    /// </summary>
    internal static (int Index, int Page, int Pos) PlaceOf(List<AppointmentRuleVo> rules, int cardId)
    {
        var index = Math.Max(0, rules.FindLastIndex(rule => rule.ActiveCards.Contains(cardId)));
        return (index, index / PageSize + 1, index % PageSize);
    }

    public void LoveStep3()
    {
        stroyList.SetActive(false);
        pointarrow.SetActive(false);
        var circle = storyview.Find("Stage/Circle");
        storyview.SetActive(true);
        Point(circle);
        PointerClickListener.Get(circle.Find("ClickArea")).onClick = _ => PlayFirstStory();
    }

    /// <summary>
    /// The journal's own back has shown the lead choice: the guide points at the lead again, whose tap opens his
    /// journal as the first time.
    /// </summary>
    internal void BackToLead()
    {
        if (!stroyList.ActiveSelf)
            return;
        stroyList.SetActive(false);
        pageArrow.SetActive(false);
        pointarrow.SetActive(false);
        viewcontent.SetActive(true);
    }

    /// <summary>
    /// The date page's own back has shown the journal: the guide points at the date again, whose tap shows the date
    /// page at the part that the guide had asked for there.
    /// </summary>
    internal void BackToJournal()
    {
        if (!storyview.ActiveSelf)
            return;
        storyview.SetActive(false);
        stroyList.SetActive(true);
        pointarrow.SetActive(true);
    }

    public void LoveStep3_2()
    {
        var circle2 = storyview.Find("Stage/Circle2");
        storyview.Find("Stage/Circle").SetActive(false);
        circle2.SetActive(true);
        Point(circle2);
        PointerClickListener.Get(circle2.Find("ClickArea")).onClick = _ => AskForHigherCard(circle2);
    }

    /// <summary>The second story wants a higher card: the guide says so, and its OK leads out.</summary>
    private void AskForHigherCard(SceneObject circle2)
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_LoveStroy_2);
        circle2.SetActive(false);
        GuideFrame.ShowHint(_guideView2, "Guide_LoveAppointmentGuideCardStarUp");
        var alert = Find("BG/AlertWindow");
        alert.SetActive(true);
        alert.Find<Button>("okBtn").Clicked += () =>
        {
            LoveStep4();
            alert.SetActive(false);
            _guideView2.SetActive(false);
        };
    }

    public void LoveStep4()
    {
        Show();
        storyview.SetActive(false);
        goBackBtn.SetActive(true);
        Point(goBackBtn);
        _backs = 0;
        PointerClickListener.Get(goBackBtn).onClick = _ => GoBack();
    }

    private void ChooseLead(int roleId)
    {
        Log.Info(roleId.ToString(CultureInfo.InvariantCulture));
        GlobalData.CardModel.CurRoleId = roleId;
        SendOn(MessageConst.CMD_APPOINTMENT_GUIDE_JOURNALCHOOSE);
    }

    private void NextPage()
    {
        Log.Info(page.ToString(CultureInfo.InvariantCulture));
        if (page <= loveappointindex / PageSize + 1)
            ChooseStory();
    }

    private void ChooseStory()
    {
        pageArrow.SetActive(false);
        Log.Info(pos.ToString(CultureInfo.InvariantCulture));
        var notes = stroyList.Find("Content/JournalItem");
        // The page places its notes late in the frame; the pointer goes to its note now.
        Layout.RebuildNow(notes);
        var target = notes.GetChild(pos);
        pointarrow.SetParent(target, keepWorld: true);
        pointarrow.LocalPosition = Vector2.Zero;
        pointarrow.SetActive(true);
        Point(pointarrow);
        PointerClickListener.Get(pointarrow.Find("ClickArea")).onClick = _ => ChooseDate();
    }

    private void ChooseDate()
    {
        var rule = _appointmentRuleVo!;
        SendMessage(new Message(MessageConst.UIDE_LOVEAPPOINTMENT_ENDSUCCESS, MessageReciverType.DEFAULT));
        // As the journal's own note: a date begun already, as when the player came back to the journal, is shown;
        // begun again, the server would refuse it and the page would stay empty.
        var begun = GlobalData.AppointmentData.GetUserAppointment(rule.Id) is { ActiveState: 1 };
        SendOn(
            begun ? MessageConst.CMD_APPOINTMENT_SHOW_LOVESTORY : MessageConst.CMD_APPOINTMENT_ACTIVE_LOVESTORY,
            rule
        );
        // Back from the journal after the first story, the page shows the second part's step as it was left.
        LoveStep3();
    }

    private void Point(SceneObject target)
    {
        if (_bobbing.Add(target))
            GuideArrow.DoAnimation(target, 0.6f, 96);
    }

    private void PlayFirstStory()
    {
        var rule = _appointmentRuleVo!;
        var gate = new AppointmentGateRuleVo(rule.GateInfos[0]);
        void Enter() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, gate, rule.Id);

        _cacheVo = CacheManager.CheckLoveStoryCache(_userCardVo!.CardId);
        if (_cacheVo.needDownload)
            CacheManager.DownloadLoveStoryCache(
                _userCardVo.CardId,
                _ => Enter(),
                "",
                _ =>
                {
                    Log.Info("Cancle?!");
                    Enter();
                }
            );
        else
            Enter();
        Hide();
    }

    private void GoBack()
    {
        var at = _backs;
        switch (at)
        {
            case 0:
                SendOn(MessageConst.CMD_APPOINTMENT_SHOW_JOURNALCHOOSE);
                break;
            case 1:
                SendMessage(
                    new Message(
                        MessageConst.CMD_APPOINTMENT_SHOW_CHOOSEROLE,
                        1,
                        MessageReciverType.UnvarnishedTransmission
                    )
                );
                break;
            case 2:
                SendOn(MessageConst.CMD_APPOINTMENT_GUIDE_BACKTOLOVEMAIN);
                break;
            case 3:
                Hide();
                SendOn(MessageConst.CMD_LOVE_GUIDE_GOBACKTOMAINVIEW);
                break;
        }
        Log.Info(at.ToString(CultureInfo.InvariantCulture));
        _backs = at + 1;
    }

    /// <summary>The stage is passed without a date, once the guide layer has settled.</summary>
    private void Finish()
    {
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                LoveAppointmentGuideController.SaveDateChosen();
                SendMessage(
                    new Message(
                        MessageConst.MOUDLE_GUIDE_END_SERVER,
                        ModuleConfig.MODULE_LOVEAPPOINTMENT,
                        MessageReciverType.DEFAULT
                    )
                );
            },
            0
        );
    }

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
