/*
 * Copies one date's rule out of its protobuf message at construction, while the picture paths are
 * built on each read from the first active card, so reading one needs a list that isn't empty.
 */
namespace Encore.Game.Modules.Love;

/// <summary>The rule of one date.</summary>
public sealed class AppointmentRuleVo(AppointmentRulePB pb)
{
    public int Id { get; } = pb.Id;

    /// <summary>The first is the date's card.</summary>
    public List<int> ActiveCards { get; } = [.. pb.ActiveCards];
    public int ActiveFavor { get; } = pb.ActiveFavor;
    /// <summary>
    /// The order matters: the model takes the next gate by position, so with two gates finished it
    /// reads index 2.
    /// </summary>
    public List<AppointmentGateRulePB> GateInfos { get; } = [.. pb.GateInfos];
    public string Name { get; } = pb.Name;
    public string Sweetness { get; } = pb.Sweetness;
    public string SmallPicPath => CardFacts.GetHeadPath(ActiveCards[0]);
    public string EvoSmallPicPath => CardPictures.Square(ActiveCards[0], evo: true);
    public string StoryPicPath => CardUtil.GetBigCardPath(ActiveCards[0]);
    public string EvoStoryPicPath => CardPictures.Big(ActiveCards[0], evo: true);
}
