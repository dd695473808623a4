using Encore.Game.Login.Loading;

namespace Encore.Game.Modules.Mainline;

/// <summary>The trigger gifts that spending energy on the main line can bring up.</summary>
public static class EnergyGifts
{
    private static readonly int[] MallIds = [7002, 7003];

    public static void OfferWhenDue()
    {
        if (GlobalData.RandomEventModel.CheckTrigger(MallIds))
            new TriggerService().ShowNewGiftWindow().Execute();
    }
}
