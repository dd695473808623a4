/*
 * Gives a reveal's card its art and its audio. The base reads Result but does not assign it, so a
 * subclass has to store the result before the animation calls PlayAnimationEffect, which otherwise
 * stays silent. For the art, a subclass calls ShowPicture, which loads, sizes and signs the
 * picture in one go, or takes the load and size steps singly.
 */
namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>The animated card of a reveal. Its animation calls it back to fill in the result and to play its sound.</summary>
public abstract class RevealedCard : Component
{
    /// <summary>
    /// A card's box is 3:4 (1440 by 1920) and a fan picture's 9:16 (1080 by 1920), at the same
    /// height. The box is set from these, not from the texture's own size.
    /// </summary>
    private static readonly Vector2 CardSize = new(1440, 1920);
    private static readonly Vector2 FansSize = new(1080, 1920);

    /// <summary>Whether this presentation may offer sharing.</summary>
    public bool isCanShowLapiao { get; set; }

    protected DrawCardResultVo? Result { get; set; }

    public abstract void SetResultVo(DrawCardResultVo vo);

    public abstract void ShowLapiao(bool isShow);

    public void PlayAnimationEffect()
    {
        // Fan results leave here too, so they get no dialog, no store event and no credit sound.
        if (Result is null or { Resource: ResourcePB.Fans })
            return;
        // An SSR card gets its dialog and the store score event on top of the credit sound below,
        // not instead of it.
        if (Result.IsSsrCard)
        {
            PlayDialog(Result.Dialog);
            JumpToStoreScore();
        }
        PlaySound(SoundOf(Result.Credit));
    }

    protected abstract string SoundOf(CreditPB credit);

    protected static void PlaySound(string name) => AudioManager.Instance.PlayEffect(name, 1);

    /// <summary>Fills the large picture, and the signature that lies over it.</summary>
    protected static void ShowPicture(RawImage picture, DrawCardResultVo result)
    {
        picture.Texture = LoadPicture(result);
        SizePicture(picture, result);
        ShowSignature(picture, result);
    }

    protected static Texture? LoadPicture(DrawCardResultVo result) =>
        DrawArt.Load(
            result.Resource == ResourcePB.Fans
                ? CardUtil.GetBigFunsCardPath(result.CardId)
                : CardUtil.GetBigCardPath(result.CardId)
        );

    protected static void SizePicture(RawImage picture, DrawCardResultVo result) =>
        picture.Box.SizeDelta = result.Resource == ResourcePB.Fans ? FansSize : CardSize;

    private static void ShowSignature(RawImage picture, DrawCardResultVo result)
    {
        var signature = picture.Find<RawImage>("Signature");
        // Switched both ways on each fill, so a picture that is used again does not keep the
        // signature of an earlier result.
        signature.SceneObject.SetActive(result.Resource == ResourcePB.Signature);
        if (result.Resource != ResourcePB.Signature)
            return;
        signature.Texture = DrawArt.Load(CardUtil.GetCardSignaturePath(result.CardId));
        signature.SetNativeSize();
    }

    protected static void ShowBadge(Image badge, Sprite? sprite)
    {
        badge.Sprite = sprite;
        badge.SetNativeSize();
    }

    private static void PlayDialog(string name)
    {
        Log.Error($"PlayDialog  {name}");
        new AssetLoader().LoadAudio(AssetLoader.GetDrawCardDialogById(name), (clip, _) =>
            AudioManager.Instance.PlayDubbing(clip)
        );
    }

    private static void JumpToStoreScore() => EventDispatcher.TriggerEvent(EventConst.ShowStoreScore);
}
