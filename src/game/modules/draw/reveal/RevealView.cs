namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Steps through results one at a time, with a button to share the one on screen and one to skip.</summary>
public abstract class RevealView : View
{
    private const int ShareGems = 10;

    private List<DrawCardResultVo> _olddrawAwards = [];
    private List<DrawCardResultVo> _drawAwards = [];
    private int _showIndex;
    private bool _isEnd;
    private DrawCardResultVo? _curShowCard;
    private Button _lapiao = null!;
    private SceneObject? _jumpBtn;

    /// <summary>Sharing opens after the tutorial's first date, where the server allows it at all.</summary>
    public static bool IsSharingAllowed => IsPastFirstDate && AppConfig.Instance.SwitchControl.Share;

    /// <summary>Both conditions of <see cref="IsSharingAllowed"/>, as the log shows them.</summary>
    public static string SharingFlags => $"{IsPastFirstDate} {AppConfig.Instance.SwitchControl.Share}";

    private static bool IsPastFirstDate =>
        GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide) >= GuideConst.MainLineStep_OnClick_LoveStroy_1;

    /// <summary>Whether the cards are another feature's, to which the end returns.</summary>
    public bool isOtherShow { get; set; }

    protected abstract RevealedCard RevealedCard { get; }

    public virtual void SetShowCard(List<DrawCardResultVo> awards, bool isShowLapiao)
    {
        TakeAwards(awards);
        RevealedCard.isCanShowLapiao = isShowLapiao;
        ShowAwardCard();
        ShowShareTips();
        ShowSkipButton(awards.Count);
    }

    /// <summary>Takes a run of results, of which the next reveal shows the first.</summary>
    protected void TakeAwards(List<DrawCardResultVo> awards)
    {
        (_drawAwards, _olddrawAwards) = (awards, awards);
        (_isEnd, _showIndex) = (false, 0);
    }

    /// <summary>The hint of the gems that a first share of a draw earns, until the player has had them.</summary>
    protected void ShowShareTips() =>
        SetShareTipsShow(!GlobalData.PlayerModel.PlayerVo.IsGetShareAward(ShareTypePB.ShareDraw), ShareGems);

    /// <summary>The skip button is there for more than one result.</summary>
    protected virtual void ShowSkipButton(int results) => _jumpBtn?.SetActive(results != 1);

    /// <summary>The log line of a result as it is revealed.</summary>
    protected virtual string ShownLine(DrawCardResultVo card) => $"抽到卡Id->{card.CardId}  卡名  {card.Name}";

    public virtual void ShowAwardCard()
    {
        if (_isEnd || _showIndex >= _drawAwards.Count)
        {
            End();
            return;
        }

        var next = _drawAwards[_showIndex];
        RevealedCard.SetResultVo(_curShowCard = next);
        Log.Info(ShownLine(next));
        if (++_showIndex == _drawAwards.Count)
        {
            Log.Info("显示完了！");
            _isEnd = true;
        }
    }

    /// <param name="num">The gems that a first share earns; -1 leaves the text as it is.</param>
    public void SetShareTipsShow(bool isShowShareTips, int num)
    {
        _lapiao.Find("ShareTips").SetActive(isShowShareTips);
        if (num != -1)
            _lapiao.Find<Text>("ShareTips/Text").Value = I18NManager.Get("DrawCard_ShareTips", num);
    }

    protected virtual void End() => SendEnd(_olddrawAwards);

    /// <summary>Shows the view for a run of results from the first.</summary>
    protected void ShowFromStart(float delay)
    {
        _isEnd = false;
        base.Show(delay);
        _showIndex = 0;
    }

    protected void BindShare(string path) => (_lapiao = Find<Button>(path)).Clicked += Share;

    protected void BindSkip(SceneObject holder, Button button)
    {
        _jumpBtn = holder;
        button.Clicked += Skip;
    }

    private void Share()
    {
        SdkHelper.ShareAgent.ShareDrawCard(_curShowCard!);
        SetShareTipsShow(false, -1);
    }

    private void SendEnd(List<DrawCardResultVo> results) =>
        SendMessage(
            isOtherShow
                ? new Message(MessageConst.MODULE_DRAWCARD_GOBACK)
                : new Message(MessageConst.MODULE_DRAWCARD_SHOW_RESULT_PANEL, results)
        );

    /// <summary>SSR cards are never skipped.</summary>
    private void Skip()
    {
        AudioManager.Instance.StopEffect();
        if (_showIndex == _drawAwards.Count)
        {
            SendEnd(_drawAwards);
            return;
        }
        _curShowCard = _drawAwards[_showIndex];
        _drawAwards = [.. _drawAwards.Skip(_showIndex).Where(result => result.IsSsrCard)];
        (_showIndex, _isEnd) = (0, false);
        _jumpBtn!.SetActive(false);
        ShowAwardCard();
    }
}
