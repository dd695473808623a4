namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>One award of a mail.</summary>
public sealed class MailAwardItem : Component
{
    public const string Path = "Mail/Prefabs/MailAwardItem";

    public void SetData(MailAwardVO vo)
    {
        Find<Frame>("SmallFrame").SetData(vo.Reward, ModuleConfig.MODULE_MAIL);
        Find<Text>("PropImage/PropNumText").Value = $"{vo.Reward.Num}";
        Find<Text>("PropImage/PropNameText").Value = vo.Reward.Name;
    }
}
