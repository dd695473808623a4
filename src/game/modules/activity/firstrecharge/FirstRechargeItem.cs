using System.Globalization;

namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>One fixed award of the prize; a tap tells what it is.</summary>
public sealed class FirstRechargeItem : Component
{
    private const float IconSize = 200;

    private RawImage? _icon;
    private Text? _num;

    protected override void Awake() => FindParts();

    public void SetData(FirstRechargeVO vo)
    {
        FindParts();
        _icon!.Texture = ResourceManager.Load<Texture>(vo.RewardVo.IconPath, ModuleConfig.MODULE_ACTIVITY);
        _icon.SceneObject.Box.Size = new Vector2(IconSize);
        _num!.Value = vo.RewardVo.Num.ToString(CultureInfo.InvariantCulture);
        if (vo.RewardVo.Resource != ResourcePB.Card)
            PointerClickListener.Get(SceneObject).onClick = _ =>
            {
                if (ClientData.GetItemDescById(vo.RewardVo.Id, vo.RewardVo.Resource) is { } desc)
                    FlowText.ShowMessage(desc.ItemDesc, 0.5f);
            };
    }

    /// <summary>An award may be filled before its row has woken.</summary>
    private void FindParts()
    {
        _icon ??= Find<RawImage>("Icon");
        _num ??= Find<Text>("NumBg/Num");
    }
}
