using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Love;

namespace Encore.Tests.Server;

public sealed class DateTests() : ServerTest(veteran: true)
{
    private const string Open = "appointmentC/openGate";
    private const string Pass = "appointmentC/passGate";
    private const string Photo = "appointmentC/photoNickUp";
    private const int TwoScoops = 2101;

    [Fact]
    public void A_date_is_begun_for_free_then_opened_gate_by_gate_for_crystals_and_passed_in_order()
    {
        var player = NewPlayer();
        var crystal = WorldItems.CrystalOf(PlayerPB.Brisko);
        var held = Server.Read(role => role.Count(ResourcePB.Item, crystal));

        player.Refused(GameError.Locked, Open, OpenReq(TwoScoops, 2));
        var begun = player.Send<ActiveRes>("appointmentC/active", new ActiveReq { AppointmentId = TwoScoops });
        Assert.Equal(
            (1, [1], []),
            (begun.UserAppointments.ActiveState, begun.UserAppointments.ActiveGates, begun.UserAppointments.FinishGates)
        );
        player.Refused(GameError.AlreadyDone, "appointmentC/active", new ActiveReq { AppointmentId = TwoScoops });

        player.Refused(GameError.Locked, Open, OpenReq(TwoScoops, 2));
        player.Refused(GameError.Locked, Pass, PassReq(TwoScoops, 2));
        player.Send<PassGateRes>(Pass, PassReq(TwoScoops, 1));
        player.Refused(GameError.AlreadyDone, Pass, PassReq(TwoScoops, 1));

        // His star is too low for the second gate until it rises.
        Server.Arrange(role => role.Collection.Owned(TwoScoops).Star = 0);
        player.Refused(GameError.NotReady, Open, OpenReq(TwoScoops, 2));
        Server.Arrange(role => role.Collection.Owned(TwoScoops).Star = 1);
        var opened = player.Send<OpenGateRes>(Open, OpenReq(TwoScoops, 2));
        Assert.Equal([1, 2], opened.UserAppointments.ActiveGates);
        Assert.Equal(held - 10, opened.UserItems.Single(item => item.ItemId == crystal).Num);
        player.Refused(GameError.AlreadyDone, Open, OpenReq(TwoScoops, 2));
        player.Refused(GameError.BadRequest, Open, OpenReq(TwoScoops, 5));

        var passed = player.Send<PassGateRes>(Pass, PassReq(TwoScoops, 2)).UserAppointments;
        Assert.Equal([1, 2], passed.ActiveGates);
        Assert.Equal([1, 2], passed.FinishGates);
        var listed = player.Send<MyAppointmentRes>("appointmentC/userAppointments", new MyAppointmentReq());
        Assert.Equal(passed, listed.UserAppointments.Single(date => date.AppointmentId == TwoScoops));
    }

    [Fact]
    public void Every_sr_cards_date_is_on_its_leads_first_page_of_the_journal()
    {
        const int PageSize = 15;
        var dates = NewPlayer().Send<AppointmentRuleRes>("appointmentC/rules").AppointmentRules;
        Assert.All(CardCatalogue.All.Values.Where(card => card.Credit == CreditPB.Sr), card =>
        {
            var journal = dates.Where(date => date.Id / 1000 == (int)card.Player).ToList();
            var place = journal.FindLastIndex(date => date.ActiveCards.Contains(card.CardId));
            Assert.InRange(place, 0, PageSize - 1);
        });
    }

    [Fact]
    public void The_photo_is_granted_once_and_only_after_the_last_gate()
    {
        var player = NewPlayer();
        var photo = Diary.PhotoOf(CardCatalogue.Get(SampleDates.PhotoWaiting));

        player.Refused(GameError.NotReady, Photo, PhotoReq(SampleDates.ReadyForLast, 4));
        player.Refused(GameError.BadRequest, Photo, PhotoReq(SampleDates.PhotoWaiting, 3));
        player.Send<PhotoNickUpRes>(Photo, PhotoReq(SampleDates.PhotoWaiting, 4));
        Assert.Equal(1, Server.Read(role => role.Count(ResourcePB.Element, photo)));
        player.Refused(GameError.AlreadyDone, Photo, PhotoReq(SampleDates.PhotoWaiting, 4));
        player.Refused(GameError.AlreadyDone, Photo, PhotoReq(SampleDates.PhotoClaimed, 4));
        player.Refused(
            GameError.CardMissing,
            "appointmentC/active",
            new ActiveReq { AppointmentId = SampleDates.Unowned }
        );
        player.Refused(GameError.NotFound, "appointmentC/active", new ActiveReq { AppointmentId = 1201 });
    }

    [Fact]
    public void A_played_in_role_has_a_date_in_every_state_and_every_owned_card_a_record()
    {
        var player = NewPlayer();
        var dates = player
            .Send<MyAppointmentRes>("appointmentC/userAppointments", new MyAppointmentReq())
            .UserAppointments.ToDictionary(date => date.AppointmentId);

        Assert.DoesNotContain(SampleDates.Unowned, dates.Keys);
        Assert.Equal(0, dates[SampleDates.NotBegun].ActiveState);
        Assert.Equal([1, 2, 3], dates[SampleDates.ThirdOpened].ActiveGates);
        Assert.Equal([1, 2, 3], dates[SampleDates.ReadyForLast].FinishGates);
        Assert.Equal(4, dates[SampleDates.PhotoWaiting].FinishGates.Count);
        Assert.Contains(player.Send<MsgRes>("msgC/msgs").Msgs, msg => msg.MsgKey == "LOVE_MSG_KEY");

        player.Send<OpenGateRes>(Open, OpenReq(SampleDates.ReadyForLast, 4));
    }

    private static OpenGateReq OpenReq(int date, int gate) => new() { AppointmentId = date, Gate = gate };

    private static PassGateReq PassReq(int date, int gate) => new() { AppointmentId = date, Gate = gate };

    private static PhotoNickUpReq PhotoReq(int date, int gate) => new() { AppointmentId = date, Gate = gate };
}
