/*
 * Drives PayChecker, which stores unconfirmed orders in a file per server and account and asks the
 * server about them at growing intervals. A test stores an order with Store, starts a cycle
 * through AddToCheckList or CheckPayWhenLogin, and reads the moments of the checks from
 * CheckTimes, which moves game time forward. The account must be set before Init, because the file
 * name contains it.
 */
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Modules.Shop;

/// <summary>The checker against a server that refuses every check, since nobody logged in: each refusal is one check.</summary>
public sealed class PayCheckerTests : RequestTest
{
    private readonly PayChecker _checker = new();
    private readonly ProductVo _gems = new()
    {
        ProductId = "encore.1001",
        CommodityId = 1001,
        Price = 6,
        ExtInt = 57,
    };

    public PayCheckerTests()
    {
        GlobalData.PlayerModel.PlayerVo.AccountId = "A7";
        GlobalData.PlayerModel.PlayerVo.UserId = 1001;
        _checker.Init();
    }

    [Fact]
    public void An_answered_payment_is_checked_again_ever_less_often_and_then_no_more()
    {
        Store("EN1");
        _checker.AddToCheckList("EN1");

        // The waits are 10, 10, 16, 30, 60, 300, 600, 1200 and 2400 seconds. After the ninth
        // refusal the cycle ends, yet the order stays in the list.
        Assert.Equal([10, 20, 36, 66, 126, 426, 1026, 2226, 4626], CheckTimes(4700));
        Assert.True(_checker.IsFinish);
        Assert.Single(_checker.Orders);
    }

    [Fact]
    public void A_login_checks_the_stored_orders_at_once_and_a_later_answer_starts_the_back_off_again()
    {
        Store("EN1");
        _checker.CheckPayWhenLogin();
        // The first check comes after 2 seconds rather than 10, then the usual waits of 10 and 16
        // follow.
        Assert.Equal([2, 12, 28], CheckTimes(40));

        _checker.AddToCheckList("EN1");
        // Had the login cycle gone on, its next check would fall 18 seconds from here, after a
        // wait of 30.
        Assert.Equal([10, 20], CheckTimes(24));
    }

    [Fact]
    public void A_reset_that_clears_the_countdowns_ends_the_cycle_and_the_next_answer_starts_one()
    {
        Store("EN1");
        _checker.AddToCheckList("EN1");
        ClientTimer.Instance.Cleanup();
        Assert.True(_checker.IsFinish);

        _checker.AddToCheckList("EN1");
        Assert.Equal([10], CheckTimes(12));
    }

    [Fact]
    public void An_empty_list_ends_the_cycle_at_the_next_tick_and_an_unknown_order_starts_none()
    {
        Store("EN1");
        _checker.AddToCheckList("EN1");
        _checker.RemoveOrder("EN1");
        Assert.Empty(CheckTimes(4));
        Assert.True(_checker.IsFinish);

        _checker.AddToCheckList("EN9");
        Assert.True(_checker.IsFinish);
    }

    [Fact]
    public void Orders_are_read_back_after_the_buffers_zeros_and_share_their_product_as_stored()
    {
        Store("EN1");
        Store("EN2");
        var file = File.ReadAllBytes(Path.Combine(PayChecker.DataPath, $"{AppConfig.Instance.serverId}_A7"));
        // The file ends in zero bytes beyond the data, which reading back must ignore.
        Assert.Equal(0, file[^1]);

        var reread = new PayChecker();
        reread.Init();

        Assert.Equal(["EN1", "EN2"], reread.Orders.Keys);
        var (first, second) = (reread.Orders["EN1"], reread.Orders["EN2"]);
        // Store passes the same product for both orders, and the file keeps that sharing instead
        // of making two copies.
        Assert.Same(first.productVo, second.productVo);
        Assert.Equal(("1001", PayType.WechatPay, 57L), (first.userId, first.payType, first.productVo!.ExtInt));
    }

    [Theory]
    [InlineData("../../etc", "3", "3_%2E%2E%2F%2E%2E%2Fetc")]
    [InlineData("a/b", "s 1", "s%201_a%2Fb")]
    [InlineData("Zoë-7_x", "3", "3_Zo%C3%AB-7_x")]
    public void An_account_id_cannot_lead_the_file_out_of_its_folder(string account, string server, string name)
    {
        // ASCII letters, digits, - and _ stay as they are; a dot or slash turns into the percent
        // code of its UTF-8 bytes, so .. cannot climb a folder.
        Assert.Equal(name, PayChecker.FileName(server, account));

        GlobalData.PlayerModel.PlayerVo.AccountId = account;
        _checker.Init();
        Store("EN1");

        Assert.Single(Directory.GetFiles(PayChecker.DataPath));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_list_starts_empty()
    {
        Store("EN1");
        var path = Path.Combine(PayChecker.DataPath, $"{AppConfig.Instance.serverId}_A7");
        File.WriteAllBytes(path, [0, 1, 2, 3]);

        // The login reads the file again, so the order held in memory is dropped too.
        _checker.CheckPayWhenLogin();

        Assert.Empty(_checker.Orders);
        Assert.True(_checker.IsFinish);
        Assert.True(File.Exists(path + ".damaged"));
        Assert.False(File.Exists(path));
    }

    private void Store(string orderId)
    {
        _gems.OrderId = orderId;
        _checker.AddOrder(_gems, PayType.WechatPay);
    }

    /// <summary>The seconds, from now, at which checks were sent within the span, a quarter of a game second at a time.</summary>
    private List<int> CheckTimes(int seconds)
    {
        var times = new List<int>();
        for (var second = 1; second <= seconds; second++)
        {
            var before = GlobalErrors.Count;
            for (var quarter = 0; quarter < 4; quarter++)
                Loop.Tick(0.25f);
            // The refusal arrives in real time while game time stands still, so wait for it here;
            // otherwise it could be counted in a later second.
            if (Encore.Engine.Net.Http.Pending > 0)
                Await(() => GlobalErrors.Count > before);
            if (GlobalErrors.Count > before)
                times.Add(second);
        }
        GlobalErrors.Clear();
        return times;
    }
}
