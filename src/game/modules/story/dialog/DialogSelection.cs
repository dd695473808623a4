/*
 * Shows the answers of a choice and reports the one clicked. Awake finds the texts and wires the
 * buttons, SetData fills them in for an event, and a click passes the chosen answer's type and id
 * to the callback. Each SetData replaces the event and callback that later clicks use.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The two or three answers of a choice. Its owner hides it.</summary>
public class DialogSelection : Component
{
    private Text _selection1 = null!;
    private Text _selection2 = null!;
    private Text _selection3 = null!;
    private Action<EventType, string>? _callback;
    private EventVo _eventVo = null!;

    [MemberNotNull(nameof(_eventVo))]
    public void SetData(EventVo eventVo, Action<EventType, string>? callback)
    {
        (_eventVo, _callback) = (eventVo, callback);
        // Needs at least two answers; any count but three shows just the first two.
        var answers = eventVo.SelectionContents!;
        var hasThird = answers.Count == 3;
        (_selection1.Value, _selection2.Value) = (answers[0], answers[1]);
        if (hasThird)
            _selection3.Value = answers[2];
        _selection3.SceneObject.Parent!.SetActive(hasThird);
        GetComponent<ColumnLayout>().Spacing = hasThird ? 50 : 68;
    }

    public void Select1() => Select(0);

    public void Select2() => Select(1);

    public void Select3() => Select(2);

    protected override void Awake()
    {
        (_selection1, _selection2, _selection3) = (
            Find<Text>("Selection1/Text"),
            Find<Text>("Selection2/Text"),
            Find<Text>("Selection3/Text")
        );
        Find<Button>("Selection1").Clicked += Select1;
        Find<Button>("Selection2").Clicked += Select2;
        Find<Button>("Selection3").Clicked += Select3;
    }

    /// <summary>
    /// Types and ids run parallel to the answers, so Select2 reads index 1 of both. Without a
    /// callback neither list is read.
    /// </summary>
    private void Select(int index) => _callback?.Invoke(_eventVo.SelectionTypes![index], _eventVo.SelectionIds![index]);
}
