/*
 * Tests the data behind the service's ticket records: which message is the newest, how a server
 * reply becomes ticket data, and how preview and placeholder texts are built. The tests of
 * messages build their tickets with Ticket, while the test of the reply starts from protocol
 * objects and goes through ParesData. No engine is needed, so the class has no base.
 */
using Encore.Sdk.Service.Screens.Records;
using Encore.Sdk.Service.Screens.Records.Data;
using net.dravenor.csc.bean.protocol;

namespace Encore.Tests.Sdk.Service;

public sealed class RecordDataTests
{
    /// <summary>
    /// Each message gets its position as content, so a test can tell which one was picked even when
    /// times are equal.
    /// </summary>
    private static TicketData Ticket(params (long Time, int Read, int Creator)[] messages) =>
        new()
        {
            simpleContents =
            [
                .. messages.Select(
                    (message, i) =>
                        new SimpleContentData
                        {
                            content = $"{i}",
                            createTime = message.Time,
                            read = message.Read,
                            creatorType = message.Creator,
                        }
                ),
            ],
        };

    /// <summary>
    /// In 5, 9, 7 the greatest time is at position 1; in 9, 3, 9 the first of the two nines wins,
    /// at position 0. Without messages there is no newest one, hence null.
    /// </summary>
    [Theory]
    [InlineData(new long[] { }, null)]
    [InlineData(new long[] { 5, 9, 7 }, "1")]
    [InlineData(new long[] { 9, 3, 9 }, "0")]
    public void The_newest_message_has_the_greatest_time_and_comes_first_among_equals(long[] times, string? newest)
    {
        var ticket = Ticket([.. times.Select(time => (time, 1, 3))]);

        Assert.Equal(newest, ticket.NewestContent()?.content);
    }

    [Theory]
    [InlineData(0, 3, true, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(0, 1, true, true)]
    [InlineData(0, 2, true, false)]
    public void Only_the_newest_message_decides_the_unread_mark_and_the_last_word(
        int read,
        int creator,
        bool unread,
        bool playerLast
    )
    {
        // The newest message, at 20, stands in the middle, so picking the first or last by
        // position would fail. The one at 15 is unread but older, and must not set the mark when
        // the newest has been read.
        var ticket = Ticket((10, 1, 1), (20, read, creator), (15, 0, 3));

        // Creator 1 is the player; 2 and 3 are not. The unread mark ignores the creator, as the
        // third case shows: an unread message of the player's own still sets it.
        Assert.Equal((unread, playerLast), (ticket.HasUnreadReply(), ticket.PlayerWroteLast()));
    }

    [Fact]
    public void A_ticket_without_messages_has_no_unread_reply_and_no_last_word()
    {
        var ticket = Ticket();

        Assert.Equal((false, false), (ticket.HasUnreadReply(), ticket.PlayerWroteLast()));
    }

    [Fact]
    public void Records_keep_the_order_of_the_reply_and_an_absent_list_stays_absent()
    {
        // Ids, urls and times are given in descending order, so a conversion that sorted them
        // upwards would be noticed.
        var reply = new TicketListRes
        {
            TicketList =
            {
                new TicketCreateRes
                {
                    Id = 2,
                    ReplyLevel = 4,
                    Labels =
                    {
                        new Label { Id = 62, Level = 4 },
                        new Label { Id = 61, Level = 4 },
                    },
                    Attachments =
                    {
                        new AttachmentRes { Url = "b", Type = 2 },
                        new AttachmentRes { Url = "a" },
                    },
                    SimpleContents =
                    {
                        new SimpleContentRes { CreateTime = 9 },
                        new SimpleContentRes { CreateTime = 3 },
                    },
                },
                new TicketCreateRes { Id = 1 },
            },
        };

        var list = TicketListData.ParesData(reply);

        Assert.Equal([2L, 1L], list.Datas!.Select(ticket => ticket.id));
        var first = list.Datas![0];
        Assert.Equal([62L, 61L], first.labels.Select(label => label.id));
        Assert.Equal(["b", "a"], first.attachments.Select(attachment => attachment.url));
        Assert.Equal([9L, 3L], first.simpleContents.Select(message => message.createTime));
        // No reply gives a null list, an empty reply an empty one; callers can tell the two apart.
        Assert.Null(TicketListData.ParesData(null).Datas);
        Assert.Empty(TicketListData.ParesData(new TicketListRes()).Datas!);
    }

    /// <summary>
    /// The dots are added even when nothing was cut off, and a text shorter than eight characters
    /// must not throw.
    /// </summary>
    [Theory]
    [InlineData("The sticker is gone", "The stic......")]
    [InlineData("Hey", "Hey......")]
    [InlineData("", "......")]
    public void The_preview_is_the_first_eight_characters_and_six_dots(string question, string preview) =>
        Assert.Equal(preview, VeskServiceQuestionItemView.Preview(question));

    /// <summary>
    /// The value of $1 itself contains "$2", which must stay as it is; replacing one placeholder
    /// after another would fill it with "Waiting". A placeholder without a value, such as $3 with
    /// one value given, stays in the text.
    /// </summary>
    [Theory]
    [InlineData(
        "<size=$3>$1</size> $2",
        new[] { "Costs $2 now", "Waiting", "40" },
        "<size=40>Costs $2 now</size> Waiting"
    )]
    [InlineData("$1 tickets, $2 new", new[] { "4", "1" }, "4 tickets, 1 new")]
    [InlineData("$1 and $3", new[] { "a" }, "a and $3")]
    public void Placeholders_are_filled_in_one_pass(string text, string[] values, string filled) =>
        Assert.Equal(filled, RecordTexts.Fill(text, values));
}
