namespace Encore.Game.Modules.Card.Detail;

/// <summary>One material of the next star, with how many are held and needed.</summary>
public sealed class UpgradeStarPropItem : Component
{
    public UpgradeStarRequireVo? Data { get; private set; }

    public void SetData(UpgradeStarRequireVo? vo)
    {
        Data = vo;
        SceneObject.SetActive(vo != null);
        if (vo is null)
            return;
        Find<Text>("Text").Value = vo.PropName;
        Find<RawImage>("PropImage").Texture = CardArt.ItemIcon(vo.PropId);
        CardArt.ShowStock(Find<Text>("Owned/Image/Text"), vo.CurrentNum, vo.NeedNum);
    }
}
