/*
 * Shows one song of a strip with its board beneath. CreateSongImg lays the images out around
 * today's song, and the arrows shift the whole strip by one width, moving an end image to the
 * other side when there is no neighbour. Each turn or refresh sends the current index to
 * RankingController, which requests the board and hands it back through SetData. _curIndex counts
 * in the song list, whereas CurItemIndex gives the place in the strip, and the two drift apart
 * once images have been moved.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>
/// A strip of the cheer songs that turns endlessly both ways, the board of the song in view, the player's own line,
/// and a refresh that cools down for five seconds.
/// </summary>
public sealed class RankingView : View
{
    private const string SongImagePath = "TrainingRoom/Prefabs/SmallSongImage";
    private const string RowPath = "TrainingRoom/Prefabs/RankingItem";
    private const float TurnSeconds = 1;

    private readonly float _coolingTime = 5;
    private List<MusicInfoPB> _musicInfoLists = [];
    private int _curIndex;
    private int _maxIndex;
    /// <summary>
    /// The width of one image, and so the distance of one turn.
    /// </summary>
    private float _width;
    /// <summary>
    /// True while the strip slides; the arrows are ignored until it clears.
    /// </summary>
    private bool _isMove;
    private bool _isCooling;
    private float _curTime;
    private SceneObject _strip = null!;
    private SceneObject _rows = null!;

    public void CreateSongImg(List<MusicInfoPB> list, int todaySongIndex, int maxIndex)
    {
        (_musicInfoLists, _curIndex, _maxIndex) = (list, todaySongIndex, maxIndex);
        foreach (var child in _strip.Children.ToArray())
            child.DestroyNow();
        foreach (var (i, song) in list.Index())
        {
            var image = InstantiatePrefab(SongImagePath, _strip);
            image.LocalScale = Vector2.One;
            image.Children.First().GetComponentInChildren<Text>()!.Value = song.MusicName;
            // CurItemIndex finds the image of the current song by this name.
            image.Name = song.MusicId.ToString(CultureInfo.InvariantCulture);
            _width = image.Box.Width;
            var at = image.LocalPosition;
            // Today's song keeps the prefab's place and the others line up around it. With a width
            // of 200 and today's index 2, songs 0 to 4 are shifted by -400, -200, 0, 200 and 400.
            image.LocalPosition = new Vector2(at.X + _width * (i - todaySongIndex), at.Y);
        }
    }

    public void SetData(List<RankingVO> list, MyRankingVO vo)
    {
        SetMyCurRankingInfo(vo);
        Clear();
        Find("Hint").SetActive(list.Count == 0);
        if (list.Count > 0)
            CreateRankingData(list);
    }

    /// <summary>
    /// Place and score are judged separately, so a player with a score but no place sees the score
    /// beside the unranked note.
    /// </summary>
    public void SetMyCurRankingInfo(MyRankingVO vo)
    {
        var info = Find("PlayerInfo");
        info.Find<Text>("Name").Value = vo.Name;
        var noRanking = info.Find("NoRanking");
        noRanking.SetActive(!vo.IsRank);
        if (!vo.IsRank)
            noRanking.GetComponentInChildren<Text>()!.Value = I18NManager.Get("TrainingRoom_Unranked");
        var haveScore = info.Find("Grade/HaveScore");
        var noScore = info.Find("Grade/NoScore");
        haveScore.SetActive(vo.IsPlay);
        noScore.SetActive(!vo.IsPlay);
        if (vo.IsPlay)
            haveScore.Find<Text>("ScoreText").Value = vo.Score.ToString(CultureInfo.InvariantCulture);
        else
            noScore.GetComponentInChildren<Text>()!.Value = I18NManager.Get("TrainingRoom_NoScore");
    }

    public void Clear()
    {
        foreach (var row in _rows.Children.ToArray())
            row.DestroyNow();
        // Brings the list back to its start, so a new board is not shown at the old scroll
        // position.
        _rows.Box.AnchoredPosition = Vector2.Zero;
    }

    public void CreateRankingData(List<RankingVO> list)
    {
        foreach (var vo in list)
        {
            var row = InstantiatePrefab(RowPath, _rows);
            row.LocalScale = Vector2.One;
            row.Name = vo.Ranking.ToString(CultureInfo.InvariantCulture);
            row.GetOrAddComponent<RankingItem>().SetData(vo);
        }
    }

    /// <summary>The next song of the rotation comes into view.</summary>
    public void LeftBtn()
    {
        if (_isMove || _strip.Children.Count == 0)
            return;
        var children = _strip.Children;
        // Must run before _curIndex changes, as CurItemIndex reads it. With three songs in the
        // order 0, 1, 2 and song 2 in view, image 0 is put to the right of image 2, the order
        // becomes 1, 2, 0, and the slide left brings song 0 in.
        if (CurItemIndex() == children.Count - 1)
        {
            var first = children[0];
            first.LocalPosition = new Vector2(children[^1].LocalPosition.X + _width, 0);
            first.SiblingIndex = children.Count - 1;
        }
        // Wraps past the end: with _maxIndex 4, index 4 is followed by 0.
        _curIndex = _curIndex + 1 > _maxIndex ? 0 : _curIndex + 1;
        Turn(-_width);
    }

    /// <summary>The previous song of the rotation comes into view.</summary>
    public void RightBtn()
    {
        if (_isMove || _strip.Children.Count == 0)
            return;
        var children = _strip.Children;
        // The mirror of LeftBtn: with the leftmost image in view, the last one is placed before it
        // so that the slide right has something to show.
        if (CurItemIndex() == 0)
        {
            var last = children[^1];
            last.LocalPosition = new Vector2(children[0].LocalPosition.X - _width, 0);
            last.SiblingIndex = 0;
        }
        _curIndex = _curIndex - 1 < 0 ? _maxIndex : _curIndex - 1;
        Turn(_width);
    }

    public void RefreshBtn()
    {
        if (_isCooling)
        {
            FlowText.ShowMessage(I18NManager.Get("TrainingRoom_Cooling"), 0.5f);
            return;
        }
        // Sends the same message as a turn but with the index unchanged, so the board of the song
        // in view is requested again.
        SendMessage(new Message(MessageConst.CMD_TRAININGROOM_RANKING_LEFT_OR_RIGHT_MOVE, _curIndex));
        FlowText.ShowMessage(I18NManager.Get("TrainingRoom_Refreshing"), 0.5f);
        _isCooling = true;
    }

    protected override void Awake()
    {
        var content = Find("Content");
        _strip = content.Find("SongImageList");
        content.Find<Button>("LeftBtn").Clicked += LeftBtn;
        content.Find<Button>("RightBtn").Clicked += RightBtn;
        content.Find<Button>("RefreshBtn").Clicked += RefreshBtn;
        content.Find<Text>("HarderDesc").Value = I18NManager.Get("TrainingRoom_RankingNote");
        _rows = content.Find("Ranking/RankingContent");
    }

    /// <summary>
    /// Adds up frame time only while cooling. Both fields are reset together, so the next cooldown
    /// counts from zero again.
    /// </summary>
    protected override void Update()
    {
        if (!_isCooling)
            return;
        _curTime += GameTime.Delta;
        if (_coolingTime <= _curTime)
            (_isCooling, _curTime) = (false, 0);
    }

    private int CurItemIndex()
    {
        var name = _musicInfoLists[_curIndex].MusicId.ToString(CultureInfo.InvariantCulture);
        // Falls back to the first image when no name matches.
        return Math.Max(0, _strip.Children.ToList().FindIndex(child => child.Name == name));
    }

    /// <summary>
    /// Expects _curIndex to be the new song already, since it is sent at once and the board is
    /// requested while the strip still slides.
    /// </summary>
    private void Turn(float by)
    {
        SendMessage(new Message(MessageConst.CMD_TRAININGROOM_RANKING_LEFT_OR_RIGHT_MOVE, _curIndex));
        _isMove = true;
        foreach (var child in _strip.Children)
        {
            // The start is fixed for each image before its tween, so it ends exactly one width
            // away and the spacing holds.
            var from = child.LocalPosition.X;
            Tweens
                .To(child, from, from + by, TurnSeconds, x => child.LocalPosition = child.LocalPosition with { X = x })
                .OnComplete(() => _isMove = false);
        }
    }
}
