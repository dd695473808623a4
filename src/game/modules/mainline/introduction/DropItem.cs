namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>One possible drop of a level. A tap tells what the item is for.</summary>
public class DropItem : Component, IClickHandler
{
    private int _propId;

    protected virtual string? IconOwner => ModuleConfig.MODULE_CARD;

    protected override void Awake()
    {
        Find<Text>("PropNameTxt").Value = "";
        Find<Text>("OwnTxt").Value = "";
    }

    public virtual void SetData(DropVo data)
    {
        _propId = data.PropId;
        ShowIcon(data);
        Find<Text>("PropNameTxt").Value = data.Name;
        Find<Text>("OwnTxt").Value = I18NManager.Get("MainLine_Have", data.OwnedNum);
    }

    protected virtual void ShowIcon(DropVo data)
    {
        var icon = Find<Image>("CenterLayout/PropImage");
        icon.Sprite = ResourceManager.Load<Sprite>(data.IconPath, IconOwner);
        icon.SetNativeSize();
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (PropConst.GetTips(_propId) is { Length: > 0 } tip)
            FlowText.ShowMessage(tip);
    }
}

/// <summary>The drop of an activity's level, which also shows how many can fall.</summary>
public sealed class CapsuleDropItem : DropItem
{
    protected override string? IconOwner => null;

    // Its texts are filled as it is given its drop; nothing is emptied before.
    protected override void Awake() { }

    public override void SetData(DropVo data)
    {
        base.SetData(data);
        Find<Text>("DropNum").Value = $"{data.MaxNum}";
    }
}
