namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>What the mailbox as a whole holds.</summary>
public enum UserMailState
{
    NoMail,
    HaveAttachment,
    NoAttachment,
}
