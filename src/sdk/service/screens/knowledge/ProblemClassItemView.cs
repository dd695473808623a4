using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>One kind of problem in the chooser, with its remark behind a tip button.</summary>
public sealed class ProblemClassItemView : Component
{
    private Text? _class_name;
    private Button? _item_Btn;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button? _TipsButton;

    public void LoadData(string name, string remark, Action showTipAction, Action selecAction)
    {
        // The kinds may come while the help centre is hidden, before this item has woken.
        FindParts();
        _class_name.Value = name;
        _item_Btn.Clicked += selecAction;
        if (remark.Length == 0)
            _TipsButton.SceneObject.SetActive(false);
        else
            _TipsButton.Clicked += showTipAction;
    }

    protected override void Awake() => FindParts();

    [MemberNotNull(nameof(_class_name), nameof(_item_Btn), nameof(_TipsButton))]
    private void FindParts()
    {
        _class_name ??= Find<Text>("ClassContent/ClassNameText");
        _item_Btn ??= Find<Button>("itemBtn");
        _TipsButton ??= Find<Button>("ClassContent/TipsView/TipsButton");
    }
}
