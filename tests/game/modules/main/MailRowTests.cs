using Encore.Game.Modules.MainScreen.Mail;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.MainScreen;

public sealed class MailRowTests : DataTest
{
    // A mail read while another module covers the mailbox fills its rows anew, before they have woken.
    [Fact]
    public void A_row_filled_while_the_mailbox_is_hidden_shows_its_mail_once_shown()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        hidden.SetActive(false);
        var row = ViewTemplates.Load("Mail/Prefabs/MailItem").Clone(hidden);

        row.GetComponent<UserMailItem>().SetData(new(new UserMailPB { Id = 7, Title = "About your umbrella" }));
        hidden.SetActive(true);

        Assert.Equal("About your umbrella", row.Find<Text>("Bg/TitleText").Value);
    }
}
