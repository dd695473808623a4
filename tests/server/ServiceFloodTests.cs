/*
 * Floods the customer service with filings and picture requests and checks the limits per device,
 * per account and per address, as well as the bounds on the size of one request. Typically a test
 * fills a limit exactly, expects a refusal for the next request, and then moves the server's clock
 * on to see the limit open again. The limits come from the constants of Filing and ServicePicture,
 * so the counts follow when these change. Device and Advice build requests, and Speaker decides
 * whether they are sent for an account or, when null, without a session.
 */
using System.Net;
using Encore.Server;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.csc.bean.protocol;
using IMessage = Google.Protobuf.IMessage;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Tests.Server;

/// <summary>Senders that file without a session, with bodies as large as they like, as fast as they can.</summary>
[Collection(nameof(Floods))]
public sealed class ServiceFloodTests : ServiceTest
{
    private static readonly string Huge = new('x', 800_000);

    [Fact]
    public void An_oversized_body_or_text_is_refused_and_stores_nothing()
    {
        Speaker = null;
        // Each case goes over one bound. Long makes a text one character over the limit given, so
        // Long(1000) has 1001, and the last line of the test sends exactly 1000 to show that the
        // limit itself is allowed.
        var cases = new (string Case, string Path, IMessage Request)[]
        {
            ("800 KB body", "/ticketC/create", Device(Ticket(), "dev-1", ticket => ticket.Extra = Huge)),
            ("800 KB suggestion", "/adviceC/create", Advice("dev-1", advice => advice.Extra = Huge)),
            ("long extra", "/ticketC/create", Device(Ticket(), "dev-1", ticket => ticket.Extra = Long(1000))),
            ("long team", "/ticketC/create", Device(Ticket(), "dev-1", ticket => ticket.TeamName = Long(128))),
            ("long device", "/ticketC/create", Device(Ticket(), Long(128))),
            ("long version", "/adviceC/create", Advice("dev-1", advice => advice.AppVersion = Long(128))),
            ("long channel", "/adviceC/create", Advice("dev-1", advice => advice.Channel = Long(128))),
        };
        var before = Stored();

        foreach (var (name, path, request) in cases)
            Assert.Equal(
                (name, (int)GameError.BadRequest),
                (name, Wire.ResultCode(Wire.Parse<RetMsg>(Post(path, request))))
            );

        Assert.Equal(before, Stored());
        Send<RetMsg>("/ticketC/create", Device(Ticket(), "dev-1", ticket => ticket.Extra = new string('x', 1000)));
    }

    [Fact]
    public void A_suggestion_keeps_none_of_the_fields_that_it_does_not_know()
    {
        Speaker = null;
        // Field 1000, length-delimited, holding 50,000 bytes: within the body's bound, and no field of a suggestion.
        byte[] unknown = [0xC2, 0x3E, 0xD0, 0x86, 0x03, .. new byte[50_000]];
        var before = Stored().Length;

        // More fields may follow a protobuf message, so the joined bytes still parse as one
        // suggestion, with one field that it does not know.
        var reply = Stranger()
            .Post(LocalServer.ServiceRoot + "/adviceC/create", [.. Advice("dev-1").ToByteArray(), .. unknown]);

        Assert.Equal(0, Wire.ResultCode(Wire.Parse<RetMsg>(reply)));
        // A growth of at least 1 shows that the suggestion was stored. The upper bound lies far
        // below the 50,000 unknown bytes, so keeping them would fail.
        Assert.InRange(Stored().Length - before, 1, 5_000);
    }

    [Fact]
    public void A_crowd_of_senders_without_a_session_from_all_over_loopback_files_no_more_than_an_address_may()
    {
        Speaker = null;
        // Half of the 140 requests are tickets and half are suggestions. Index 17, for example,
        // sends a suggestion as dev-17 from Loopback.Address(1). Each request has a device of its
        // own, so the limit per device does not come into play, and each writes its own array
        // element, so the threads need no lock.
        var codes = new int[70 * 2];
        Parallel.For(0, codes.Length, new ParallelOptions { MaxDegreeOfParallelism = 32 }, index =>
        {
            var from = Loopback.Address(index % 16);
            codes[index] = Wire.ResultCode(
                Wire.Parse<RetMsg>(
                    index % 2 == 0
                        ? Post("/ticketC/create", Device(Ticket(), $"dev-{index}"), from: from)
                        : Post("/adviceC/create", Advice($"dev-{index}"), from: from)
                )
            );
        });

        // The count must match exactly, though the requests race and come from 16 addresses:
        // without a session, all of loopback counts as one address.
        Assert.Equal(Filing.PerAddress, codes.Count(code => code == 0));
        Assert.All(codes.Where(code => code != 0), code => Assert.Equal((int)ServiceError.TooOften, code));
        // An account files for itself, whatever the devices did.
        As(Robin, () => Send<RetMsg>("/ticketC/create", Ticket()));
        Server.Clock.Advance(Filing.Window);
        Send<RetMsg>("/adviceC/create", Advice("dev-late"));
    }

    [Fact]
    public void A_device_and_an_account_each_file_so_many_an_hour()
    {
        Speaker = null;
        // Fills the device's limit with tickets, and then a suggestion is refused, so both kinds
        // share one count. The second device still has its own.
        for (var filed = 0; filed < Filing.PerDevice; filed++)
            Send<RetMsg>("/ticketC/create", Device(Ticket(), "dev-1"));
        Refused(ServiceError.TooOften, "/adviceC/create", Advice("dev-1"));
        Send<RetMsg>("/ticketC/create", Device(Ticket(), "dev-2"));

        Speaker = Robin;
        for (var filed = 0; filed < Filing.PerAccount; filed++)
            Send<RetMsg>(
                filed % 2 == 0 ? "/ticketC/create" : "/adviceC/create",
                filed % 2 == 0 ? Ticket() : Advice(Robin)
            );
        Refused(ServiceError.TooOften, "/ticketC/create", Ticket());

        Server.Clock.Advance(Filing.Window);
        Send<RetMsg>("/ticketC/create", Ticket());
    }

    [Fact]
    public void The_accounts_of_an_address_file_so_many_an_hour_and_the_help_centre_keeps_so_many_of_an_address()
    {
        var filed = new List<int>();
        // Runs hour by hour until more has been filed than the server keeps for an address, so the
        // count of stored tickets below shows that some were dropped. The hour is part of the
        // account names, so each round uses fresh accounts.
        for (var hour = 0; filed.Sum() <= Filing.KeptPerAddress; hour++)
        {
            // AccountsPerAddress counts filings, not accounts. If it were 60 and PerAccount 10,
            // then 60 / 10 + 2 would give 8 accounts and 80 requests, of which 60 pass. No account
            // goes over its own limit, so the refusals come from the address. ToList sends the
            // requests once, before the clock moves on.
            var codes = Enumerable
                .Range(0, Filing.AccountsPerAddress / Filing.PerAccount + 2)
                .SelectMany(index => Enumerable.Repeat($"acc-{hour}-{index}", Filing.PerAccount))
                .Select(account =>
                    As(account, () =>
                        Wire.ResultCode(Wire.Parse<RetMsg>(Post("/ticketC/create", Owned(Ticket(), account))))
                    )
                )
                .ToList();
            Assert.All(codes.Where(code => code != 0), code => Assert.Equal((int)ServiceError.TooOften, code));
            filed.Add(codes.Count(code => code == 0));
            Server.Clock.Advance(Filing.Window);
        }

        Assert.All(filed, count => Assert.Equal(Filing.AccountsPerAddress, count));
        // Stored gives a line per document that begins with its kind, here the full name of the
        // type, so counting line starts counts tickets.
        Assert.Equal(
            Filing.KeptPerAddress,
            Stored()
                .Split('\n')
                .Count(line => line.StartsWith(typeof(ServiceTicket).FullName!, StringComparison.Ordinal))
        );
        // Another address files and keeps its own.
        Assert.Equal(
            0,
            Wire.ResultCode(Wire.Parse<RetMsg>(Post("/adviceC/create", Advice(Robin), from: Loopback.Address(1))))
        );

        static TicketCreateReq Owned(TicketCreateReq ticket, string account)
        {
            ticket.UserAccount = account;
            return ticket;
        }
    }

    /// <summary>
    /// The damaged row has Robin as its owner, so a create that read his earlier tickets would meet
    /// it. The last create must succeed, and ServerTest.Dispose also fails the test for an
    /// exception in a handler.
    /// </summary>
    [Fact]
    public void Filing_reads_none_of_the_owners_earlier_tickets()
    {
        Send<RetMsg>("/ticketC/create", Ticket());
        // A ticket that cannot be read stands for all the others: a create that read them would fail on it.
        Alter(
            $"INSERT INTO documents VALUES ('{typeof(ServiceTicket).FullName}', '1', '{{\"Owner\":\"{Game}:{Robin}\",\"Id\":\"none\"}}')"
        );

        Send<RetMsg>("/ticketC/create", Ticket());
    }

    [Fact]
    public void A_crowd_without_a_session_gets_picture_slots_only_for_devices_that_filed_and_as_many_as_the_address_may()
    {
        Speaker = null;
        var before = Stored();
        var madeUp = Enumerable
            .Range(0, 64)
            .AsParallel()
            .WithDegreeOfParallelism(16)
            .Select(index => Code("/OssC/getUrl", new OssReq { Account = $"made-up-{index}", Game = Game }))
            .ToList();
        Assert.All(madeUp, code => Assert.Equal((int)ServiceError.PicturesNeedLogin, code));
        Assert.Equal(before, Stored());

        string[] devices = [.. Enumerable.Range(0, 6).Select(index => $"dev-{index}")];
        foreach (var device in devices)
            Send<RetMsg>("/ticketC/create", Device(Ticket(), device));
        var folder = FolderBytes();
        // Zeros up to the greatest size allowed, with a PNG at the front so that it is taken as a
        // picture.
        var largest = new byte[ServicePicture.MaxBytes];
        Png().CopyTo(largest, 0);
        // Six devices ask at the same time, each 8 times in a row, which makes 48 answers. Where
        // no slot is given there is nothing to upload to, and Upload is 0.
        var answers = devices
            .AsParallel()
            .WithDegreeOfParallelism(devices.Length)
            .SelectMany(device =>
                Enumerable
                    .Range(0, 8)
                    .Select(_ =>
                    {
                        var reply = Wire.Parse<OssRes>(
                            Post("/OssC/getUrl", new OssReq { Account = device, Game = Game })
                        );
                        var code = Wire.ResultCode(reply);
                        return (Device: device, Code: code, Upload: code == 0 ? Put(reply.Url, largest) : 0);
                    })
                    .ToList()
            )
            .ToList();

        // Slots asked for at the same time may each be given, but only the uploads that fit are taken.
        var taken = answers.Where(answer => answer.Upload == HttpStatusCode.OK).ToList();
        Assert.Equal(ServicePicture.BytesPerAddress / ServicePicture.MaxBytes, taken.Count);
        // There are two ways to miss out: the slot was given but the upload no longer fitted, or
        // the slot itself was refused. Except also merges equal answers, which does not matter
        // when each is only checked.
        Assert.All(answers.Except(taken), answer =>
            Assert.Equal(
                answer.Code == 0
                    ? (0, HttpStatusCode.RequestEntityTooLarge)
                    : ((int)ServiceError.TooManyPicturesLately, 0),
                (answer.Code, answer.Upload)
            )
        );
        Assert.All(taken.GroupBy(answer => answer.Device), slots =>
            Assert.InRange(slots.Count(), 1, ServicePicture.BytesPerOwner / ServicePicture.MaxBytes)
        );
        // FolderBytes also counts the database, so 1 MiB (1 << 20 bytes) is allowed on top of the
        // pictures.
        Assert.InRange(FolderBytes() - folder, 0, ServicePicture.BytesPerAddress + (1 << 20));

        // An account of the same address counts with them; a day later all have theirs again.
        As(Robin, () =>
        {
            Refused<OssRes>(
                ServiceError.TooManyPicturesLately,
                "/OssC/getUrl",
                new OssReq { Account = Robin, Game = Game }
            );
            return true;
        });
        Server.Clock.Advance(ServicePicture.QuotaWindow + TimeSpan.FromMinutes(1));
        Send<OssRes>("/OssC/getUrl", new OssReq { Account = devices[0], Game = Game });
        As(Robin, () => Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game }));
    }

    [Fact]
    public void The_accounts_of_one_address_take_no_more_slots_together_than_the_address_may()
    {
        string[] accounts = [.. Enumerable.Range(0, 3).Select(index => $"acc-crowd-{index}")];
        // The accounts ask one after another and none goes over its own limit, so the first
        // SlotsPerAddress answers succeed and the later ones are refused for the address. The
        // three together must ask for more than that, or the last check looks at nothing.
        var codes = accounts
            .SelectMany(account =>
                Enumerable
                    .Range(0, ServicePicture.SlotsPerOwner)
                    .Select(_ => As(account, () => Code("/OssC/getUrl", new OssReq { Account = account, Game = Game })))
            )
            .ToList();

        Assert.Equal(ServicePicture.SlotsPerAddress, codes.Count(code => code == 0));
        Assert.All(codes.Skip(ServicePicture.SlotsPerAddress), code =>
            Assert.Equal((int)ServiceError.TooManyPicturesLately, code)
        );
    }

    /// <summary>
    /// Robin's small pictures run out of slots, and the largest ones of acc-kim run out of bytes.
    /// Both limits give the same error.
    /// </summary>
    [Fact]
    public void An_owner_takes_so_many_slots_and_bytes_a_day()
    {
        for (var slot = 0; slot < ServicePicture.SlotsPerOwner; slot++)
            Uploaded();
        Refused<OssRes>(
            ServiceError.TooManyPicturesLately,
            "/OssC/getUrl",
            new OssReq { Account = Robin, Game = Game }
        );

        var largest = new byte[ServicePicture.MaxBytes];
        Png().CopyTo(largest, 0);
        Speaker = "acc-kim";
        for (var slot = 0; slot < ServicePicture.BytesPerOwner / ServicePicture.MaxBytes; slot++)
            Uploaded("acc-kim", largest);
        Refused<OssRes>(
            ServiceError.TooManyPicturesLately,
            "/OssC/getUrl",
            new OssReq { Account = "acc-kim", Game = Game }
        );
    }

    [Fact]
    public void A_slot_counts_for_its_day_however_it_ends()
    {
        // Refused, given up, or left until its token ends: none gives its place back.
        for (var slot = 0; slot < ServicePicture.SlotsPerOwner; slot++)
        {
            var oss = Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
            // Slots 0, 3, 6 and so on end with a refused upload, 1, 4, 7 with a picture given up,
            // and 2, 5, 8 with an expired token.
            switch (slot % 3)
            {
                case 0:
                    Assert.Equal(HttpStatusCode.UnsupportedMediaType, Put(oss.Url, Ico(Png())));
                    break;
                case 1:
                    Assert.Equal(HttpStatusCode.OK, Put(oss.Url, Png()));
                    Send<OssRes>("/OssC/getUrl", new OssReq { Game = Game, FileName = oss.ObjectName });
                    break;
                default:
                    // These steps move the clock, and together they must stay within QuotaWindow.
                    // Otherwise the first slots would no longer count and the refusal below would
                    // not come.
                    Server.Clock.Advance(ServicePicture.TokenLife + TimeSpan.FromMinutes(1));
                    break;
            }
        }
        Refused<OssRes>(
            ServiceError.TooManyPicturesLately,
            "/OssC/getUrl",
            new OssReq { Account = Robin, Game = Game }
        );

        Server.Clock.Advance(ServicePicture.QuotaWindow);
        Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
        // Neither the refused uploads nor the pictures given up have left a file behind.
        Assert.Empty(Directory.GetFiles(ServicePicture.Folder(Server)));
    }

    [Fact]
    public void A_new_slot_reads_none_of_the_other_owners_pictures()
    {
        Send<OssRes>("/OssC/getUrl", new OssReq { Account = Robin, Game = Game });
        // A picture that cannot be read stands for all the others: a slot that read them would fail on it.
        Alter(
            $"INSERT INTO documents VALUES ('{typeof(ServicePicture).FullName}', '{new string('a', 32)}', '{{\"Owner\":\"{Game}:acc-kim\",\"Created\":\"none\"}}')"
        );

        // The damaged row belongs to acc-kim and not to Robin, so only a look beyond his own
        // pictures would meet it.
        Uploaded();
    }

    private int Code(string path, IMessage request) => Wire.ResultCode(Wire.Parse<OssRes>(Post(path, request)));

    private long FolderBytes() =>
        Directory.EnumerateFiles(Folder.Path, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);

    /// <summary>
    /// Changes the ticket that is passed in and returns it. The change runs last, so it can
    /// override the account too.
    /// </summary>
    private static TicketCreateReq Device(TicketCreateReq ticket, string device, Action<TicketCreateReq>? change = null)
    {
        ticket.UserAccount = device;
        change?.Invoke(ticket);
        return ticket;
    }

    private static SimpleAdviceReq Advice(string account, Action<SimpleAdviceReq>? change = null)
    {
        var advice = new SimpleAdviceReq
        {
            Content = "More songs for the second lead, please.",
            GameType = Game,
            UserAccount = account,
        };
        change?.Invoke(advice);
        return advice;
    }

    private static string Long(int longest) => new('a', longest + 1);
}
