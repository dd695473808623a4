using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>The grid of goods on offer and the refresh button with its price in gems.</summary>
public sealed class ExchangeShopView : View
{
    private const string ItemPath = "TrainingRoom/Prefabs/ExchangeItem";

    private SceneObject _parent = null!;
    private Text _costNum = null!;
    private SceneObject _costIcon = null!;
    private RefreshDataPB? _pb;

    public void SetData(List<ExchangeVO> goods, RefreshDataPB? pb)
    {
        foreach (var child in _parent.Children.ToArray())
            child.DestroyNow();
        foreach (var good in goods)
        {
            var node = InstantiatePrefab(ItemPath, _parent);
            node.LocalScale = Vector2.One;
            node.GetOrAddComponent<ExchangeItem>().SetData(good);
            node.Name = good.ShopId.ToString(CultureInfo.InvariantCulture);
        }
        _pb = pb;
        if (pb is null)
        {
            _costNum.Value = "";
            _costIcon.SetActive(false);
        }
        else
            _costNum.Value = pb.ResourceNum.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateBuyLaterExchangeItemState(ExchangeVO vo) =>
        _parent
            .Children.FirstOrDefault(child => child.Name == vo.ShopId.ToString(CultureInfo.InvariantCulture))
            ?.GetComponent<ExchangeItem>()
            .SetData(vo);

    protected override void Awake()
    {
        Find<Text>("Content/Title/Text").Value = I18NManager.Get("TrainingRoom_ShopTitle");
        _parent = Find("Content/ItemContent/Content");
        Find<Text>("Content/Desc").Value = I18NManager.Get("TrainingRoom_ShopDesc");
        _costNum = Find<Text>("Content/RefreshBtn/CostNum");
        _costIcon = Find("Content/RefreshBtn/GemIcon");
        Find<Button>("Content/RefreshBtn/Button").Clicked += () =>
        {
            if (_pb is null)
                FlowText.ShowMessage(I18NManager.Get("TrainingRoom_NoRefreshLeft"), 0.5f);
            else
                SendMessage(new Message(MessageConst.CMD_TRAININGROOM_EXCHANGESHOP_OPEN_REFRESH_NOTARIZE_WINDOW));
        };
    }
}
