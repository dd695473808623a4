/*
 * Checks the texts shown for a mail's remaining time and date, the order of the mailbox, and the
 * attachment state of the mailbox and of a single mail.
 */
using Encore.Game.Modules.MainScreen.Mail;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.MainScreen;

public sealed class MailModelTests : DataTest
{
    /// <summary>
    /// Remainders are cut, not rounded: 239 minutes is 3h, and exactly 24 hours is already told in
    /// days.
    /// </summary>
    [Theory]
    [InlineData(29 * 60, "1d 5h left")]
    [InlineData(24 * 60, "1d 0h left")]
    [InlineData(3 * 60 + 59, "3h left")]
    [InlineData(59, "Under an hour left")]
    public void The_validity_is_told_in_whole_days_and_hours(int minutesLeft, string text) =>
        Assert.Equal(text, UserMailVO.GetValidityTime(minutesLeft * TimeSpan.MillisecondsPerMinute));

    /// <summary>
    /// Half past midnight sits close to the day's edge, so reading the time in a zone further west
    /// would give the 4th.
    /// </summary>
    [Fact]
    public void A_mail_is_dated_by_the_calendar_of_the_game() =>
        Assert.Equal("2019.3.5", UserMailVO.GetCreateDate(At("2019-03-05 00:30")));

    [Fact]
    public void Unread_mail_comes_first_newest_on_top_and_the_state_follows_the_attachments()
    {
        var model = new MailModel();
        var mails = Enumerable
            .Range(1, 4)
            .Select(id => new UserMailPB
            {
                Id = id,
                CreateTime = id,
                HasAttachment = id == 4 ? 1 : 0,
            });
        model.Init(new UserMailRes { UserMails = { mails } });

        // CreateTime equals the id, so 4 is the newest and would lead; once read, it drops behind
        // the unread 3, 2 and 1.
        model.UpdateMailReadState(4, UserMailVO.Read);
        Assert.Equal([3, 2, 1, 4], model.UserMails.Select(mail => mail.Id));
        Assert.Equal(UserMailState.HaveAttachment, model.UserMailState);

        // Mail 4 held the only attachment, so deleting it changes the state, which reading it did
        // not.
        model.DeleteUserMails(4);
        Assert.Equal(UserMailState.NoAttachment, model.UserMailState);
    }

    /// <summary>
    /// Flag 0 means No and 1 means Yes; 2 is neither, so 1 followed by 2 stays Yes.
    /// </summary>
    [Theory]
    [InlineData(1, 2, IsHaveAttachment.Yes)]
    [InlineData(0, 2, IsHaveAttachment.No)]
    [InlineData(2, 0, IsHaveAttachment.No)]
    [InlineData(0, 1, IsHaveAttachment.Yes)]
    public void An_unknown_attachment_flag_leaves_the_mail_as_it_was(int first, int then, IsHaveAttachment expected)
    {
        var mail = new UserMailVO(new UserMailPB { HasAttachment = first });
        mail.UserMailIsHaveAttachment(then);
        Assert.Equal(expected, mail.IsHaveAttachment);
    }
}
