/*
 * Checks RepeatPurchaseGuard by recording which clicks run their purchase action while game time
 * is skipped forward between them.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public class RepeatPurchaseGuardTests : DataTest
{
    private readonly RepeatPurchaseGuard _guard = new();
    private readonly List<int> _paid = [];

    [Fact]
    public void A_good_clicked_again_within_ten_seconds_of_the_last_purchase_click_is_refused()
    {
        Click(1, after: 0);
        Click(1, after: 9);
        Click(1, after: 10);
        Click(2, after: 5);
        Click(1, after: 5);
        Click(1, after: 10);

        // The clicks fall at 0, 9, 19, 24, 29 and 39 seconds; those at 9 and 29 are refused.
        Assert.Equal([1, 1, 2, 1], _paid);
    }

    private void Click(int mallId, double after)
    {
        GameTime.Skip(TimeSpan.FromSeconds(after));
        _guard.TryBuy(mallId, () => _paid.Add(mallId));
    }
}
