namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="ExchangeAwardWindow"/>.</summary>
public class ExchangeAwardItem : Component
{
    public void SetData(RewardVo vo)
    {
        Find<Text>("Num").Value = $"X{vo.Num}";
        Find<Text>("NameBg/Text").Value = vo.Name;
        Find<Frame>("SmallFrame").SetData(vo);
    }
}
