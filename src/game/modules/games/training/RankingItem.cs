/*
 * Writes one board entry into its row, finding the text nodes anew on each call; the place arrives
 * already counted from 1.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A row of a board: place, name and score.</summary>
public sealed class RankingItem : Component
{
    public void SetData(RankingVO vo)
    {
        Find<Text>("RankingNum/Text").Value = vo.Ranking.ToString(CultureInfo.InvariantCulture);
        Find<Text>("Name").Value = vo.UserName;
        Find<Text>("Score").Value = vo.Score.ToString(CultureInfo.InvariantCulture);
        Find("Icon");
        Find("Grade");
    }
}
