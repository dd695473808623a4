namespace Encore.Game.Modules.Draw.Results;

/// <summary>The picture of a drawn card that the player shares.</summary>
public sealed class DrawViewScreenShot : Component
{
    public void SetData(DrawCardResultVo vo)
    {
        Log.Info($"DrawViewScreenShot {vo.CardId} name {vo.Name}");
        Find<RawImage>("07/ImageCard/RawImage").Texture = DrawArt.Load(CardUtil.GetBigCardPath(vo.CardId));
        Find<Text>("07/name").Value = vo.Name;
        Find<Image>("07/07-SR").Sprite = DrawArt.Badge(vo.Credit);
    }
}
