using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The two or three answers of a choice. Its owner hides it.</summary>
public class DialogSelection : Component
{
    private Action<EventType, string>? _callback;
    private EventVo _eventVo;

    public void SetData(EventVo eventVo, Action<EventType, string>? callback)
    {
        (_eventVo, _callback) = (eventVo, callback);
        var hasThird = eventVo.SelectionContents!.Count == 3;
        foreach (var (index, answer) in eventVo.SelectionContents.Take(hasThird ? 3 : 2).Index())
            Find<Text>($"Selection{index + 1}/Text").Value = answer;
        Find("Selection3").SetActive(hasThird);
        GetComponent<ColumnLayout>().Spacing = hasThird ? 50 : 68;
    }

    public void Select1() => Select(0);

    public void Select2() => Select(1);

    public void Select3() => Select(2);

    protected override void Awake()
    {
        Find<Button>("Selection1").Clicked += Select1;
        Find<Button>("Selection2").Clicked += Select2;
        Find<Button>("Selection3").Clicked += Select3;
    }

    private void Select(int index) => _callback?.Invoke(_eventVo.SelectionTypes![index], _eventVo.SelectionIds![index]);
}
