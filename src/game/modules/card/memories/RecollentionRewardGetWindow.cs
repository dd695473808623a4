/*
 * Lists the awards as numbered blocks and explains an item when its cell is tapped. Awake finds
 * the container and loads the description data, so it has to run before SetData and
 * ShowDescription. RecollectionController opens the window after the play animation and acts on a
 * click outside.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>The awards of a challenge: one for each play, and perhaps an extra one at the end.</summary>
public sealed class RecollentionRewardGetWindow : Window
{
    private const int GuideStepAfterWindow = 1030;

    public void SetData(IReadOnlyList<AwardPB> awards, int playerNum)
    {
        foreach (var (index, award) in awards.Index())
            AddBlock(new RewardVo(award), index + 1);
        // More awards than plays means that the last is the extra one: 3 plays with 4 awards give
        // blocks 1 to 3 the common title and the fourth the extra title.
        if (playerNum < awards.Count)
        {
            var last = _content.Children[^1];
            last.Find("Title/Extra").Show();
            last.Find("Title/common").Hide();
        }
    }

    private SceneObject _content = null!;

    protected override void Awake()
    {
        _content = Find("ScrollView/Viewport/Content");
        ClientData.LoadSpecialItemDescData();
        ClientData.LoadItemDescData();
    }

    protected override void OnClickOutside(SceneObject go)
    {
        // Sent before the base class handles the click, and only while the guide step is below
        // 1030.
        if (GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide) < GuideStepAfterWindow)
            EventDispatcher.TriggerEvent(EventConst.RecollentionRewardGetWindowClose);
        base.OnClickOutside(go);
    }

    private void AddBlock(RewardVo reward, int number)
    {
        var block = InstantiatePrefab("Recollection/Prefabs/RecollentionItem1", _content);
        block.Find<Text>("Title/common/Text").Value = I18NManager.Get("Recollection_commonAward", number);
        block.Find("Title/common").Show();

        var cell = InstantiatePrefab("Recollection/Prefabs/RecollentionItem2", block.Find("PropContainer"));
        cell.Find<Text>("ObtainText").Value = I18NManager.Get("Recollection_RecollentionRewardNum", reward.Num);
        cell.Find<Text>("PropNameTxt").Value = reward.Name;
        cell.Find<RawImage>("PropImage").Texture = MemoriesArt.Texture(reward.IconPath);
        PointerClickListener.Get(cell).onClick = _ => ShowDescription(reward);
    }

    private static void ShowDescription(RewardVo reward)
    {
        // An award without a description shows nothing.
        if (ClientData.GetItemDescById(reward.Id, reward.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc);
    }
}
