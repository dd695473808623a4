namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="ExchangeAwardWindow"/>.</summary>
public class ExchangeAwardItem : Component
{
    private Text? _num;
    private Text? _name;
    private Frame? _smallFrame;

    public void SetData(RewardVo vo)
    {
        (_num ??= Find<Text>("Num")).Value = $"X{vo.Num}";
        (_name ??= Find<Text>("NameBg/Text")).Value = vo.Name;
        (_smallFrame ??= Find<Frame>("SmallFrame")).SetData(vo);
    }
}
