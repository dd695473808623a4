/*
 * Shows a list of awards as a receipt with an Ok button, or asks whether to take a missed energy
 * award late. The SetData overloads for sign-in awards pass their rewards to the list version,
 * while the energy one chooses between receipt and question by its flag. Rows come from
 * ActivityAwardsItem and are only added, and the question adds its button handlers on each call,
 * so a window expects one SetData call.
 */
using Encore.Game.Modules.Activity.Energy;
using Encore.Game.Modules.Activity.SevenDay;
using Encore.Game.Modules.Activity.SevenDayTemplate;

namespace Encore.Game.Modules.Activity.Awards;

/// <summary>What the player has just received; for a missed energy period, the question whether to take it late.</summary>
public sealed class NormalAwardWindow : Window
{
    internal const string Path = "Activity/Prefabs/NormalAwardWindow";
    private const float QuestionHeight = 560;

    private SceneObject _content = null!;
    private SceneObject _parent = null!;
    private Text _titleText = null!;
    private Text _retroactiveText = null!;
    private Button _ok = null!;

    protected override void Awake()
    {
        _content = Find("Content");
        _parent = _content.Find("Awards");
        _titleText = Find<Text>("Title/Text");
        _retroactiveText = Find<Text>("RetroactiveText");
        _ok = Find<Button>("Ok");
        _ok.Clicked += Close;
    }

    public void SetData(List<RewardVo> list)
    {
        _titleText.Value = I18NManager.Get("Common_GetAward");
        CreateNormalAwardItem(list);
        _ok.SceneObject.Show();
    }

    public void SetData(SevenDaysLoginAwardVO vO) => SetData(vO.Rewards);

    public void SetSevenSigninTemplateAwardData(SevenSigninTemplateAwardVo vO) => SetData(vO.Rewards);

    public void SetData(EveryDayPowerVO vO, bool isRetroactive)
    {
        // Rows are made in both cases, though the question then hides the content that holds them.
        CreateNormalAwardItem(vO.Awards);
        if (!isRetroactive)
        {
            _titleText.Value = I18NManager.Get("Common_GetAward");
            _ok.SceneObject.Show();
            return;
        }
        _titleText.Value = I18NManager.Get("Common_Retroactive");
        _titleText.SceneObject.Parent!.Show();
        // The question is one sentence where the receipt has a row of awards, so the window takes it in.
        SceneObject.Box.Size = new(SceneObject.Box.Size.X, QuestionHeight);
        _content.Hide();
        _retroactiveText.SceneObject.Show();
        // Needs at least one award, since the sentence quotes the gem cost and the count of the
        // first award alone.
        _retroactiveText.Value = I18NManager.Get("Activity_RetroactiveHint1", vO.Gem, vO.Awards[0].Num);
        Find("Btn").Show();
        Find<Button>("Btn/CancelButton").Clicked += Close;
        // Accepting only raises the event with this period's data and closes; the request itself
        // is left to whoever listens. Cancelling closes without raising it.
        Find<Button>("Btn/OkButton").Clicked += () =>
        {
            EventDispatcher.TriggerEvent(EventConst.SendRetroactiveEverydayPowerAwardReq, vO);
            Close();
        };
    }

    public void CreateNormalAwardItem(List<RewardVo> list) => ActivityAwardsItem.Fill(this, _parent, list);

    /// <summary>A receipt stays until its button is tapped.</summary>
    protected override void OnClickOutside(SceneObject go) { }
}
