namespace Encore.Game.Modules.Story.Scripts;

/// <summary>One text message of a story.</summary>
public class SmsDialogVo
{
    /// <summary>The contact writes on the left, the player on the right.</summary>
    public bool IsLeft { get; set; }

    /// <summary>Never wrapped: the script breaks its lines.</summary>
    public string? ContextText { get; set; }

    public SmsDialogVo Clone() => (SmsDialogVo)MemberwiseClone();
}
