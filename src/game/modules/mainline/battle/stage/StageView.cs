namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>Paces a battle: the opening, the fans' and the player's lines with the wipe between them, and the concert.</summary>
public abstract class StageView(BattleKind kind) : View
{
    private const float WipeDistance = 2200;
    private const string PreparationState = "New Animation";

    /// <summary>One picture for the fans' line and one for the player's.</summary>
    private const int MostSpeakers = 2;

    /// <summary>The opening's progress: 0 created, 1 opening, 2 supporter step called.</summary>
    private int _step;

    private Animator _abilityAnimator = null!;
    private FansScene _fans = null!;
    private SceneObject _mask = null!;
    private SceneObject _ani01 = null!;
    private Animator _prepareGiftAni = null!;
    private SceneObject _preparationBg = null!;
    private ConcertScene _concert = null!;

    /// <summary>The fans' pictures still to show.</summary>
    private Queue<string> _getFansInfo = [];

    /// <summary>The supporters' power, added to the bar once the wipe has run.</summary>
    private int _tempPower;

    /// <summary>The leads still to cross the stage.</summary>
    private Queue<int> _getRoleIds = [];

    public void InitData(ConcertModel model) => ShowDepartments(Find("AbilityAnimation"), model);

    /// <summary>Writes the four departments' strength into the animation that brings them on.</summary>
    internal static void ShowDepartments(SceneObject animation, ConcertModel model)
    {
        animation.GetText("Active/Text").Value = $"{model.Active}";
        animation.GetText("Financial/Text").Value = $"{model.Financial}";
        animation.GetText("Resource/Text").Value = $"{model.Resource}";
        animation.GetText("Transmission/Text").Value = $"{model.Transmission}";
    }

    public void GetPower(int power)
    {
        _tempPower = power;
        if (kind == BattleKind.Capsule)
            Log.Error($"{power}");
    }

    public void GetFansInfo(Queue<string> pictures)
    {
        _getFansInfo.Clear();
        _getFansInfo = pictures;
        if (_step != 2)
            return;

        if (pictures.Count is > 0 and <= MostSpeakers)
            FirstShowFans();
        else
        {
            AddSupporterPower();
            CallForCards();
        }
    }

    public void SecondShowFans(string dialogue)
    {
        ResetFans();
        SetFans(I18NManager.Get("Battle_Hint") + dialogue, 0.2f);
    }

    /// <summary>
    /// While the challenge is on its way, decodes the pictures of the concert's stage, and the full size of those
    /// drawn turned, whose clear sides its first frame would otherwise not know.
    /// </summary>
    internal void ReadyConcert()
    {
        var pictures = new List<Texture>();
        foreach (var image in _concert.SceneObject.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.Sprite?.Texture is { } texture && !pictures.Contains(texture))
                pictures.Add(texture);
        foreach (var texture in pictures)
            texture.DecodeFullSizeAhead();
        ReadyAhead.Pictures(_concert.SceneObject, pictures.Select(texture => (Func<Texture?>)(() => texture)));
    }

    public void GetRolesId(Queue<int> leads)
    {
        _getRoleIds.Clear();
        _getRoleIds = leads;
        if (kind == BattleKind.Capsule)
            Log.Error($"_getRoleIds.Count===>{leads.Count}");
        ShowConcertAni();
    }

    public void ResetView()
    {
        _step = 0;
        Step1();
        ResetFans();
        _mask.GetImage().Color = Color.White;
        _mask.Box.AnchoredPosition = new Vector2(WipeDistance, 0);
        _mask.Hide();
        _concert.Stop();
        StopPreparation();
    }

    protected override void Awake()
    {
        _abilityAnimator = Find<Animator>("AbilityAnimation");
        _fans = Find<FansScene>("Fans");
        _concert = Find<ConcertScene>("BackGround/02BG");
        _mask = Find("Mask");
        _ani01 = Find("Ani01");
        _prepareGiftAni = _ani01.GetComponent<Animator>();
        _preparationBg = Find("BackGround/01BG");
        // The first clearing of the fans' scene looks up its parts and readies their tweens. Done between frames while
        // the scene is hidden, it leaves the frame that brings on the fans' first line a millisecond or so lighter.
        SpareTime.Add(() =>
        {
            if (_fans.IsAlive() && !_fans.SceneObject.ActiveSelf)
                _fans.Clear();
        });

        var box = _ani01.Box;
        if (box.Width != Main.StageWidth)
            box.AnchoredPosition = box.AnchoredPosition with { X = Math.Abs(box.Width - Main.StageWidth) / 2 };
        _step = 0;
        Step1();
    }

    private void Step1()
    {
        _step = 1;
        _abilityAnimator.SceneObject.Show();
        _abilityAnimator.Play("Normal");
        CallAfter(1, Step2);
    }

    private void Step2()
    {
        Send(kind.ShowSupporterPower);
        CallAfter(0.6f, () =>
        {
            Send(kind.ShowSupporterView);
            _step = 2;
        });
    }

    private void FirstShowFans()
    {
        ResetFans();
        SetFans(I18NManager.Get("Battle_Prepare"), 0);
    }

    /// <summary>With a picture left after this one the fans speak; with none, the player, whose picture stays unseen.</summary>
    private void SetFans(string line, float delay) => CallAfter(delay, () =>
        {
            _fans.Open(() => ResourceManager.Load<Texture>(_getFansInfo.Dequeue(), kind.ModuleName));
            if (_getFansInfo.Count > 0)
            {
                _fans.SayAsFans(line, TypingEnd);
                ReadFiguresAhead();
            }
            else
                _fans.SayAsPlayer(line, TypingEnd);
        });

    /// <summary>The line has been shown: the next tap leads to the wipe, or to the cards after the last line.</summary>
    private void TypingEnd() =>
        _fans.WhenTapped(() =>
        {
            ResetFans();
            if (_getFansInfo.Count > 0)
            {
                Send(kind.HideProgress!);
                ShowMask();
            }
            else
                CallForCards();
        });

    private void ResetFans() => _fans.Clear();

    private void ShowMask()
    {
        _mask.Show();
        _mask.GetImage().Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_Battle_white");
        _mask.TweenLocalMoveX(-WipeDistance, 1).OnComplete(StartPreparation);
        CallAfter(0.3f, ReadyPreparation);
    }

    /// <summary>Behind the wipe, the preparation's street comes up with its scene still empty.</summary>
    private void ReadyPreparation()
    {
        _prepareGiftAni.Enabled = false;
        _ani01.Show();
        _preparationBg.Show();
        foreach (var child in _ani01.Children)
            child.Hide();
    }

    /// <summary>While the fans speak, reads the figures that the wipe brings on, one a chore.</summary>
    private void ReadFiguresAhead() =>
        SpareTime.Add(() =>
        {
            if (!_ani01.IsAlive())
                return;
            foreach (var figure in _ani01.GetComponentsInChildren<Figure>(includeInactive: true))
                SpareTime.Add(() =>
                {
                    if (figure.IsAlive())
                        figure.ReadAhead();
                });
        });

    private void StartPreparation()
    {
        _prepareGiftAni.Enabled = true;
        _prepareGiftAni.Play(PreparationState);
        foreach (var child in _ani01.Children)
            child.Show();
        foreach (var particles in _ani01.GetComponentsInChildren<Particles>())
            particles.Play();
        Send(kind.SecondShowFans!);
        CallAfter(0.1f, AddSupporterPower);
    }

    /// <summary>Stops the preparation and starts the concert over the leads in turn.</summary>
    private void ShowConcertAni()
    {
        StopPreparation();
        _concert.Play(
            _getRoleIds,
            kind.ModuleName,
            onEnd: () => Send(kind.ConcertOver),
            endLog: kind == BattleKind.Capsule ? "演唱会播放完毕" : null
        );
    }

    private void StopPreparation()
    {
        _ani01.Hide();
        _prepareGiftAni.Play(PreparationState);
        _prepareGiftAni.Enabled = false;
        _preparationBg.Hide();
    }

    private void AddSupporterPower() =>
        SendMessage(new Message(kind.ChangePower, MessageReciverType.DEFAULT, _tempPower));

    private void CallForCards() => CallAfter(0.2f, () => Send(kind.Next));

    private void Send(string name) => SendMessage(new Message(name));
}

/// <summary>The stage of the main line.</summary>
public sealed class BattleView() : StageView(BattleKind.MainLine);

/// <summary>The stage of an activity.</summary>
public sealed class CapsuleBattleView() : StageView(BattleKind.Capsule);
