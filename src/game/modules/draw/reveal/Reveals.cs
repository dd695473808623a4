namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>
/// What the reveals do alike: who may share, stepping through a run of results, skipping to its SSR cards, the share
/// hint, and filling and sounding the card on screen.
/// </summary>
internal static class Reveals
{
    /// <summary>The gems that a first share of a draw earns.</summary>
    public const int ShareGems = 10;

    private static readonly Vector2 CardSize = new(1440, 1920);
    private static readonly Vector2 FansSize = new(1080, 1920);

    /// <summary>Sharing opens after the tutorial's first date, where the server allows it at all.</summary>
    public static bool IsSharingAllowed => IsPastFirstDate && AppConfig.Instance.SwitchControl.Share;

    /// <summary>Both conditions of <see cref="IsSharingAllowed"/>, as the log shows them.</summary>
    public static string SharingFlags => $"{IsPastFirstDate} {AppConfig.Instance.SwitchControl.Share}";

    /// <summary>Whether the share hint shows: until the player has had the gems of a first share.</summary>
    public static bool IsShareTipsShown => !GlobalData.PlayerModel.PlayerVo.IsGetShareAward(ShareTypePB.ShareDraw);

    private static bool IsPastFirstDate =>
        GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide) >= GuideConst.MainLineStep_OnClick_LoveStroy_1;

    /// <summary>
    /// After a result has been revealed: logs it as <paramref name="line"/> and moves on; the last of the run ends it.
    /// </summary>
    public static void Revealed(int count, ref int showIndex, ref bool isEnd, string line)
    {
        Log.Info(line);
        if (++showIndex != count)
            return;
        Log.Info("显示完了！");
        isEnd = true;
    }

    /// <summary>The SSR cards of the run from <paramref name="from"/> on, in their order: a skip never passes them.</summary>
    public static List<DrawCardResultVo> SsrCardsFrom(List<DrawCardResultVo> awards, int from) =>
        [.. awards.Skip(from).Where(result => result.IsSsrCard)];

    /// <param name="num">The gems that a first share earns; -1 leaves the text as it is.</param>
    public static void SetShareTipsShow(SceneObject shareButton, bool isShowShareTips, int num)
    {
        shareButton.Find("ShareTips").SetActive(isShowShareTips);
        if (num != -1)
            shareButton.Find<Text>("ShareTips/Text").Value = I18NManager.Get("DrawCard_ShareTips", num);
    }

    public static void PlaySound(string name) => AudioManager.Instance.PlayEffect(name, 1);

    public static Texture? LoadPicture(DrawCardResultVo result) =>
        DrawArt.Load(
            result.Resource == ResourcePB.Fans
                ? CardUtil.GetBigFunsCardPath(result.CardId)
                : CardUtil.GetBigCardPath(result.CardId)
        );

    public static void SizePicture(RawImage picture, DrawCardResultVo result) =>
        picture.Box.SizeDelta = result.Resource == ResourcePB.Fans ? FansSize : CardSize;

    /// <summary>The signature of the card's lead over its picture, at the texture's own size.</summary>
    public static void ShowSignature(RawImage signature, DrawCardResultVo result)
    {
        signature.Texture = DrawArt.Load(CardUtil.GetCardSignaturePath(result.CardId));
        signature.SetNativeSize();
    }

    public static void ShowBadge(Image badge, Sprite? sprite)
    {
        badge.Sprite = sprite;
        badge.SetNativeSize();
    }

    public static void PlayDialog(string name)
    {
        Log.Error($"PlayDialog  {name}");
        new AssetLoader().LoadAudio(AssetLoader.GetDrawCardDialogById(name), (clip, _) =>
            AudioManager.Instance.PlayDubbing(clip)
        );
    }

    public static void JumpToStoreScore() => EventDispatcher.TriggerEvent(EventConst.ShowStoreScore);
}
