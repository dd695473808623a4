/*
 * Logs in with a code sent to a phone number and checks the countdown that holds back the next
 * code. The tests read the code from what was sent, so they first wait for the code screen. Waits
 * are chosen around the one-minute limit.
 */
using Encore.Sdk.Account;

namespace Encore.Tests.Journeys.Login;

public sealed class PhoneCodeJourneys
{
    private const string Phone = "13812345678";
    private const string Screen = "PhoneCodeLoginView";
    private const string Caption = $"{Screen}/SendCodeBtn/Text";

    [Fact]
    public void A_phone_code_logs_in_and_a_new_code_waits_a_minute()
    {
        using var player = Player.Start(Player.WithRole()).TapToStart();

        player.Type("AccountInputField", Phone).Tap("NextBtn").WaitFor($"{Screen}/CodeInPut");
        Assert.Equal((Phone, "59 s until a new code"), (player.Text($"{Screen}/HistoryText"), player.Text(Caption)));
        var first = SentCodes.Latest(player);
        player.Type($"{Screen}/CodeInPut", "12ab3").Shot("account/code");
        // Letters are accepted while typing, and the sixth box stays empty, which is why the next
        // step is refused.
        Assert.Equal(["1", "2", "a", "b", "3", ""], Boxes(player));
        player.Tap("NextStepBtn").WaitForText("all six characters");
        player.Type($"{Screen}/CodeInPut", Other(first)).Tap("NextStepBtn").WaitForText("The code is wrong");

        // This tap comes within the minute and must send nothing. The two waits add up to 61
        // seconds, just past the limit.
        player.Tap("SendCodeBtn").Wait(30);
        Assert.Equal(1, player.Server.Requests.Count("account/userC/sendPhoneCode"));
        player.Wait(31);
        Assert.Equal("Send a new code", player.Text(Caption));
        player.Tap("SendCodeBtn");
        // Allows for one second having passed since the tap.
        Assert.Matches("^5[89] s until a new code$", player.Text(Caption));
        Assert.Equal(2, player.Server.Requests.Count("account/userC/sendPhoneCode"));
        var second = SentCodes.Latest(player);

        player.Type($"{Screen}/CodeInPut", second).Tap("NextStepBtn").WaitForGame();
        Assert.Equal(Phone, player.Read(() => DataManager.Instance.phone));
        Assert.False(player.HasOnRecord(second) || player.HasOnRecord(first));
    }

    [Fact]
    public void Back_from_the_code_leads_to_the_hub_and_another_number_starts_afresh()
    {
        using var player = Player.Start().TapToStart();

        // After ten seconds the old countdown would be near 49, so the 59 below proves that a new
        // one began.
        player.Type("AccountInputField", Phone).Tap("NextBtn").WaitFor($"{Screen}/CodeInPut").Wait(10);
        player.Tap($"{Screen}/BackBtn").Type("AccountInputField", "13912345678").Tap("NextBtn");

        Assert.Equal(
            ("13912345678", "59 s until a new code"),
            (player.Text($"{Screen}/HistoryText"), player.Text(Caption))
        );
    }

    private static string[] Boxes(Player player) =>
        [.. Enumerable.Range(1, 6).Select(k => player.Read($"{Screen}/CodeInput{k}", (InputField box) => box.Value))];

    /// <summary>
    /// Gives a well-formed code that is surely wrong: "000041" becomes "000042", and "999999" wraps
    /// round to "000000". D6 restores the leading zeros.
    /// </summary>
    private static string Other(string code) => ((int.Parse(code) + 1) % 1_000_000).ToString("D6");
}
