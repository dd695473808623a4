/*
 * Shows an announcement as a strip of pages side by side, with one dot for each page. Awake finds
 * the controls and must run before CreatePanelAndPage, which fills the strip and the dots. The
 * arrow buttons then change the shared _index, show or hide the controls that depend on it, and
 * let Slide move the strip. The button on a phone's last page sends the message that starts the
 * update.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Update.Forced;

/// <summary>Announces a new version on several pages, the last of which has a phone's update button.</summary>
public class CoerceUpdateView : View
{
    private const float SlideSeconds = 0.5f;

    private readonly List<Toggle> _dots = [];
    private Button _leftBtn = null!;
    private Button _rightBtn = null!;
    private SceneObject _panelParent = null!;
    private SceneObject _pageParent = null!;
    private ToggleGroup _toggleGroup = null!;
    private SceneObject _titleImage = null!;
    private SceneObject _top = null!;

    // The distance between two pages.
    private float _width;
    /// <summary>
    /// Counts from 0, while pages and dots are named from 1: at _index 0 the page named "1" shows.
    /// </summary>
    private int _index;

    [SuppressMessage("Style", "IDE0052", Justification = "The announcement's texts are kept, and shown nowhere.")]
    private string? _updateLater;

    [SuppressMessage("Style", "IDE0052", Justification = "The announcement's texts are kept, and shown nowhere.")]
    private string? _qq;

    protected override void Awake()
    {
        _leftBtn = Find<Button>("Announcement/LeftBtn");
        _rightBtn = Find<Button>("Announcement/RightBtn");
        _panelParent = Find("Announcement/Bg/Panels/Gird");
        _pageParent = Find("Announcement/Pages");
        _toggleGroup = _pageParent.GetComponent<ToggleGroup>();
        _titleImage = Find("Announcement/TitleImage");
        _top = Find("Announcement/Top");
        _width = _panelParent.Box.Width;
        _leftBtn.Clicked += LeftBtnEvent;
        _rightBtn.Clicked += RightBtnEvent;
    }

    public void SetDate(string updateLater, string qq, string imageIame) => (_updateLater, _qq) = (updateLater, qq);

    /// <summary>Only the number of the texts counts.</summary>
    public void CreatePanelAndPage(List<string> pages)
    {
        for (var number = 1; number <= pages.Count; number++)
        {
            var page =
                number < pages.Count ? InstantiatePrefab("Update/Prefabs/NewPanelItem", _panelParent) : AddLastPage();
            // Other platforms than Android and iOS get no last page, yet its dot is still added,
            // so _dots.Count equals the number of texts, which the arrow handlers compare with.
            page?.Name = $"{number}";
            page?.LocalScale = Vector2.One;
            AddDot(number);
        }
        // Needs at least one text, or there is no dot to light.
        _dots[_index].IsOn = true;
    }

    public void UpdateBtn() => SendMessage(new Message(MessageConst.CMD_UPDATE_DO_UPDATE_BTN));

    public void LeftBtnEvent()
    {
        _index--;
        if (_index == 0)
            _leftBtn.SceneObject.SetActive(false);
        if (_index < _dots.Count - 1)
            _rightBtn.SceneObject.SetActive(true);
        // A step to the left always leaves the last page, the only one that hides these two.
        _top.SetActive(true);
        _titleImage.SetActive(true);
        Slide();
    }

    public void RightBtnEvent()
    {
        _index++;
        if (_index > 0)
            _leftBtn.SceneObject.SetActive(true);
        // With three pages the second step brings _index to 2, which is _dots.Count - 1, and the
        // last page shows without title, top or right arrow.
        if (_index == _dots.Count - 1)
        {
            _top.SetActive(false);
            _titleImage.SetActive(false);
            _rightBtn.SceneObject.SetActive(false);
        }
        Slide();
    }

    private SceneObject? AddLastPage() =>
        Device.Platform switch
        {
            PlatformKind.Android => AddUpdatePage("Update/Prefabs/AndroidPanelItem", "Bg/Button"),
            PlatformKind.Ios => AddUpdatePage("Update/Prefabs/IosUpdatePanelItem", "BG/UpdateButton"),
            _ => null,
        };

    private SceneObject AddUpdatePage(string template, string button)
    {
        var page = InstantiatePrefab(template, _panelParent);
        page.Find<Button>(button).Clicked += UpdateBtn;
        return page;
    }

    private void AddDot(int number)
    {
        var dot = InstantiatePrefab("Update/Prefabs/PageItem", _pageParent).GetComponent<Toggle>();
        dot.Group = _toggleGroup;
        dot.SceneObject.Name = $"{number}";
        dot.SceneObject.LocalScale = Vector2.One;
        _dots.Add(dot);
    }

    private void Slide()
    {
        // Copied because another click may change _index before the slide ends; each callback
        // lights the dot of its own target. At a width of 800, index 2 moves the strip to -1600.
        var index = _index;
        _panelParent.TweenAnchoredMoveX(-_width * index, SlideSeconds).OnComplete(() => _dots[index].IsOn = true);
    }
}
