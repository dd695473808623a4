namespace Encore.Game.Modules.Card;

/// <summary>What one growth rule adds to each of a card's abilities.</summary>
public sealed class CardAdditionVo
{
    public int SingingAdditon { get; private set; }
    public int DancingAdditon { get; private set; }
    public int OriginalAdditon { get; private set; }
    public int PopularityAdditon { get; private set; }
    public int GlamourAdditon { get; private set; }
    public int WillpowerAdditon { get; private set; }

    public void AssignPower(int pbPower, CardVo vo)
    {
        // Single precision on purpose: 0.1f x 10 is 1 here, but rounds up to 2 in double.
        int Grow(float rate) => (int)MathF.Ceiling(rate * pbPower);

        SingingAdditon = Grow(vo.GrowthRateS);
        DancingAdditon = Grow(vo.GrowthRateD);
        PopularityAdditon = Grow(vo.GrowthRatePo);
        WillpowerAdditon = Grow(vo.GrowthRatePe);

        // The rule tables hold these two rates crosswise to their names.
        OriginalAdditon = Grow(vo.GrowthRateCh);
        GlamourAdditon = Grow(vo.GrowthRateC);
    }
}
