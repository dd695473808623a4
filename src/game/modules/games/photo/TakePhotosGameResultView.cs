/*
 * Presents a finished game on two pages, the awards and the photos beside their targets, chosen by
 * two toggles. The controller calls Clear before it sends the score and SetData when the reply
 * arrives; until then the close button is off and the arrows are hidden. Afterwards the arrows
 * move showIdex through the photos, and the title, pictures and arrows follow it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameResultView : View
{
    private const string ItemPath = "TakePhotosGame/Items/TakePhotosGameAwardItem";

    private Text _scoreText = null!;
    private Button _right = null!;
    private Button _left = null!;
    private Tween? _rightTweener;
    private Tween? _leftTweener;
    private SceneObject _award = null!;
    private SceneObject _score = null!;
    private Button _close = null!;
    private RawImage _target = null!;
    private RawImage _destination = null!;
    private RecyclingList _awardList = null!;
    private List<TakePhotoGamePhotoVo> _photoVos = [];
    private int _totalScore;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int showIdex;
    /// <summary>
    /// The awards behind the list's rows, read by index whenever a row is filled.
    /// </summary>
    private List<AwardPB> _winRunningItem = [];

    protected override void Awake()
    {
        _scoreText = Find<Text>("Score/Content");
        _right = Find<Button>("Score/Right");
        _left = Find<Button>("Score/Left");
        _award = Find("Award");
        _score = Find("Score");
        _close = Find<Button>("Close");
        _target = Find<RawImage>("Score/Target/Image");
        _destination = Find<RawImage>("Score/Destination/Image");
        _close.Interactable = false;
        _close.Clicked += () => SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL));
        _right.Clicked += () => Turn(1);
        _left.Clicked += () => Turn(-1);
        Find<Toggle>("ToggleGroup/Award").Changed += on =>
        {
            // One value sets both pages, so exactly one is active: off here brings up the photos.
            _score.SetActive(!on);
            _award.SetActive(on);
            SetTitle(true);
        };
        Find<Toggle>("ToggleGroup/Score").Changed += on =>
        {
            _score.SetActive(on);
            _award.SetActive(!on);
            SetTitle(false);
        };
        _awardList = Find<RecyclingList>("Award/Scroll View");
        _awardList.Template = GetPrefab(ItemPath);
        _awardList.PoolSize = 6;
        _awardList.Count = 0;
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    public override void Show(float delay = 0)
    {
        base.Show(delay);
        // The swaying never ends, so it is set up once; a second pair would compete with the first
        // over the same arrows.
        if (_rightTweener != null || _leftTweener != null)
            return;
        _rightTweener = Sway(_right.SceneObject, -0.1f);
        _leftTweener = Sway(_left.SceneObject, 0.1f);
    }

    /// <summary>Empties the screen of any earlier game until the score's reply fills it.</summary>
    internal void Clear()
    {
        (_photoVos, _totalScore, showIdex) = ([], 0, 0);
        _close.Interactable = false;
        _target.Texture = _destination.Texture = null;
        _scoreText.Value = "";
        // With no photos loaded, a turn would index an empty list, so the arrows go too.
        _right.SceneObject.SetActive(false);
        _left.SceneObject.SetActive(false);
        SetAwardData([]);
        Find<Text>("Title/Text").Value = "";
    }

    public void SetData(TakePhotosGameRunningInfo game, List<AwardPB> awards)
    {
        // The total and the photos are stored first, because SetScore and SetTitle read them.
        _totalScore = game.GetCurScore();
        _photoVos = game.GetPhotosVo();
        showIdex = 0;
        // Needs at least one photo, since SetScore indexes the list directly.
        SetScore(0);
        _close.Interactable = true;
        SetAwardData(awards);
        SetTitle(true);
    }

    public void SetScore(int idx)
    {
        var photo = _photoVos[idx];
        // Works from showIdex and not from idx, so callers set showIdex to the same value first.
        SetRightAndLeftBtn();
        _target.Texture = photo.targetTexture;
        _destination.Texture = photo.playerTexture;
        _scoreText.Value = I18NManager.Get("TakePhotosGame_ResultContent", photo.GetCurScore());
    }

    /// <summary>
    /// The award page shows the game's total; the photo page names the photo, with index 0 using
    /// the text Common_Number1.
    /// </summary>
    public void SetTitle(bool isAward) =>
        Find<Text>("Title/Text").Value = isAward
            ? I18NManager.Get("TakePhotosGame_TotalPoints", _totalScore)
            : I18NManager.Get("TakePhotosGame_ResultPhoto", I18NManager.Get("Common_Number" + (showIdex + 1)));

    public void SetRightAndLeftBtn()
    {
        // Hiding the arrow at either end keeps Turn in range. Of three photos, the first has only
        // the right arrow, the second both and the third only the left; a single photo has
        // neither.
        _left.SceneObject.SetActive(showIdex != 0);
        _right.SceneObject.SetActive(showIdex + 1 != _photoVos.Count);
    }

    public void SetAwardData(List<AwardPB> list)
    {
        // Stored before Refill, whose callback looks the awards up here.
        _winRunningItem = list;
        (_awardList.Count, _awardList.Fill) = (list.Count, AwardListUpdateCallback);
        _awardList.Refill(0);
    }

    public void AwardListUpdateCallback(SceneObject item, int index) =>
        item.GetOrAddComponent<TakePhotosGameAwardItem>().SetData(_winRunningItem[index]);

    private void Turn(int step)
    {
        showIdex += step;
        SetScore(showIdex);
        SetTitle(false);
    }

    /// <summary>
    /// Moves the arrow by a hundred times the given value and back, 0.6 seconds each way: -0.1
    /// shifts it 10 to the left.
    /// </summary>
    private static Tween Sway(SceneObject arrow, float by) =>
        arrow.TweenLocalMoveX(arrow.LocalPosition.X + by * 100, 0.6f).SetLoops(Tween.Forever, LoopMode.Yoyo);
}
