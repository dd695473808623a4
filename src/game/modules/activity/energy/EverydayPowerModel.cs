/*
 * Keeps the list of energy periods that the controller and the view share. Init replaces the whole
 * list with new objects in the order of the rules, while UpdataEveryDayPowerList changes one
 * period in place.
 */
namespace Encore.Game.Modules.Activity.Energy;

/// <summary>Today's energy periods, worked out afresh against the clock at each build.</summary>
public sealed class EverydayPowerModel : Model
{
    private List<EveryDayPowerVO> _list = [];

    public EverydayPowerModel() => Init();

    public void Init() =>
        _list = [
            .. GlobalData.ActivityModel.BaseActivityRule.ActivityPowerGetRules.Select(rule => new EveryDayPowerVO(
                rule
            )),
        ];

    public List<EveryDayPowerVO> GetEveryDayPowerList() => _list;

    /// <summary>
    /// An id that is not in the list changes nothing.
    /// </summary>
    public void UpdataEveryDayPowerList(int id) => _list.Find(vo => vo.Id == id)?.State = EveryDaySignState.AlreadyGet;
}
