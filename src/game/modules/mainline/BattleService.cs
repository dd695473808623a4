namespace Encore.Game.Modules.Mainline;

/// <summary>Plays a main-line level on the server: a concert, or the end of a story.</summary>
public sealed class BattleService : RemoteService<ChallengeRes>
{
    protected override void OnExecute() => InitData(CMD.CAREERC_CHALLENGE, requstBytes, cache: false);

    protected override void ProcessData() { }
}
