/*
 * Lists the heads it is given, marks the one tapped and closes on OK or Cancel. SetData creates a
 * cell for each head, and a tap in a cell comes back through the OnClickHead event, which moves
 * the mark and redraws the cells. The cells and _headData are matched by position, so they have to
 * be built from the same list. The listener added in Awake is removed on closing and on
 * destruction.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>
/// Lets the player pick among heads and frames. The server cannot store a choice, so OK only closes the window, and no
/// frame records exist to list.
/// </summary>
public sealed class SetHeadWindow : Window
{
    internal const string Path = "GameMain/Prefabs/SetHeadWindow";

    [SuppressMessage("Style", "IDE0052", Justification = "The previews, which nothing fills until a choice is stored.")]
    private RawImage _head = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The previews, which nothing fills until a choice is stored.")]
    private RawImage _headFrame = null!;

    private SceneObject _headContent = null!;
    private SceneObject _headFrameContent = null!;
    private Button _cancelBtn = null!;
    private Button _okBtn = null!;
    private List<HeadVo> _headData = [];

    public void SetData(params IEnumerable<HeadVo> heads)
    {
        // The list is copied but its HeadVo objects are not, so marking a head also changes the
        // caller's records.
        _headData = [.. heads];
        CreateHeadItem();
        CreateHeadFrameItem();
    }

    protected override void Awake()
    {
        _head = Find<RawImage>("Top/Head");
        _headFrame = Find<RawImage>("Top/HeadFrame");
        _headContent = Find("Middle/HeadContent");
        _headFrameContent = Find("Middle/HeadFrameContent");
        _cancelBtn = Find<Button>("Bottom/CancelBtn");
        _okBtn = Find<Button>("Bottom/OkBtn");
        // Every child of Togs needs a Toggle, as each one is given the same handler.
        foreach (var toggle in Find("Top/Togs").Children.Select(tab => tab.GetComponent<Toggle>()))
            toggle.Changed += OnTabChange;
        _cancelBtn.Clicked += OnClickCancel;
        _okBtn.Clicked += OnClickOk;
        EventDispatcher.AddEventListener<HeadVo>(EventConst.OnClickHead, OnClickHead);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a window destroyed without OK or Cancel; after either button the listener has
        // already been removed.
        StopListening();
    }

    protected override void OnClickOutside(SceneObject go) { }

    private void CreateHeadItem()
    {
        Log.Info("生成头像Item");
        // Old cells go first, so that a second SetData does not add its cells behind those of the
        // first.
        _headContent.RemoveChildren();
        foreach (var _ in _headData)
            InstantiatePrefab("GameMain/Prefabs/HeadItem", _headContent);
        ShowHeads();
    }

    private void CreateHeadFrameItem() => Log.Info("生成头像框Item");

    private void OnTabChange(bool isOn)
    {
        if (!isOn)
            return;
        var name = Selection.Current?.Name;
        // Any other name has to stop here, because the two comparisons below would then both be
        // false and hide both lists.
        if (name is not ("HeadTog" or "FrameTog"))
            return;
        _headContent.SetActive(name == "HeadTog");
        _headFrameContent.SetActive(name == "FrameTog");
    }

    private void OnClickHead(HeadVo vo)
    {
        // Each mark is set anew by id, which also clears the previous one: with heads 1, 2 and 3,
        // a tap on 2 gives false, true, false.
        _headData.ForEach(head => head.IsPitchOn = head.HeadId == vo.HeadId);
        ShowHeads();
    }

    private void OnClickOk() => SendChangeHeadReq();

    /// <summary>No request stores a head yet, so the answer is taken at once and the overlay goes with it.</summary>
    private void SendChangeHeadReq()
    {
        LoadingOverlay.Instance.Show();
        GetChangeHeadRes();
    }

    private void GetChangeHeadRes()
    {
        LoadingOverlay.Instance.Hide();
        StopListening();
        CloseWith(WindowEvent.Ok);
    }

    private void OnClickCancel()
    {
        StopListening();
        CloseWith(WindowEvent.Cancel);
    }

    private void StopListening() => EventDispatcher.RemoveEventListener<HeadVo>(EventConst.OnClickHead, OnClickHead);

    private void ShowHeads()
    {
        // Zip pairs cell and head by position and stops at the shorter of the two, so an extra
        // cell would keep its old content.
        foreach (var (cell, head) in _headContent.Children.Zip(_headData))
            cell.GetComponent<HeadItem>().SetData(head);
    }
}
