namespace Encore.Game.Modules.Card.Sources;

/// <summary>Fills a node with an item's name and icon, and a button for each place that drops the item.</summary>
internal sealed class ItemSources(SceneObject node)
{
    private JumpData[] _jumpDataList = [];

    /// <summary>No button shows until the places are read.</summary>
    public static void HideButtons(SceneObject node)
    {
        foreach (var button in node.Find("BtnGroup").Children)
            button.Hide();
    }

    /// <summary>Shows the item and reads the places that drop it.</summary>
    /// <param name="iconOwner">The module with which the icon is unloaded; none keeps it loaded.</param>
    public void Show(UpgradeStarRequireVo item, CardModel cards, string? iconOwner = null)
    {
        node.GetText("PropNameText").Value = $"{item.PropName}X{item.CurrentNum}";
        node.GetRawImage("PropImage").Texture = ResourceManager.Load<Texture>(item.GetPropTexturePath, iconOwner);
        _jumpDataList = cards.GetJumpDataById(item.PropId) ?? [];
    }

    /// <summary>Binds a button to each place read, for the item and count sought.</summary>
    /// <param name="cardId">The card whose memories a button leads to.</param>
    /// <param name="close">Runs before the player is taken anywhere.</param>
    public void JumpTo(int id, int neenum, LevelModel? levels, int cardId, Action close)
    {
        var sources = levels is null ? [] : _jumpDataList;
        foreach (var (index, button) in node.Find("BtnGroup").Children.Index())
        {
            button.SetActive(index < sources.Length);
            if (index < sources.Length)
                Bind(button.GetButton(), sources[index], id, neenum, levels!, cardId, close);
        }
    }

    private static void Bind(
        Button button,
        JumpData source,
        int id,
        int neenum,
        LevelModel levels,
        int cardId,
        Action close
    )
    {
        if (source.Module == ModuleConfig.MODULE_RECOLLECTION)
            source.PostData = cardId;
        (source.RequireId, source.RequireNum) = (id, neenum);

        var place = source.DisplayText!;
        if (levels.FindLevel(source) is { IsOpen: false })
        {
            button.GetLabel().Value = I18NManager.Get("Card_UnLock", place);
            button.SetListener(() => FlowText.ShowMessage(I18NManager.Get("Card_UnLockMainline")));
        }
        else
        {
            button.GetLabel().Value = place;
            button.SetListener(() => Jump(source, close));
        }
    }

    private static void Jump(JumpData source, Action close)
    {
        close();
        var memoriesLevel = GuideManager.GetOpenUserLevel(ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry);
        if (source.Module == ModuleConfig.MODULE_RECOLLECTION && GlobalData.PlayerModel.PlayerVo.Level < memoriesLevel)
            FlowText.ShowMessage(I18NManager.Get("Card_UpToLevel", memoriesLevel));
        else
            ModuleManager.Instance.EnterModule(source, removePrev: false, hidePrev: true);
    }
}
