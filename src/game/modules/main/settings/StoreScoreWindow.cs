/*
 * One window steps through three panels: Awake wires the buttons, a tapped heart stores the score,
 * and the OK button swaps the score panel for the store or advice panel. Either choice ends in
 * Comment, which sends one message with the decision, the text and the score. The score stays in a
 * field between those steps. The two cancel buttons only call Close.
 */
namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>
/// Asks for a score in hearts, then for a rating in the store or for advice. It must be opened in the main screen's
/// module, whose controller sends the answer.
/// </summary>
public sealed class StoreScoreWindow : Window
{
    internal const string Path = "GameMain/Prefabs/StoreScoreWindow";

    /// <summary>
    /// Inclusive: a score of 3 opens the store panel, while 1 or 2 opens the advice panel.
    /// </summary>
    private const int LeastScoreForStore = 3;

    private SceneObject _scoretran = null!;
    private SceneObject _confirmToStoretran = null!;
    private SceneObject _advicetran = null!;
    private SceneObject _whiteHeartGroup = null!;
    private SceneObject _redHeartGroup = null!;
    private Button _okBtn = null!;
    private Button _gotoStoreBtn = null!;
    private Button _latterBtn = null!;
    private InputField _inputField = null!;
    private Button _commitBtn = null!;
    private Button _latterStoreBtn = null!;
    /// <summary>
    /// Stays 0 until a heart is chosen; JumpToScore takes 0 as no answer and keeps the score panel
    /// up.
    /// </summary>
    private int _score;
    private RawImage _scoreRawImage = null!;

    public void SetHeartCount(int count)
    {
        _score = count;
        // The index starts at 0, so a count of 3 lights hearts 0, 1 and 2 and turns the others
        // off, which also lets the player lower an earlier choice.
        foreach (var (index, heart) in _redHeartGroup.Children.Index())
            heart.SetActive(index < count);
    }

    public void JumpToScore()
    {
        if (_score == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Guide_ChooseComment"));
            return;
        }
        _scoretran.Hide();
        (_score >= LeastScoreForStore ? _confirmToStoretran : _advicetran).Show();
    }

    public void GotoStore()
    {
        Log.Error("NoScore");
        Comment(goToStore: true, "");
    }

    public void CommitAdvice() => Comment(goToStore: false, _inputField.Value);

    protected override void Awake()
    {
        _scoretran = Find("Score");
        _confirmToStoretran = Find("ConfirmToStore");
        _advicetran = Find("Advice");
        _whiteHeartGroup = _scoretran.Find("HeartGroup/HeartContainerBG");
        _redHeartGroup = _scoretran.Find("HeartGroup/HeartContainer");
        _okBtn = _scoretran.Find<Button>("GetBtn");
        _gotoStoreBtn = _confirmToStoretran.Find<Button>("okBtn");
        _latterStoreBtn = _confirmToStoretran.Find<Button>("cancelBtn");
        _commitBtn = _advicetran.Find<Button>("AdviceTxt/GotoStoreBtn");
        _latterBtn = _advicetran.Find<Button>("AdviceTxt/LaterBtn");
        _inputField = _advicetran.Find<InputField>("AdviceTxt/InputField");

        var npcId = GlobalData.PlayerModel.PlayerVo.NpcId;
        // The image is looked up by the player's NPC id, so id 2 needs a child named RoleImage2;
        // it is shown only once its texture is set.
        _scoreRawImage = _scoretran.Find<RawImage>($"RoleImage{npcId}");
        _scoreRawImage.Texture = ResourceManager.Load<Texture>($"Background/PersonIcon/Npc{npcId}");
        _scoreRawImage.SceneObject.Show();

        // The background hearts take the clicks and the red ones only display. Adding 1 turns the
        // position into a score, so the third heart gives 3.
        foreach (var (index, heart) in _whiteHeartGroup.Children.Index())
            heart.GetComponent<Button>().Clicked += () => SetHeartCount(index + 1);
        _okBtn.Clicked += JumpToScore;
        _gotoStoreBtn.Clicked += GotoStore;
        _latterStoreBtn.Clicked += Close;
        _commitBtn.Clicked += CommitAdvice;
        _latterBtn.Clicked += Close;
    }

    /// <summary>
    /// The values are positional: the receiver must read the flag, the advice and the score in this
    /// order.
    /// </summary>
    private void Comment(bool goToStore, string advice) =>
        SendMessage(
            new Message(
                MessageConst.CMD_MAIN_STORESCORECOMMENT,
                MessageReciverType.CONTROLLER,
                goToStore,
                advice,
                _score
            )
        );
}
