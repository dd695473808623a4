namespace Encore.Game.Common.Awards;

/// <summary>Presents the player's first card.</summary>
public class GetFristCardAwardWindow : Window
{
    public void SetData(RewardVo card)
    {
        Find<RawImage>("Item/CenterLayout/PropImage").Texture = ResourceManager.Load<Texture>(card.IconPath);
        var lead = Util.GetPlayerName(CardUtil.LeadOf(card.Id));
        Find<Text>("Item/PropNameTxt").Value = $"{lead} • {GlobalData.CardModel.GetCardBase(card.Id)?.CardName}";
    }

    protected override void Awake() => Find<Button>("okBtn").Clicked += () => CloseWith(WindowEvent.Ok);

    protected override void OnClickOutside(SceneObject go) { }
}
