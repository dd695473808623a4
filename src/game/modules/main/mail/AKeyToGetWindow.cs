/*
 * Shows a list of awards in recycled cells, which the scroll list fills by calling back with a
 * cell and an index. SetData needs Awake to have found the list first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Lists what taking all attachments has brought.</summary>
public sealed class AKeyToGetWindow : Window
{
    internal const string Path = "Mail/Prefabs/AKeyToGetWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private RecyclingList scrollRect = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<MailAwardVO> tempList = [];

    private SceneObject _onClick = null!;

    /// <summary>
    /// The count must not exceed the list's length, or the callback would index past its end. The
    /// list is kept, not copied.
    /// </summary>
    public void SetData(int count, List<MailAwardVO> list)
    {
        // Stored before Show, because the callback reads from this field.
        tempList = list;
        scrollRect.Show(count, AllMailCallback);
    }

    public void AllMailCallback(SceneObject cell, int index) =>
        cell.GetComponent<MailAwardItem>().SetData(tempList[index]);

    protected override void Awake()
    {
        scrollRect = Find<RecyclingList>("Window/Awards");
        _onClick = Find("OnClick");
        PointerClickListener.Get(_onClick).onClick = _ => Close();
    }

    protected override void OnClickOutside(SceneObject go) { }
}
