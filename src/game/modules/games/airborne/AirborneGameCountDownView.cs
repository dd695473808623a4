namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameCountDownView : View
{
    public void SetData(int countDown)
    {
        var image = Find<Image>("Image");
        image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_AirborneGame_CountDown" + countDown);
        image.SetNativeSize();
    }
}
