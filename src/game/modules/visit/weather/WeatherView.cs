/*
 * Runs the timing game that sets the strength of a blessing, and draws a lead's weather around it.
 * SetData with isBless false draws a lead afresh. The first tap on the blessing button starts the
 * cursor, Update moves it, and the second tap stops it and sends the result to the controller. The
 * controller answers with FailedBless, or with SetData and isBless true, which tells the outcome
 * and redraws after ChangeDelay. Meanwhile _isSendBless blocks a second blessing, and
 * _isCanClickResult keeps the result overlay in place until the answer comes.
 */
using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Visit.Weather;

/// <summary>
/// A lead's weather, and the blessing game: a cursor runs to and fro along a bar, and where the player stops it decides
/// the blessing. Positions on the bar are offsets from its centre, in its own units.
/// </summary>
public sealed class WeatherView : View
{
    private const float ChangeDelay = 1f;

    private VisitVo _curVisitVo = null!;
    private SceneObject _result = null!;
    private Button _jump = null!;
    private Button _blessing = null!;
    private Button _description = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The success rate node is looked up; nothing uses it.")]
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _SuccessRate = null!;
    private bool _isSendBless;
    /// <summary>
    /// The weather at the moment the blessing was sent. The reply changes the visit itself, so the
    /// old weather would be lost without this copy.
    /// </summary>
    private VISIT_WEATHER _preBless;
    private bool _isCanClickResult;
    private LayoutBox _invalid = null!;
    private LayoutBox _better = null!;
    private LayoutBox _best = null!;
    private LayoutBox _cursor = null!;
    private SceneObject _bar = null!;

    /// <summary>
    /// The full width of the widest zone, with both inner zones included. SetWeatherBar replaces
    /// this and the two widths below for each weather it draws.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int invalid = 1000;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int better = 600;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int best = 150;
    private bool _isButtonDown;

    /// <summary>
    /// 1 while the cursor moves towards larger X, -1 on the way back; UpdateCursor multiplies its
    /// step by it.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int isForward = 1;

    /// <summary>
    /// Bar units per second. One crossing is 1000 units, so it takes about two thirds of a second.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float speed = 1500;

    /// <summary>
    /// Half of the cursor's run: it turns at -500 and 500, whatever widths the zones have.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float maxLenth = 500;
    private VISIT_WEATHER _from;
    private VISIT_WEATHER _to;

    /// <summary>The cursor is running.</summary>
    public bool IsButtonDown
    {
        get => _isButtonDown;
        private set
        {
            // Setting the same value again neither logs nor redraws, so pressing S with the cursor
            // at rest has no effect.
            if (_isButtonDown == value)
                return;
            Log.Info($"blessing cursor running: {value}");
            _isButtonDown = value;
            var label = _blessing.Find<Text>("Text");
            label.Value = I18NManager.Get(value ? "Visit_Weather_Stop" : "Visit_Weather_LongPressBless");
            // The price text sits under this node, so the price is hidden while the cursor runs
            // and returns when it stops.
            _blessing.Find("Image").SetActive(!value);
        }
    }

    /// <summary>Where the cursor stands, as an offset from the bar's centre.</summary>
    private float CursorX => _cursor.AnchoredPosition.X;

    private float BestCentre => _best.AnchoredPosition.X;

    [MemberNotNull(nameof(_curVisitVo))]
    public void SetData(
        VisitVo visit,
        RepeatedField<WeatherPB> weatherRules,
        RepeatedField<WeatherBlessPB> blessRules,
        bool isBless
    )
    {
        _curVisitVo = visit;
        // By now the visit already holds the new weather and _preBless the old one, so both ends
        // of the change are known here.
        if (isBless)
            ChangeWeather(_preBless, visit.CurWeather);
        else
        {
            // A change still to be drawn belongs to the lead shown before; with it goes the stop it holds back.
            CancelCalls();
            _isSendBless = false;
            SetCurWeather(visit.CurWeather);
            SetSuccessRate();
        }
        SetWeatherDescription(weatherRules);
        SetBlessingCost();
    }

    /// <summary>The request failed or was never sent: the buttons come back, and the bar stays as it was.</summary>
    public void FailedBless()
    {
        SetButtonShow();
        _result.SetActive(false);
        // Left set, this flag would make OnBlessingUp ignore the next stop.
        _isSendBless = false;
        _isCanClickResult = true;
    }

    /// <summary>Moves the cursor by one frame; past either end it bounces back.</summary>
    public void UpdateCursor(float dt)
    {
        var x = CursorX + speed * dt * isForward;
        if (Math.Abs(x) > maxLenth)
        {
            // Mirrors the overshoot at the end: 512 on the way right becomes 1000 - 512 = 488, and
            // -512 on the way left becomes -1000 + 512 = -488.
            x = 2 * maxLenth * isForward - x;
            isForward = -isForward;
        }
        _cursor.AnchoredPosition = _cursor.AnchoredPosition with { X = x };
    }

    public BlessResult GetCurBlessResult()
    {
        // The distance runs from the centre to one side, so it is compared with half of each
        // width. With best at 150 and better at 600, less than 75 is Best, less than 300 is
        // Better, and 300 itself is already Invalid.
        var distance = Math.Abs(CursorX - BestCentre);
        return distance < best / 2f ? BlessResult.Best
            : distance < better / 2f ? BlessResult.Better
            : BlessResult.Invalid;
    }

    protected override void Awake()
    {
        _result = Find("Result");
        _jump = Find<Button>("Jump");
        _blessing = Find<Button>("Blessing");
        _description = Find<Button>("DescriptionBtn");
        _SuccessRate = Find("SuccessRate");
        _bar = Find("Bar");
        (_invalid, _better, _best, _cursor) = (
            _bar.Find("Invalid").Box,
            _bar.Find("Better").Box,
            _bar.Find("Best").Box,
            _bar.Find("Cursor").Box
        );

        _blessing.Clicked += () =>
        {
            if (IsButtonDown)
                OnBlessingUp();
            else
                OnBlessingDown();
        };
        _jump.Clicked += () => SendMessage(new Message(MessageConst.CMD_VISIT_WEATHER_JUMP_CLICK));
        _description.Clicked += () => Find("Description").SetActive(true);
        Find<Button>("Description").Clicked += () => Find("Description").SetActive(false);
        _result.GetComponent<Button>().Clicked += OnResultClick;
        _blessing.Find<Text>("Text").Value = I18NManager.Get("Visit_Weather_LongPressBless");
    }

    protected override void Update()
    {
        // On a keyboard, A sets the cursor running without asking for the price and S stops it without a blessing.
        if (Keyboard.WentDown(Key.A))
            IsButtonDown = true;
        if (Keyboard.WentDown(Key.S))
            IsButtonDown = false;
        // The keys are read first, so a cursor started by A moves in this same frame and one
        // stopped by S does not move again.
        if (IsButtonDown)
            UpdateCursor(GameTime.Delta);
    }

    private void SetCurWeather(VISIT_WEATHER weather)
    {
        // Each drawing of a weather cuts the bar anew and moves its zones to another random place.
        SetWeatherBar(_curVisitVo.CurWeatherPB);
        _result.SetActive(false);
        var image = Find<Image>("Weather/Image");
        // The picture is found by the name of the enum member, so renaming a member or its picture
        // alone breaks the load.
        image.Sprite = ResourceManager.Load<Sprite>($"Visit/Weather/{weather}", ModuleConfig.MODULE_VISIT);
        image.SetNativeSize();
        // Fine is the weather that no blessing betters, so the button and the bar give way to the
        // BestWeather node.
        var isFine = weather == VISIT_WEATHER.Fine;
        _blessing.SceneObject.SetActive(!isFine);
        _bar.SetActive(!isFine);
        Find("BestWeather").SetActive(isFine);
    }

    private void SetSuccessRate()
    {
        _blessing.SceneObject.SetActive(_curVisitVo.CurWeather != VISIT_WEATHER.Fine);
        Find<Text>("CurWeather/Text").Value = I18NManager.Get(
            "Visit_Weather_Cur",
            _curVisitVo.NpcName,
            _curVisitVo.CurWeatherName,
            _curVisitVo.MaxVisitTime
        );
        Find<Text>("CurDescription/Text").Value = I18NManager.Get("Visit_Weather_VisitTime", _curVisitVo.MaxVisitTime);
    }

    private void SetWeatherDescription(RepeatedField<WeatherPB> rules)
    {
        foreach (var rule in rules)
        {
            // Rows are found by weather id, so the prefab needs one for each rule that comes in.
            var row = Find($"Description/Bg/{rule.WeatherId}");
            row.Find<Text>("Text").Value = I18NManager.Get("Visit_Weather_DescriptTips", rule.Name, rule.VisitingNum);
            var icon = row.Find<Image>("Image");
            icon.Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Visit_levelWeather{rule.WeatherId}");
            icon.SetNativeSize();
        }
    }

    private void SetBlessingCost() => _blessing.Find<Text>("Image/Text").Value = $"{_curVisitVo.BlessCost}";

    /// <summary>Cuts the bar for a weather: both inner zones share one centre, drawn where they fit inside the bar.</summary>
    private void SetWeatherBar(WeatherPB rule)
    {
        // The widths add up from the inside out: Best 15, Better 45 and Same 40 give 150, 600 and
        // 1000, each zone containing the one before it.
        best = rule.Best * 10;
        better = (rule.Best + rule.Better) * 10;
        invalid = (rule.Same + rule.Best + rule.Better) * 10;
        _invalid.SizeDelta = _invalid.SizeDelta with { X = invalid };
        _better.SizeDelta = _better.SizeDelta with { X = better };
        _best.SizeDelta = _best.SizeDelta with { X = best };
        // Puts the cursor at the left end of the widest zone, at -500 for a width of 1000.
        _cursor.AnchoredPosition = _cursor.AnchoredPosition with { X = -invalid / 2 };
        // With widths of 600 and 1000 the centre is drawn between 100 and 200; at 200 the right
        // edge of the better zone would meet the bar's end at 500.
        var centre = Rng.Range(better - invalid / 2, invalid / 2 - better / 2);
        _better.AnchoredPosition = _better.AnchoredPosition with { X = centre };
        _best.AnchoredPosition = _best.AnchoredPosition with { X = centre };
    }

    private void OnBlessingDown()
    {
        // Nothing is paid here; this only keeps the cursor from starting when the gems are short.
        // The controller books the cost once the reply arrives.
        if (GlobalData.PlayerModel.PlayerVo.Gem < _curVisitVo.BlessCost)
        {
            FlowText.ShowMessage(I18NManager.Get("Shop_NotEnoughGem"), 0.5f);
            return;
        }
        IsButtonDown = true;
        // Jump, description and the back button go away while the game runs; SetButtonShow brings
        // them back.
        _jump.SceneObject.SetActive(false);
        _description.SceneObject.SetActive(false);
        SendMessage(
            new Message(MessageConst.MODULE_VISIT_WEATHER_SET_BACKBTNSHOWORHIDE, MessageReciverType.DEFAULT, false)
        );
    }

    private void OnBlessingUp()
    {
        IsButtonDown = false;
        // While an earlier blessing is still unsettled, a stop only halts the cursor and sends
        // nothing.
        if (_isSendBless)
            return;
        _isSendBless = true;
        Blessing(GetCurBlessResult());
    }

    private void Blessing(BlessResult result)
    {
        // Nothing is sent in fine weather, so no answer would come to clear the flag; it is
        // cleared here instead.
        if (_curVisitVo.CurWeather == VISIT_WEATHER.Fine)
        {
            _isSendBless = false;
            return;
        }
        // The overlay and its lock are set before the message goes out, because the controller may
        // call FailedBless while handling it, when the gems are short. Set afterwards, they would
        // undo what FailedBless restores.
        _isCanClickResult = false;
        _blessing.SceneObject.SetActive(false);
        _result.SetActive(true);
        _preBless = _curVisitVo.CurWeather;
        SendMessage(new Message(MessageConst.CMD_VISIT_WEATHER_BLESSING_CLICK, MessageReciverType.CONTROLLER, result));
    }

    private void OnResultClick()
    {
        if (!_isCanClickResult)
            return;
        _result.SetActive(false);
        SetButtonShow();
        SendMessage(new Message(MessageConst.CMD_VISIT_WEATHER_RESULT_CLICK, MessageReciverType.CONTROLLER));
    }

    /// <summary>
    /// Both weathers go into fields because the delayed callback and StartEnter read them after
    /// this method has returned.
    /// </summary>
    private void ChangeWeather(VISIT_WEATHER from, VISIT_WEATHER to)
    {
        (_from, _to) = (from, to);
        BlessingEnd();
        CallAfter(ChangeDelay, () =>
        {
            SetCurWeather(_to);
            SetButtonShow();
            _isSendBless = false;
        });
    }

    private void BlessingEnd()
    {
        // The same weather before and after counts as a failed blessing. Otherwise the text names
        // the visits gained: from a maximum of 5 to one of 8 it says 3.
        FlowText.ShowMessage(
            _from == _to
                ? I18NManager.Get("Visit_Weather_FailedBlessAddTimeTips")
                : I18NManager.Get(
                    "Visit_Weather_BlessAddTimeTips",
                    _curVisitVo.GetMaxVisitTimeByWeather(_to) - _curVisitVo.GetMaxVisitTimeByWeather(_from)
                )
        );
        // From here on the overlay can be tapped away, without waiting for the delayed redraw.
        _isCanClickResult = true;
        SetSuccessRate();
    }

    /// <summary>A burst over the weather's picture as it changes.</summary>
    public void StartChange() => Find("Weather/Change").SetActive(true);

    /// <summary>An animation's cue that the new weather comes in: its own picture plays.</summary>
    public void StartEnter()
    {
        // The node under Weather must bear the name of the enum member.
        var weather = Find($"Weather/{_to}");
        weather.SetActive(true);
        weather.GetComponent<Animator>().SetInteger("State", 2);
    }

    public void OnAnimatorEnd() { }

    private void SetButtonShow()
    {
        _jump.SceneObject.SetActive(true);
        _description.SceneObject.SetActive(true);
        // The blessing button stays hidden in fine weather even though the other buttons return.
        _blessing.SceneObject.SetActive(_curVisitVo.CurWeather != VISIT_WEATHER.Fine);
        SendMessage(
            new Message(MessageConst.MODULE_VISIT_WEATHER_SET_BACKBTNSHOWORHIDE, MessageReciverType.DEFAULT, true)
        );
    }
}
