namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>
/// Asks for a score in hearts, then for a rating in the store or for advice. It must be opened in the main screen's
/// module, whose controller sends the answer.
/// </summary>
public sealed class StoreScoreWindow : Window
{
    public const string Path = "GameMain/Prefabs/StoreScoreWindow";

    private const int LeastScoreForStore = 3;

    private int _score;

    protected override void Awake()
    {
        var npcId = GlobalData.PlayerModel.PlayerVo.NpcId;
        var portrait = Find<RawImage>($"Score/RoleImage{npcId}");
        portrait.Texture = ResourceManager.Load<Texture>($"Background/PersonIcon/Npc{npcId}");
        portrait.SceneObject.Show();

        foreach (var (index, heart) in Find("Score/HeartGroup/HeartContainerBG").Children.Index())
            heart.GetComponent<Button>().Clicked += () => SetHeartCount(index + 1);
        Find<Button>("Score/GetBtn").Clicked += JumpToScore;
        Find<Button>("ConfirmToStore/okBtn").Clicked += GotoStore;
        Find<Button>("ConfirmToStore/cancelBtn").Clicked += Close;
        Find<Button>("Advice/AdviceTxt/GotoStoreBtn").Clicked += CommitAdvice;
        Find<Button>("Advice/AdviceTxt/LaterBtn").Clicked += Close;
    }

    private void SetHeartCount(int count)
    {
        _score = count;
        foreach (var (index, heart) in Find("Score/HeartGroup/HeartContainer").Children.Index())
            heart.SetActive(index < count);
    }

    private void JumpToScore()
    {
        if (_score == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Guide_ChooseComment"));
            return;
        }
        Find("Score").Hide();
        Find(_score >= LeastScoreForStore ? "ConfirmToStore" : "Advice").Show();
    }

    private void GotoStore()
    {
        Log.Error("NoScore");
        Comment(goToStore: true, "");
    }

    private void CommitAdvice() => Comment(goToStore: false, Find<InputField>("Advice/AdviceTxt/InputField").Value);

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
