namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The steps that the mailbox, its rows and the read window have in common.</summary>
internal static class MailActions
{
    /// <summary>Tells the player, and has the mail dropped from the list, if its time is up.</summary>
    public static bool DropIfExpired(UserMailVO mail)
    {
        if (!mail.IsExpired)
            return false;
        FlowText.ShowMessage(I18NManager.Get("Mail_MailOverdue"));
        EventDispatcher.TriggerEvent(EventConst.MailPastDue, mail.Id);
        return true;
    }

    /// <summary>Reports the gems among the awards to the statistics.</summary>
    public static void StatisticsMailGetGemNums(IEnumerable<AwardPB> awards, string reason)
    {
        var gems = awards.Where(award => award.Resource == ResourcePB.Gem).Sum(award => award.Num);
        if (gems != 0)
            SdkHelper.StatisticsAgent.OnReward(gems, reason);
    }
}
