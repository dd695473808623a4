/*
 * Takes a guest through real-name verification in the user centre, first with a card number that
 * is refused and then with one that is accepted. It checks that the refused attempt leaves nothing
 * behind in the client or the form, that the finished page shows masked values, and that neither
 * the card number nor the surname is found on record.
 */
using Encore.Sdk.Account;

namespace Encore.Tests.Journeys.Login;

public sealed class UserCentreRealNameJourneys
{
    private const string Card = "110101199003071234";
    private const string Form = "RealNameAuthenticationBack/childView";

    [Fact]
    public void The_user_centre_verifies_a_real_name_and_then_shows_it_masked()
    {
        using var player = Player.Veteran();
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").Tap("AuthenticationBtn");

        player.Type($"{Form}/NameInputField", "Robin Aldous").Type($"{Form}/IdentityCardInputField", "12345");
        player.Shot("account/centre-real-name").Tap($"{Form}/SubmitBtn").WaitForText("is not valid");
        // The refused number must not reach the client's stored card id, and the reopened form
        // below must come up empty.
        Assert.Equal("", player.Read(() => DataManager.Instance.userCardId));
        player.Tap("RealNameAuthenticationBack/BackBtn").WaitFor("VeskUserCenter").Tap("AuthenticationBtn");
        Assert.Equal(
            ["", ""],
            [
                player.Read($"{Form}/NameInputField", (InputField field) => field.Value),
                player.Read($"{Form}/IdentityCardInputField", (InputField field) => field.Value),
            ]
        );
        player.Type($"{Form}/NameInputField", "Robin Aldous");
        // Two digits too many are typed on purpose. The masked card further down ends in 1234, so
        // the form kept the 18 characters of Card and left out the "99".
        player.Type($"{Form}/IdentityCardInputField", Card + "99").Tap($"{Form}/SubmitBtn");
        player.WaitForText("you are verified").WaitFor("VeskUserCenter");
        Assert.Equal("Real name: Verified", player.Text("VeskRealNameText"));
        Assert.Equal("[Verified]", player.Text("AuthenticationBtn/State"));
        player.Shot("account/centre-verified");

        player.Tap("AuthenticationBtn").WaitFor("RealNameAuthenticationSuccess").Shot("account/centre-real-name-done");
        // The mask keeps the first letter of the name, and the first four and last four characters
        // of the card.
        Assert.Equal(
            ["Name: R*", "Card: 1101**************1234"],
            [player.Text("UserNameText"), player.Text("UserCardIdText")]
        );
        player.Tap("RealNameAuthenticationSuccess/BackBtn").WaitFor("VeskUserCenter");
        Assert.False(player.HasOnRecord(Card) || player.HasOnRecord("Aldous"));
    }
}
