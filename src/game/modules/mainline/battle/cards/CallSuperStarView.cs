namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The player's line, with a button that goes on.</summary>
public class CallSuperStarView : View
{
    protected virtual BattleKind Kind => BattleKind.MainLine;

    public void SetData(string? line) => Find<Text>("Text").Value = line ?? "";

    protected override void Awake() => Find<Button>("OkBtn").Clicked += () => SendMessage(new Message(Kind.Next));
}

/// <summary>The call before a visit's cards.</summary>
public sealed class VisitCallSuperStarView : CallSuperStarView
{
    protected override BattleKind Kind => BattleKind.Visit;
}
