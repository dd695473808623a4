namespace Encore.Game.Modules.Card.Sources;

/// <summary>Fills a node with an item's name and icon, and a button for each place that drops the item.</summary>
/// <param name="cardId">The card whose memories a button leads to.</param>
/// <param name="close">Runs before the player is taken anywhere.</param>
internal sealed class ItemSources(SceneObject node, CardModel cards, LevelModel? levels, int cardId, Action close)
{
    /// <param name="iconOwner">The module with which the icon is unloaded; none keeps it loaded.</param>
    public void Show(UpgradeStarRequireVo item, string? iconOwner = null)
    {
        node.GetText("PropNameText").Value = $"{item.PropName}X{item.CurrentNum}";
        node.GetRawImage("PropImage").Texture = ResourceManager.Load<Texture>(item.GetPropTexturePath, iconOwner);

        var sources = cards.GetJumpDataById(item.PropId) ?? [];
        if (levels is null)
            sources = [];
        foreach (var (index, button) in node.Find("BtnGroup").Children.Index())
        {
            button.SetActive(index < sources.Length);
            if (index < sources.Length)
                Bind(button.GetButton(), sources[index], item);
        }
    }

    private void Bind(Button button, JumpData source, UpgradeStarRequireVo item)
    {
        (source.RequireId, source.RequireNum) = (item.PropId, item.NeedNum);
        if (source.Module == ModuleConfig.MODULE_RECOLLECTION)
            source.PostData = cardId;

        var place = source.DisplayText ?? "";
        if (levels?.FindLevel(source) is { IsOpen: false })
        {
            button.GetLabel().Value = I18NManager.Get("Card_UnLock", place);
            button.SetListener(() => FlowText.ShowMessage(I18NManager.Get("Card_UnLockMainline")));
        }
        else
        {
            button.GetLabel().Value = place;
            button.SetListener(() => Jump(source));
        }
    }

    private void Jump(JumpData source)
    {
        close();
        var memoriesLevel = GuideManager.GetOpenUserLevel(ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry);
        if (source.Module == ModuleConfig.MODULE_RECOLLECTION && GlobalData.PlayerModel.PlayerVo.Level < memoriesLevel)
            FlowText.ShowMessage(I18NManager.Get("Card_UpToLevel", memoriesLevel));
        else
            ModuleManager.Instance.EnterModule(source, removePrev: false, hidePrev: true);
    }
}
