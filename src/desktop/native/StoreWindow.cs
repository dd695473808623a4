namespace Encore.Desktop.Native;

/// <summary>The store's sheet over the game: the product, its price, Pay and Cancel. Either button closes it.</summary>
public static class StoreWindow
{
    public const string Template = "Native/StoreWindow";

    /// <summary>Opens the sheet; the answer is true for Pay and false for Cancel, and comes once.</summary>
    public static void Show(string product, string price, Action<bool> answered)
    {
        var sheet = PackagedResources.Load<SceneObject>(Template)!.Clone();
        sheet.OutlivesScene = true;
        sheet.Find<Text>("Sheet/Slip/Product").Value = product;
        sheet.Find<Text>("Sheet/Slip/Price").Value = price;
        sheet.Find<Button>("Sheet/Buttons/PayBtn").Clicked += () => End(true);
        sheet.Find<Button>("Sheet/Buttons/CancelBtn").Clicked += () => End(false);

        void End(bool pay)
        {
            if (!sheet.IsAlive())
                return;
            sheet.DestroyNow();
            answered(pay);
        }
    }
}
