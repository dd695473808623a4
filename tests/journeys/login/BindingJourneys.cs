/*
 * Takes a guest account through the user centre as it binds a phone and a mail, unbinds the phone
 * and is refused when it tries to unbind the mail. Each change follows the same path: enter or
 * confirm the address, receive a code, type it, return to the centre. The steps build on one
 * another, since the last refusal needs the mail to be the only binding left.
 */
using Encore.Sdk.Account;

namespace Encore.Tests.Journeys.Login;

public sealed class BindingJourneys
{
    private const string Phone = "13812345678";
    private const string Mail = "robin@mail.cn";
    /// <summary>
    /// The whole code is typed into this one field; the boxes CodeInput1 to CodeInput6 show it
    /// digit by digit.
    /// </summary>
    private const string Code = "InputCodeView/childView/CodeInPut";

    [Fact]
    public void A_guest_binds_a_phone_and_a_mail_with_codes_and_cannot_unbind_its_last_way_in()
    {
        using var player = Player.Veteran();
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").Shot("account/centre-guest");
        Assert.Equal(
            ["[not set]", "[not bound]"],
            [player.Text("PasSettingBtn/State"), player.Text("PhoneBingBtn/State")]
        );

        player.Tap("PhoneBingBtn").Tap("InputChangeView/childView/NextBtn").WaitForText("enter a mobile number");
        player.Type("InputChangeView/childView/InputField", Phone).Shot("account/bind-phone").Tap("NextBtn");
        player.WaitFor(Code).Shot("account/bind-code");
        Assert.Equal("59 s until a new code", player.Text("InputCodeView/childView/SendCodeBtn/Text"));
        const string Rule = "InputCodeView/childView/RuleContent/RuleRightText";
        Assert.Equal(
            player.Read(Rule, (Text link) => link.Color),
            player.Read($"{Rule}/Image", (Image underline) => underline.Color)
        );
        // A wrong code empties the boxes, so the right one can be typed without deleting anything
        // first.
        player.Type(Code, Other(SentCodes.Latest(player))).WaitForText("The code is wrong");
        Assert.Equal("", player.Read("InputCodeView/childView/CodeInput6", (InputField box) => box.Value));
        player.Type(Code, SentCodes.Latest(player)).WaitForText("Bound.").WaitFor("VeskUserCenter");
        Assert.Equal("Phone: 138****5678", player.Text("VeskPhoneText"));

        player.Tap("EmailBingBtn");
        // Phone and mail share this input view, so it must open empty and not with the phone
        // number just bound.
        Assert.Equal("", player.Read("InputChangeView/childView/InputField", (InputField field) => field.Value));
        player.Type("InputChangeView/childView/InputField", "robin@").Tap("NextBtn");
        player.WaitForText("not a valid mail address");
        player.Type("InputChangeView/childView/InputField", Mail).Tap("NextBtn").WaitFor(Code);
        player.Type(Code, SentCodes.Latest(player)).WaitForText("Bound.").WaitFor("VeskUserCenter");
        Assert.Equal("Mail: " + Mail, player.Text("VeskMailText"));
        Assert.Equal("Unbind mail", player.Text("EmailBingBtn/Text"));

        player.Tap("PhoneBingBtn").Shot("account/unbind-phone");
        Assert.Equal("Bound phone: 138****5678", player.Text("NextStepView/childView/HistoryText"));
        player.Tap("NextStepView/childView/NextBtn").WaitFor(Code).Shot("account/unbind-code");
        Assert.Equal("138****5678", player.Text("InputCodeView/childView/HistoryText"));
        Assert.Equal("", player.Read("InputCodeView/childView/CodeInput1", (InputField box) => box.Value));
        player.Type(Code, SentCodes.Latest(player)).WaitForText("Unbound.").WaitFor("VeskUserCenter");
        Assert.Equal("Phone: not bound", player.Text("VeskPhoneText"));

        // The guest has no password and its phone is gone, so the refusal comes before any code
        // screen opens and the mail stays stored.
        player.Tap("EmailBingBtn").Tap("NextStepView/childView/NextBtn").WaitForText("only way");
        Assert.False(player.Sees(Code));
        Assert.Equal(Mail, player.Read(() => DataManager.Instance.mail));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Gives a code that surely differs yet still has six digits: 004217 becomes 004218, and 999999
    /// wraps round to 000000.
    /// </summary>
    private static string Other(string code) => ((int.Parse(code) + 1) % 1_000_000).ToString("D6");
}
