namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>An award of a mail as it is shown. Making one gives the player nothing.</summary>
public sealed class MailAwardVO(AwardPB pB)
{
    public RewardVo Reward { get; } = new(pB);
}
