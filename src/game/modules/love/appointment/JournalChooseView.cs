/*
 * Shows a lead's dates page by page. SetData cuts the list into pages and draws the current one;
 * the arrows, a swipe and the tutorial's NextPage then move the page index, and each move updates
 * the arrows before redrawing. One set of entry objects is reused for every page. A tap on an
 * entry sends a message that depends on whether the card is owned and the date begun.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Appointment;

/// <summary>A lead's dates, fifteen to a page, each a note with its card's head; grey when the card is missing.</summary>
public sealed class JournalChooseView : View
{
    private const int PageSize = 15;
    private const float SwipeDistance = 100;
    private const float ArrowTravel = 499;
    private const float ArrowSeconds = 0.5f;
    private const int LeadIdBase = 10000;
    private static readonly Color Missing = new(0.5f, 0.5f, 0.5f, 1);

    private SceneObject _rolesContent = null!;
    private SceneObject _journalList = null!;
    private RawImage _bgImage = null!;
    private Image _tipsSprite = null!;
    private SceneObject _goleft = null!;
    private SceneObject _goRight = null!;
    private AppointmentModel _appointmentModel = null!;
    private int _totalnum;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int curIndex;
    private int _roleId;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 prePressPos;
    private Dictionary<int, List<AppointmentRuleVo>>? _loveStoryPageDic;

    /// <summary>
    /// Counted from 0: 15 dates give 0, 16 give 1 and 30 give 1. An empty list also gives 0, as -1
    /// / 15 rounds towards zero.
    /// </summary>
    private int LastPage => (_totalnum - 1) / PageSize;

    [MemberNotNull(nameof(_appointmentModel))]
    public void SetData(List<AppointmentRuleVo>? list, int roleId, AppointmentModel model)
    {
        _appointmentModel = model;
        // Another lead starts at the first page; the same lead, set again, stays on the page being
        // read.
        if (roleId != _roleId)
            curIndex = 0;
        _roleId = roleId;
        _loveStoryPageDic ??= [];
        // The model returns null until the rules have come; what is on screen then stays as it is.
        if (list is null)
            return;
        _totalnum = list.Count;
        // Running up to and including the quotient makes page 0 exist even for an empty list,
        // which PageOrFirst needs. With 30 dates it also stores an empty page 2, which LastPage
        // keeps out of reach. Pages beyond the new end aren't removed, so LastPage, not the
        // dictionary, must limit paging.
        for (var page = 0; page <= _totalnum / PageSize; page++)
            _loveStoryPageDic[page] = [.. list.Skip(page * PageSize).Take(PageSize)];
        SetPageState(curIndex);
        SetOnePageData(PageOrFirst(curIndex));
    }

    public void SetRedpoint() { }

    public void NextPage()
    {
        if (_totalnum <= PageSize || curIndex >= LastPage)
            return;
        curIndex++;
        if (!_loveStoryPageDic!.ContainsKey(curIndex))
            Log.Info($"The journal has no page {curIndex}; the first is shown");
        SetPageState(curIndex);
        SetOnePageData(PageOrFirst(curIndex));
    }

    public void GoToJournal(AppointmentRuleVo rule)
    {
        if (GlobalData.CardModel.GetUserCardById(rule.ActiveCards[0]) is null)
        {
            SendMessage(new Message(MessageConst.CMD_APPOINTMENT_SHOW_NOCARD, rule, MessageReciverType.DEFAULT));
            return;
        }
        // A date without a record counts as not begun, just like one whose state isn't 1.
        var begun = _appointmentModel.GetUserAppointment(rule.Id) is { ActiveState: 1 };
        SendMessage(
            new Message(
                begun ? MessageConst.CMD_APPOINTMENT_SHOW_LOVESTORY : MessageConst.CMD_APPOINTMENT_ACTIVE_LOVESTORY,
                MessageReciverType.DEFAULT,
                rule
            )
        );
    }

    protected override void Awake()
    {
        _rolesContent = Find("List/Content");
        // The children of this object are the entries, so it needs at least as many as the fullest
        // page has dates.
        _journalList = InstantiatePrefab("LoveAppointment/Prefabs/JournalItem/JournalItem", _rolesContent);
        _bgImage = Find<RawImage>("BgImage");
        _tipsSprite = Find<Image>("NoteSprite");
        _goleft = Find("Arrow/Left");
        _goRight = Find("Arrow/Right");

        PointerClickListener.Get(_tipsSprite.SceneObject).onClick = _ =>
            SendMessage(new Message(MessageConst.CMD_APPOINTMENT_JUMPTODAILY, MessageReciverType.DEFAULT));
        PointerClickListener.Get(_goRight).onClick = _ => NextPage();
        PointerClickListener.Get(_goleft).onClick = _ => PreviousPage();
        var swipe = UIEventListener.Get(_bgImage.SceneObject);
        swipe.onDown = pointer => prePressPos = pointer.Position;
        swipe.onUp = pointer => Swiped(pointer.Position);

        foreach (var arrow in (SceneObject[])[_goleft, _goRight])
        {
            var way = arrow == _goleft ? -1 : 1;
            arrow
                .TweenLocalMoveX(way * ArrowTravel, ArrowSeconds)
                .SetEase(Ease.Linear)
                .SetLoops(Tween.Forever, LoopMode.Yoyo);
        }
    }

    /// <summary>
    /// There is no lower bound here: it relies on SetPageState hiding the left arrow on page 0.
    /// </summary>
    private void PreviousPage()
    {
        curIndex--;
        SetPageState(curIndex);
        SetOnePageData(PageOrFirst(curIndex));
    }

    private void Swiped(Vector2 released)
    {
        // The length counts both axes, but only x picks the way: pressed at 600 and released at
        // 450 turns to the next page.
        if (Vector2.Distance(released, prePressPos) <= SwipeDistance)
            return;
        if (prePressPos.X > released.X)
        {
            if (_totalnum <= PageSize || curIndex >= LastPage)
                return;
            curIndex++;
        }
        else
        {
            if (curIndex == 0 || _totalnum <= PageSize)
                return;
            curIndex--;
        }
        Log.Info($"journal page {curIndex}");
        SetPageState(curIndex);
        SetOnePageData(PageOrFirst(curIndex));
    }

    private List<AppointmentRuleVo> PageOrFirst(int page) =>
        _loveStoryPageDic!.GetValueOrDefault(page) ?? _loveStoryPageDic![0];

    /// <summary>
    /// With 40 dates the last page is 2, so page 0 shows the right arrow, page 1 both and page 2
    /// the left. Up to 15 dates show neither.
    /// </summary>
    private void SetPageState(int page)
    {
        var (left, right) = page switch
        {
            0 when _totalnum > PageSize => (false, true),
            > 0 when page < LastPage => (true, true),
            > 0 when page == LastPage => (true, false),
            _ => (false, false),
        };
        _goleft.SetActive(left);
        _goRight.SetActive(right);
    }

    private void SetOnePageData(List<AppointmentRuleVo> list)
    {
        // The picture's number is the lead's id less 10000, so lead 10002 gets JournalBG2.
        _bgImage.Texture = ResourceManager.Load<Texture>($"Background/JournalBG{_roleId - LeadIdBase}", ModuleName);
        var entries = _journalList.Children.ToList();
        // Hiding every entry first keeps a short page from showing leftovers of a fuller one.
        entries.ForEach(entry => entry.SetActive(false));
        foreach (var (index, rule) in list.Index())
            ShowEntry(entries[index], rule);
    }

    private void ShowEntry(SceneObject entry, AppointmentRuleVo rule)
    {
        entry.SetActive(true);
        entry.Find<Text>("TitleName").Value = rule.Name;
        var card = GlobalData.CardModel.GetUserCardById(rule.ActiveCards[0]);
        // A missing card fails the pattern and so gets the ordinary picture, greyed below.
        var path = card is { Evolution: >= EvolutionPB.Evo2 } ? rule.EvoSmallPicPath : rule.SmallPicPath;
        var picture = entry.Find<RawImage>("NotePic");
        picture.Texture = ResourceManager.Load<Texture>(path, ModuleName)
            ?? ResourceManager.Load<Texture>(path, ModuleName);
        picture.Color = card is null ? Missing : Color.White;
        // The dot needs both the card and a progress record; without a record it stays off.
        entry
            .Find("Redpoint")
            .SetActive(
                card is not null
                    && _appointmentModel.GetUserAppointment(rule.Id) is { } date
                    && _appointmentModel.NeedSetRedPoint(date, card.CardId)
            );
        // Assigned rather than added, because the entry is reused: the handler of the date it
        // showed before must go.
        PointerClickListener.Get(entry).onClick = _ => GoToJournal(rule);
    }
}
