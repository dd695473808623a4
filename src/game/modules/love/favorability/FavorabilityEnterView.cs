namespace Encore.Game.Modules.Love.Favorability;

/// <summary>A button for each lead, in the order of their numbers; a window's view that the lead choice shows as its page.</summary>
public sealed class FavorabilityEnterView : Window
{
    private SceneObject _btnGroup = null!;

    public void SetView()
    {
        var affection = GlobalData.FavorabilityMainModel;
        foreach (var (index, button) in _btnGroup.Children.Index())
        {
            if (affection.GetUserFavorabilityVo(index + 1) is not { } record)
                continue;
            button.Find<Text>("Text").Value = affection.GetPlayerName(record.Player);
            PointerClickListener.Get(button).onClick = _ =>
                SendMessage(new Message(MessageConst.CMD_FACORABLILITY_COMETOMAIN, MessageReciverType.DEFAULT, record));
        }
    }

    protected override void Awake()
    {
        _btnGroup = Find("BtnGroup");
    }
}
