namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The player's line, with a button that goes on.</summary>
public sealed class CallSuperStarView : View
{
    public void SetData(string line) => Find<Text>("Text").Value = line;

    protected override void Awake() =>
        Find<Button>("OkBtn").Clicked += () => SendMessage(new Message(MessageConst.CMD_BATTLE_NEXT));
}
