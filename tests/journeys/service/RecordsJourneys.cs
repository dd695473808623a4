using Encore.Engine.Platform;
using Encore.Proto.CustomerService;
using Encore.Sdk.Service;
using Encore.Server.Service;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Service;

public sealed class RecordsJourneys
{
    private const string Row = "ServiceRecordMain/QuestionItem";

    [Fact]
    public void A_veteran_sees_the_records_deletes_two_and_reads_an_answer_with_its_link()
    {
        using var player = Player.Veteran();
        OpenRecords(player).WaitFor($"{Row}[3]").Wait(0.5f).Shot("service/records");

        Assert.Equal(
            [
                ("Something else", "Waiting"),
                ("A purchase went wrong", "New reply"),
                ("Another player", "New reply"),
                ("I can't log in", "New reply"),
            ],
            Rows(player)
        );
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);
        Assert.Equal("4 tickets, 1 still waiting for a first answer", player.Text("StatisticsContent/Text"));
        Assert.True(player.Sees($"{Row}[1]/RedPoint"));
        Assert.True(player.Sees("Root/Item2/RedPointImage"));
        Assert.True(player.Sees($"{Row}[3]/ScoreGroup"));
        Assert.False(player.Sees($"{Row}[0]/ScoreGroup"));
        Assert.Equal([4, 1], StarsOf(player, 3));

        // The first deletion's answer comes after the second's: each takes its own row away.
        player.Tap("RightBottomBtn").Shot("service/records-edit");
        using (player.HoldReply("ticketC/del"))
            player.Tap($"{Row}[2]/RightButton").Tap($"{Row}[0]/RightButton").Wait(0.5f);
        player.Wait(0.5f);
        Assert.Equal(["A purchase went wrong", "I can't log in"], [.. Rows(player).Select(row => row.Title)]);
        Assert.Equal(ServerTitles(player), [.. Rows(player).Select(row => row.Title)]);

        player.Tap("RightBottomBtn");
        player.Server.Requests.Clear();
        player.Tap($"{Row}[0]/Button").WaitFor("QuestionDetailItem[1]").Wait(0.5f);
        Assert.Equal(1, Requests(player, "ticketC/read"));
        Assert.False(player.Sees("Root/Item2/RedPointImage"));
        player.Tap("Title/BackBtn").WaitFor($"{Row}[1]").Tap($"{Row}[0]/RightButton").WaitFor("QuestionDetailItem[1]");
        Assert.Equal(1, Requests(player, "ticketC/read"));

        player.Tap("LinkButton");
        var link = Assert.Single(
            player.Read(() => ((HeadlessHost)App.Host).OpenedAddresses.Select(uri => uri.ToString()).ToList())
        );
        Assert.Matches("/service/articles/\\d+$", link);
        player.AssertHoldingsMatchServer();
    }

    internal static Player OpenRecords(Player player) =>
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton").Tap("Root/Item2");

    internal static List<(string Title, string State)> Rows(Player player) =>
        [
            .. Enumerable
                .Range(0, player.Count(Row))
                .Select(i => (player.Text($"{Row}[{i}]/QuestionType"), player.Text($"{Row}[{i}]/NewMessageBtn/Text"))),
        ];

    /// <summary>How many stars of a row are lit, and how many dark.</summary>
    private static int[] StarsOf(Player player, int row) =>
        player.Read(() =>
        {
            var stars = Enumerable
                .Range(1, 5)
                .Select(i => Target.Shown($"{Row}[{row}]/Star{i}")[0].GetComponent<Image>());
            var names = stars.Select(star => star.Sprite?.Name ?? "").ToList();
            return new[] { names.Count(name => name.EndsWith("Light")), names.Count(name => name.EndsWith("Dark")) };
        });

    internal static List<ServiceTicket> ServerTickets(Player player)
    {
        var owner = Desk.Owner(Desk.GameType, player.Read(() => VeskCSCDataManager.Instance.userAccount));
        return player.Server.Transact(call => ServiceTicket.Of(call, owner));
    }

    private static List<string> ServerTitles(Player player) =>
        [.. ServerTickets(player).Select(ticket => ticket.Ticket.Title)];

    internal static int Requests(Player player, string path) =>
        player.Server.Requests.Paths.Count(requested => requested.EndsWith(path, StringComparison.Ordinal));
}
