namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>
/// The first recharge: its fixed awards in a row, and a card of each lead to flip through by swipes or arrows; before
/// the first purchase a way to the shop, after it a claim of the card shown.
/// </summary>
public sealed class ActivityFirstRechargeView : View
{
    internal const string ItemPath = "ActivityFirstRecharge/Prefabs/FirstRechargeItem";
    internal const string CardPath = "ActivityFirstRecharge/Prefabs/RoleCard";
    internal const string TogPath = "ActivityFirstRecharge/Prefabs/Tog";
    private const float SwipeDistance = 100;

    private readonly float _speed = 0.5f;
    private List<FirstRechargeVO> _cards = [];
    private int _count;
    private int _curIndex;
    private int _nextIndex;
    private Vector2 _pressed;
    private int _curOkIndex;
    private List<FirstRechargeVO> _temp = [];
    private FirstRechargeWindow? _window;
    private Action? _cardShowEnd;
    private bool _isFading;
    private SceneObject _roleCard = null!;
    private SceneObject _tog = null!;

    protected override void Awake()
    {
        var bg = UIEventListener.Get(Find("BG"));
        bg.onDown = pointer => OnDown(pointer.Position);
        bg.onUp = pointer => OnUp(pointer.Position);
        _roleCard = Find("Content/RoleCard");
        _tog = Find("Content/Tog/Line");
        Find<Button>("Content/LeftBtn").Clicked += Left;
        Find<Button>("Content/RightBtn").Clicked += Right;
        if (ModuleManager.OffY != 0)
            Find("Content").Box.AnchoredPosition = Vector2.Zero;
        ArrowsAni();
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    protected override void Start() => Find<RawImage>("BG").Texture = ResourceManager.Load<Texture>("Background/mtl1");

    public void SetData(bool isRecharge, List<FirstRechargeVO> fixedAwards, List<FirstRechargeVO> optional)
    {
        Find("Content/Text").SetActive(!isRecharge);
        Find("Content/GetBtn").SetActive(isRecharge);
        Find("Content/RechargeBtn").SetActive(!isRecharge);
        if (isRecharge)
            Find<Button>("Content/GetBtn").Clicked += GetBtn;
        else
            Find<Button>("Content/RechargeBtn").Clicked += RechargeBtn;
        (_cards, _count) = (optional, optional.Count);
        CreateFixedAwards(fixedAwards);
        CreateRoleCardAndSignature(optional);
    }

    public void CreateFixedAwards(List<FirstRechargeVO> awards)
    {
        var template = GetPrefab(ItemPath);
        foreach (var award in awards)
        {
            var item = template.Clone(Find("Content/FixedAwards/Content"));
            item.LocalScale = Vector2.One;
            item.GetOrAddComponent<FirstRechargeItem>().SetData(award);
        }
    }

    /// <summary>The card of the player's own lead shows first; the others wait unseen.</summary>
    public void CreateRoleCardAndSignature(List<FirstRechargeVO> cards)
    {
        var (cardTemplate, togTemplate) = (GetPrefab(CardPath), GetPrefab(TogPath));
        var group = _tog.GetComponent<ToggleGroup>();
        var lead = GlobalData.PlayerModel.PlayerVo.NpcId;
        foreach (var (i, card) in cards.Index())
        {
            var name = card.RewardVo.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var picture = cardTemplate.Clone(_roleCard);
            (picture.LocalScale, picture.Name) = (Vector2.One, name);
            var image = picture.GetComponent<RawImage>();
            image.Texture = ResourceManager.Load<Texture>(card.ShowCardImage);
            var tog = togTemplate.Clone(_tog);
            (tog.LocalScale, tog.Name) = (Vector2.One, name);
            tog.GetComponent<Toggle>().Group = group;
            if (card.RewardVo.Id / 1000 == lead)
            {
                _curIndex = i;
                tog.GetComponent<Toggle>().IsOn = true;
            }
            else
                picture.GetComponent<Group>().Alpha = 0;
        }
    }

    public void Left() => Flip(_curIndex == 0 ? _count - 1 : _curIndex - 1);

    public void Right() => Flip(_curIndex == _count - 1 ? 0 : _curIndex + 1);

    public void ScrollingDisplay(bool isRight)
    {
        if (isRight)
            Right();
        else
            Left();
    }

    public void Ani()
    {
        _isFading = true;
        var (current, next) = (_roleCard.Children[_curIndex], _roleCard.Children[_nextIndex]);
        current.GetComponent<Group>().TweenAlpha(0, _speed);
        next.GetComponent<Group>()
            .TweenAlpha(1, _speed)
            .OnComplete(() =>
            {
                _curIndex = _nextIndex;
                _tog.Children[_curIndex].GetComponent<Toggle>().IsOn = true;
                _isFading = false;
            });
    }

    public void ArrowsAni()
    {
        foreach (var arrow in new[] { "Content/LeftBtn", "Content/RightBtn" })
            Find(arrow)
                .Children[0]
                .TweenScale(1.5f, 0.7f)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void OnDown(Vector2 position) => _pressed = position;

    public void OnUp(Vector2 position)
    {
        if (Vector2.Distance(_pressed, position) > SwipeDistance)
            ScrollingDisplay(_pressed.X - position.X > 0);
    }

    public void GetBtn()
    {
        if (_count == 0)
            return;
        _curOkIndex = _curIndex;
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("Activity_FirstRechargeHint", _cards[_curOkIndex].CardName))
            .WhenConfirmed(() =>
            {
                SendMessage(new Message(MessageConst.CMD_ACTIVITY_FIRSTRECHARGE_GET_BTN, _cards[_curOkIndex]));
                EventDispatcher.TriggerEvent(EventConst.CloseFirstRechargeBtn, false);
            });
    }

    public void RechargeBtn() => SendMessage(new Message(MessageConst.CMD_ACTIVITY_FIRST_RECHARGE_BTN));

    /// <summary>The card goes to the card show; the other awards then appear over whatever screen is left.</summary>
    public void ShowGetCardAnimation(List<AwardPB> awards)
    {
        List<AwardPB> card = [.. awards.Where(award => award.Resource == ResourcePB.Card).Take(1)];
        SendMessage(new Message(MessageConst.CMD_FIRSTRECHARGE_HIDE_BACK_BTN));
        void Finish()
        {
            _cardShowEnd = null;
            SceneObject.Hide();
            _temp =
            [
                .. awards.Where(award => award.Resource != ResourcePB.Card).Select(award => new FirstRechargeVO(award)),
            ];
            ModuleManager.Instance.GoBack();
            if (!_window.IsAlive())
            {
                _window = PopupManager.ShowWindow<FirstRechargeWindow>(FirstRechargeWindow.Path);
                _window.SetData(_temp);
            }
        }
        _cardShowEnd = Finish;
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            card,
            (Action)Finish,
            false
        );
    }

    /// <summary>
    /// Shown again while the card show is still to end: a module that came in front of the card show took it away (the
    /// main screen's guide, whose marks lie above every module, opens one), so its end, which leaves this screen, never
    /// comes, and the back button and the top bar stay hidden for it. The screen ends as that end would, once a card
    /// show that is only going back has had its frame to end.
    /// </summary>
    internal void EndCardShowTakenAway()
    {
        if (_cardShowEnd != null)
            ClientTimer.Instance.DelayCall(this, () => _cardShowEnd?.Invoke(), 0);
    }

    private void Flip(int next)
    {
        if (_isFading || _count < 2)
            return;
        _nextIndex = next;
        Ani();
    }
}
