using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>The list of the day's practice songs, one open at a time, and a last practice item without reward.</summary>
public sealed class SongChooseView : View
{
    private const string SongItemPath = "TrainingRoom/Prefabs/SongItem";
    private const string SpecialSongItemPath = "TrainingRoom/Prefabs/SpecialSongItem";
    private const string ChooseCardItemPath = "TrainingRoom/Prefabs/ChooseCardItem";

    private SceneObject _parent = null!;
    private ScrollView _scrollRect = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The scroll view's layout box, kept; nothing reads it.")]
    private LayoutBox _rect = null!;
    private SceneObject _textHintContent = null!;
    private SceneObject _songContent = null!;
    private float _max;

    private List<UserMusicGameVO>? _waiting;

    /// <summary>Builds the list; while the room is hidden behind a song, once it shows again.</summary>
    public void SetData(List<UserMusicGameVO> songs)
    {
        if (SceneObject.ActiveInHierarchy)
            CreateMusicActivity(songs);
        else
            _waiting = songs;
    }

    /// <summary>Shows a song's new requirement, award and state.</summary>
    public void ChangeAbility(UserMusicGameVO song) => Item(song.ActivityId)!.GetComponent<SongItem>().SetData(song);

    /// <summary>Closes every item but the one just opened, and brings that one to the top of the list.</summary>
    public void SetChildrenUnfold(int activityId)
    {
        foreach (var child in _parent.Children.ToArray())
        {
            if (child.Name == activityId.ToString(CultureInfo.InvariantCulture))
                continue;
            child.TryGetComponent<SongItem>()?.SetShrinkState();
            child.TryGetComponent<SpecialSongItem>()?.SetShrinkState();
        }
        Ani(activityId);
    }

    /// <summary>Shows the cards chosen for a song on its item.</summary>
    public void CreateChooseCards(UserMusicGameVO song)
    {
        Log.Info($"Choosing the cards for the training song of activity {song.ActivityId}");
        var item = Item(song.ActivityId)!.GetComponent<SongItem>();
        CreateChooseCard(item.CardContainer, song.UserCards);
    }

    public void CreateChooseCard(SceneObject container, List<TrainingRoomCardVo> cards)
    {
        foreach (var child in container.Children.ToArray())
            child.Destroy();
        foreach (var card in cards)
        {
            var cell = InstantiatePrefab(ChooseCardItemPath, container);
            cell.LocalScale = Vector2.One;
            cell.GetOrAddComponent<ChooseCardItem>().SetData(card);
        }
    }

    protected override void Awake()
    {
        _textHintContent = Find("TextHintContent");
        _textHintContent.Find<Text>("TitleText").Value = I18NManager.Get("TrainingRoom_SongChooseTitle");
        _textHintContent.Find<Text>("Text").Value = I18NManager.Get("TrainingRoom_SongChooseHint");
        _songContent = Find("SongContent");
        _scrollRect = _songContent.Find<ScrollView>("ScrollRect");
        _rect = _scrollRect.SceneObject.Box;
        _parent = _songContent.Find("ScrollRect/Content");
        _scrollRect.Scrolled += _ => KeepInRange();
    }

    protected override void OnEnable()
    {
        if (_waiting is { } songs)
            CreateMusicActivity(songs);
        _waiting = null;
    }

    private void CreateMusicActivity(List<UserMusicGameVO> songs)
    {
        foreach (var child in _parent.Children.ToArray())
            child.DestroyNow();
        foreach (var song in songs)
        {
            var node = InstantiatePrefab(SongItemPath, _parent);
            node.LocalScale = Vector2.One;
            var item = node.GetComponent<SongItem>();
            item.IsUnfold = false;
            item.SetData(song);
            node.Name = song.ActivityId.ToString(CultureInfo.InvariantCulture);
        }
        var id = songs.Count + 1;
        var practice = InstantiatePrefab(SpecialSongItemPath, _parent);
        practice.LocalScale = Vector2.One;
        var special = practice.GetComponent<SpecialSongItem>();
        special.IsUnfold = false;
        special.SetData(id);
        practice.Name = id.ToString(CultureInfo.InvariantCulture);
        Layout.RebuildNow(_parent);
        _max = -practice.LocalPosition.Y;
    }

    // The list scrolls from its top until the practice item reaches the top.
    private void KeepInRange()
    {
        var y = _parent.Box.AnchoredPosition.Y;
        if (y < 0)
            _parent.Box.AnchoredPosition = Vector2.Zero;
        else if (y > _max)
            _parent.Box.AnchoredPosition = new Vector2(0, _max);
    }

    private void Ani(int activityId)
    {
        var item = _parent.Children.ElementAt(activityId - 1);
        Layout.RebuildNow(_parent);
        if (item.WorldPosition.Y == _scrollRect.SceneObject.WorldPosition.Y)
            return;
        var from = _parent.Box.AnchoredPosition.Y;
        // The items hang from their top edge, so that this brings the item's top to the list's.
        var to = -item.LocalPosition.Y;
        Tweens.To(_parent, from, to, 0.5f, y => _parent.Box.AnchoredPosition = new Vector2(0, y));
    }

    private SceneObject? Item(int activityId) =>
        _parent.Children.FirstOrDefault(child => child.Name == activityId.ToString(CultureInfo.InvariantCulture));
}
