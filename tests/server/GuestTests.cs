/*
 * Checks when Guests.Sweep removes guest accounts and what goes with them. Each test makes
 * players, moves the server's clock to just before or just after a limit, and runs the sweep
 * itself in a transaction. A new guest is kept for Guests.KeptNew, one that has come back for
 * Guests.KeptAway, and a registered account stays. Accounts lists who is left, and Filed gives a
 * player a ticket, a picture and a vote, so that the removal has more to clear than the account.
 */
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.csc.bean.protocol;
using SkiaSharp;
using IMessage = Google.Protobuf.IMessage;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Tests.Server;

public sealed class GuestTests : ServerTest
{
    [Fact]
    public void A_guest_that_does_not_come_back_goes_with_all_it_kept_and_a_player_keeps_all_of_his()
    {
        // Gone becomes Robin's friend and Back only applies to him, so that both kinds of tie are
        // there when their guests are removed.
        var gone = NewPlayer("Gone");
        var back = NewPlayer("Back");
        var robin = Stranger().Register("robin01").Play("Robin");
        robin.Send<DoApplyRes>("friendC/doApply", new DoApplyReq { FriendId = gone.RoleId });
        gone.Send<AgreeRes>("friendC/agree", new AgreeReq { FriendId = robin.RoleId });
        back.Send<DoApplyRes>("friendC/doApply", new DoApplyReq { FriendId = robin.RoleId });
        var picture = Filed(gone);
        Filed(robin);

        // Back logs in once CameBackAfter has passed and so earns the longer term; Gone does not
        // log in again and keeps the short one.
        Server.Clock.Advance(Guests.CameBackAfter);
        back.LogIn();
        Server.Clock.Advance(Guests.KeptNew + TimeSpan.FromMinutes(1));
        Server.Transact(Guests.Sweep);

        Assert.Equal(new[] { robin.Account.AccountId, back.Account.AccountId }.Order(), Accounts());
        // The comma closes the number, so that an id such as 12 does not match 123.
        Assert.DoesNotContain($"\"Id\":{gone.RoleId},", Stored());
        Assert.False(File.Exists(ServicePicture.FileOf(Server, picture)));
        // Robin's ticket and picture are the ones that remain, which shows that the sweep took
        // only those of Gone.
        Assert.Single(Server.Transact(call => call.Data.All<ServiceTicket>().ToList()));
        Assert.Single(Directory.GetFiles(ServicePicture.Folder(Server)));
        LogInAgain(robin);
        Assert.Empty(robin.Send<UserFriendsRes>("friendC/friends").UserFriends);
        Assert.Single(robin.Send<ApplysRes>("friendC/applys").FriendBases);

        // One that came back is kept while it comes back within its time.
        Server.Clock.Advance(Guests.KeptAway - Guests.KeptNew - TimeSpan.FromMinutes(2));
        // Since Back's login KeptNew and a minute, then KeptAway less KeptNew less two minutes,
        // have passed: one minute short of KeptAway. The next two minutes go past it by one.
        Server.Transact(Guests.Sweep);
        Assert.Equal(2, Accounts().Length);
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        Server.Transact(Guests.Sweep);
        Assert.Equal([robin.Account.AccountId], Accounts());
        LogInAgain(robin);
        Assert.Empty(robin.Send<ApplysRes>("friendC/applys").FriendBases);
    }

    [Fact]
    public void A_guest_whose_role_has_paid_for_what_it_has_not_been_given_stays_until_it_has()
    {
        var payer = NewPlayer("Payer");
        var order = payer.Send<CreateOrderRes>(
            "rechargeC/createOrder",
            new CreateOrderReq
            {
                CommodityId = 1001,
                Origin = "MIRTEL",
                TriggerGiftId = new TriggerGiftIdPb(),
            }
        );
        // A caller without the payer's session pays, identified by the order's id and the token
        // from its ExtraInfo.
        Stranger()
            .Send<StorePayRes>(
                "storeC/pay",
                new StorePayReq
                {
                    OrderId = order.OrderId,
                    PayToken = order.ExtraInfo[Encore.Server.Shop.OrderHandlers.PayToken],
                }
            );

        Server.Clock.Advance(Guests.KeptNew + TimeSpan.FromMinutes(1));
        Server.Transact(Guests.Sweep);
        Assert.Single(Accounts());

        // The order is handed over only now, after a sweep that spared the guest. This login is
        // also a return, so the longer KeptAway has to pass before the last sweep.
        LogInAgain(payer);
        payer.Send<CheckOrderRess>(
            "rechargeC/checkOrder",
            new CheckOrderReqs { CheckOrderReqs_ = { new CheckOrderReq { OrderId = order.OrderId } } }
        );
        Server.Clock.Advance(Guests.KeptAway + TimeSpan.FromMinutes(1));
        Server.Transact(Guests.Sweep);
        Assert.Empty(Accounts());
    }

    [Fact]
    public void A_guest_stored_before_guests_went_is_kept_from_its_latest_login()
    {
        var old = NewPlayer("Old");
        Server.Transact(call =>
        {
            var account = call.Data.Find<AccountRecord>(old.Account.AccountId)!;
            (account.LastSeen, account.Expires) = (0, null);
        });
        // Removes the mark that accounts have been dated, so that the sweep dates them again. The
        // plus sign is how .NET writes the name of a nested type.
        Alter($"DELETE FROM documents WHERE kind = '{typeof(Guests).FullName}+Dated'");
        Server.Clock.Advance(Guests.KeptNew - TimeSpan.FromMinutes(1));
        Server.Transact(Guests.Sweep);
        Assert.Single(Accounts());

        // The guest is now a minute past KeptNew, counted from its login. If the first sweep had
        // dated it from its own time instead, it would still be here.
        Server.Clock.Advance(TimeSpan.FromMinutes(2));
        Server.Transact(Guests.Sweep);
        Assert.Empty(Accounts());
    }

    /// <summary>A day later, the player's session has ended.</summary>
    private static void LogInAgain(Caller player)
    {
        player.Cookie = null;
        player.Play();
    }

    private string[] Accounts() =>
        Server.Transact(call => call.Data.All<AccountRecord>().Select(account => account.Id).Order().ToArray());

    /// <summary>Files a ticket with a picture, and votes on an answer; the picture's name.</summary>
    private string Filed(Caller player)
    {
        var account = player.Account.AccountId;
        var slot = Wire.Parse<OssRes>(Service(player, "/OssC/getUrl", new OssReq { Account = account, Game = 3 }));
        using var http = new HttpClient();
        using var bitmap = new SKBitmap(8, 8);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        using var content = new ByteArrayContent(png.ToArray());
        Assert.True(http.PutAsync(slot.Url, content).Result.IsSuccessStatusCode);
        // HappenTime lies 3,600,000 milliseconds, one hour, before the server's clock, which the
        // tests move away from real time.
        var ticket = new TicketCreateReq
        {
            Title = "Something else",
            TitleType = 5,
            Question = "The concert screen stays black after the third song.",
            UserAccount = account,
            GameType = 3,
            ServerId = "1",
            HappenTime = Server.Clock.Now - 3_600_000,
            Attachments =
            {
                new AttachmentReq
                {
                    // The ticket refers to the picture just uploaded: by its object name, and by
                    // the upload address without its query.
                    Name = slot.ObjectName,
                    Desc = slot.ObjectName,
                    Url = slot.Url.Split('?')[0],
                },
            },
        };
        // Checked here so that a refused ticket fails at once and does not leave the sweep with
        // nothing to remove.
        Assert.Equal(0, Wire.ResultCode(Wire.Parse<RetMsg>(Service(player, "/ticketC/create", ticket))));
        var vote = new Grade
        {
            KnowledgeId = 6,
            Grade_ = KnowledgeVotes.Helpful,
            UserAccount = account,
        };
        Assert.Equal(0, Wire.ResultCode(Wire.Parse<RetMsg>(Service(player, "/knowledgeC/grade", vote))));
        return slot.ObjectName;
    }

    private static byte[] Service(Caller player, string path, IMessage request) =>
        player.Post(LocalServer.ServiceRoot + path, request.ToByteArray());
}
