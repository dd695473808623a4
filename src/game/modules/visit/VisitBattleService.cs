namespace Encore.Game.Modules.Visit;

/// <summary>Passes a visit's story level. The reply is read as a main-line one, so its weather is dropped.</summary>
public sealed class VisitBattleService : RemoteService<ChallengeRes>
{
    protected override void OnExecute() => InitData(CMD.VISITINGC_CHALLENGE, requstBytes, cache: false);

    protected override void ProcessData() { }
}
