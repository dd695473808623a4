namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Whether a mail carries awards, taken or not.</summary>
public enum IsHaveAttachment
{
    Yes,
    No,
}
