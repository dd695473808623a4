/*
 * Writes a reward's count, as X5 for five, and its name into labels and passes the reward to the
 * small frame; Awake finds these parts, so it must run before SetData.
 */
namespace Encore.Game.Common.Awards;

/// <summary>One award in the <see cref="ExchangeAwardWindow"/>.</summary>
public class ExchangeAwardItem : Component
{
    private Text _num = null!;
    private Text _name = null!;
    private RewardVo? _data;
    private Frame _smallFrame = null!;

    public void SetData(RewardVo vo)
    {
        _data = vo;
        _num.Value = $"X{_data.Num}";
        _name.Value = _data.Name;
        _smallFrame.SetData(_data);
    }

    protected override void Awake()
    {
        _num = Find<Text>("Num");
        _name = Find<Text>("NameBg/Text");
        _smallFrame = Find<Frame>("SmallFrame");
    }
}
