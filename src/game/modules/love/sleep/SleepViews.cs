/*
 * Finds the sleep screens' controls in Awake and fills or wires them in Start. The choice view
 * turns a click on a role button into a message with the role id, which SleepModule answers by
 * opening the track list. The list view clones one row per track and owns those rows until it is
 * destroyed. The play view only looks up its controls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Sleep;

/// <summary>The four leads to fall asleep with.</summary>
public sealed class SleepChooseView : View
{
    /// <summary>
    /// Position ties an id to a button: the first entry, 10004, belongs to Role1 and the last,
    /// 10003, to Role4. Reordering changes which id a button sends, and a fifth id needs a Role5 in
    /// the prefab.
    /// </summary>
    private static readonly int[] RoleIds = [10004, 10002, 10001, 10003];

    private Button[] _roleBtns = null!;

    protected override void Awake() =>
        _roleBtns = [.. RoleIds.Select((_, index) => Find<Button>($"Viewport/Content/Role{index + 1}"))];

    protected override void Start()
    {
        foreach (var (index, button) in _roleBtns.Index())
        {
            var roleId = RoleIds[index];
            button.Clicked += () =>
            {
                Log.Info($"OnBtnRoleClick:{roleId}");
                SendMessage(
                    new Message(MessageConst.MODULE_SLEEP_CHOOSE_VIEW_BTN_ROLE, roleId, MessageReciverType.DEFAULT)
                );
            };
        }
    }
}

/// <summary>Ten tracks, each named and marked as not yet playable.</summary>
public sealed class SleepAudioListView : View
{
    private const int Tracks = 10;
    private const string ItemPath = "Sleep/Prefabs/SleepAudioListItem";

    private SceneObject _audioListGrid = null!;
    /// <summary>
    /// Holds only the rows cloned here, so RemoveItems leaves other children of the grid alone.
    /// </summary>
    private readonly List<SceneObject> _itemList = [];

    protected override void Awake() => _audioListGrid = Find("AudioList/Viewport/Content");

    protected override void Start()
    {
        var template = GetPrefab(ItemPath);
        // Filling starts from an empty list, so running it again would replace the rows and not
        // double them.
        RemoveItems();
        // Counts from 1 because the number becomes part of the names and text keys: track 3 is
        // named Track3 and reads Sleep_Track3 and Sleep_Track3Length. Raising Tracks needs both
        // texts for each new number.
        for (var track = 1; track <= Tracks; track++)
        {
            var item = template.Clone(_audioListGrid);
            item.Name = $"Track{track}";
            item.AddComponent<SleepAudioListItem>();
            item.Find<Text>("Name").Value = I18NManager.Get($"Sleep_Track{track}");
            item.Find<Text>("Length/Text").Value = I18NManager.Get($"Sleep_Track{track}Length");
            _itemList.Add(item);
        }
    }

    protected override void OnDestroy() => RemoveItems();

    private void RemoveItems()
    {
        _itemList.ForEach(item => item.Destroy());
        _itemList.Clear();
    }
}

/// <summary>One track of the sleep list.</summary>
public sealed class SleepAudioListItem : Component { }

/// <summary>The playing screen's controls, found and waiting for a track that plays.</summary>
public sealed class SleepAudioPlayView : View
{
    [SuppressMessage("Style", "IDE0052", Justification = "One of the player's controls; nothing reads it yet.")]
    private Slider _progressSlider = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "One of the player's controls; nothing reads it yet.")]
    private Button _btnPause = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "One of the player's controls; nothing reads it yet.")]
    private Button _btnPlay = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "One of the player's controls; nothing reads it yet.")]
    private Text _curTimeText = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "One of the player's controls; nothing reads it yet.")]
    private Text _totalTimeText = null!;

    protected override void Awake()
    {
        _progressSlider = Find<Slider>("ProgressSlider");
        _btnPause = Find<Button>("BtnPause");
        _btnPlay = Find<Button>("BtnPlay");
        _curTimeText = Find<Text>("curTime");
        _totalTimeText = Find<Text>("totalTime");
    }
}
