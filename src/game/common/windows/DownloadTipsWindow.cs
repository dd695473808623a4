namespace Encore.Game.Common.Windows;

/// <summary>Offers the download of the remaining content, and the reward for it.</summary>
public class DownloadTipsWindow : AlertWindow
{
    public void SetCardShow(bool isShown) => Find("GameBg/contentText/CardIcon").SetActive(isShown);
}
