namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>Paces a battle: the opening, the fans' and the player's lines with the wipe between them, and the concert.</summary>
public abstract class StageView(BattleKind kind) : View
{
    private const float WipeDistance = 2200;

    /// <summary>One picture for the fans' line and one for the player's.</summary>
    private const int MostSpeakers = 2;

    private FansScene _fans;
    private ConcertScene _concert;
    private SceneObject _mask;
    private SceneObject _preparation;
    private SceneObject _preparationBg;
    private Queue<string> _fansPictures = [];
    private int _supporterPower;
    private bool _hasCalledSupporters;

    public void InitData(ConcertModel model) => ShowDepartments(Find("AbilityAnimation"), model);

    /// <summary>Writes the four departments' strength into the animation that brings them on.</summary>
    public static void ShowDepartments(SceneObject animation, ConcertModel model)
    {
        animation.GetText("Active/Text").Value = $"{model.Active}";
        animation.GetText("Financial/Text").Value = $"{model.Financial}";
        animation.GetText("Resource/Text").Value = $"{model.Resource}";
        animation.GetText("Transmission/Text").Value = $"{model.Transmission}";
    }

    public void GetPower(int power) => _supporterPower = power;

    public void GetFansInfo(Queue<string> pictures)
    {
        _fansPictures = pictures;
        if (!_hasCalledSupporters)
            return;

        if (pictures.Count is > 0 and <= MostSpeakers)
            Say(I18NManager.Get("Battle_Prepare"));
        else
        {
            AddSupporterPower();
            CallForCards();
        }
    }

    public void SecondShowFans(string dialogue) =>
        CallAfter(0.2f, () => Say(I18NManager.Get("Battle_Hint") + dialogue));

    /// <summary>
    /// While the challenge is on its way, decodes the pictures of the concert's stage, and the full size of those
    /// drawn turned, whose clear sides its first frame would otherwise not know.
    /// </summary>
    public void ReadyConcert()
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
        StopPreparation();
        _concert.Play(leads, kind.ModuleName, onEnd: () => Send(kind.ConcertOver));
    }

    public void ResetView()
    {
        _fans.Clear();
        _mask.Box.AnchoredPosition = new Vector2(WipeDistance, 0);
        _mask.Hide();
        _concert.Stop();
        StopPreparation();
        Open();
    }

    protected override void Awake()
    {
        _fans = Find<FansScene>("Fans");
        _concert = Find<ConcertScene>("BackGround/02BG");
        _mask = Find("Mask");
        _preparation = Find("Ani01");
        _preparationBg = Find("BackGround/01BG");
        // The first clearing of the fans' scene looks up its parts and readies their tweens. Done between frames while
        // the scene is hidden, it leaves the frame that brings on the fans' first line a millisecond or so lighter.
        SpareTime.Add(() =>
        {
            if (_fans.IsAlive() && !_fans.SceneObject.ActiveSelf)
                _fans.Clear();
        });

        var box = _preparation.Box;
        if (box.Width != Main.StageWidth)
            box.AnchoredPosition = box.AnchoredPosition with { X = Math.Abs(box.Width - Main.StageWidth) / 2 };
        Open();
    }

    private void Open()
    {
        _hasCalledSupporters = false;
        Find("AbilityAnimation").Show();
        Find<Animator>("AbilityAnimation").Play("Normal");
        CallAfter(1, () =>
        {
            Send(kind.ShowSupporterPower);
            CallAfter(0.6f, CallForSupporters);
        });
    }

    private void CallForSupporters()
    {
        Find("AbilityAnimation").Hide();
        Send(kind.ShowSupporterView);
        _hasCalledSupporters = true;
    }

    // The last line is the player's, and its picture stays unseen.
    private void Say(string line)
    {
        var picture = _fansPictures.Dequeue();
        if (_fansPictures.Count > 0)
        {
            _fans.SayAsFans(line, ResourceManager.Load<Texture>(picture, kind.ModuleName), onDismissed: Wipe);
            ReadFiguresAhead();
        }
        else
            _fans.SayAsPlayer(line, onDismissed: CallForCards);
    }

    private void Wipe()
    {
        Send(kind.HideProgress);
        AudioManager.Instance.PlayEffect("concert_wipe");
        _mask.Show();
        _mask.TweenLocalMoveX(-WipeDistance, 1).OnComplete(StartPreparation);
        CallAfter(0.3f, _preparationBg.Show);
    }

    /// <summary>While the fans speak, reads the figures that the wipe brings on, one a chore.</summary>
    private void ReadFiguresAhead() =>
        SpareTime.Add(() =>
        {
            if (!_preparation.IsAlive())
                return;
            foreach (var figure in _preparation.GetComponentsInChildren<Figure>(includeInactive: true))
                SpareTime.Add(() =>
                {
                    if (figure.IsAlive())
                        figure.ReadAhead();
                });
        });

    private void StartPreparation()
    {
        _mask.Hide();
        _preparation.Show();
        _preparation.GetComponent<Animator>().Play("New Animation");
        Send(kind.SecondShowFans);
        CallAfter(0.1f, AddSupporterPower);
    }

    private void StopPreparation()
    {
        _preparation.Hide();
        _preparationBg.Hide();
    }

    private void AddSupporterPower() =>
        SendMessage(new Message(kind.ChangePower, MessageReciverType.DEFAULT, _supporterPower));

    private void CallForCards() => CallAfter(0.2f, () => Send(kind.Next));

    private void Send(string name) => SendMessage(new Message(name));
}

/// <summary>The stage of the main line.</summary>
public sealed class BattleView() : StageView(BattleKind.MainLine);

/// <summary>The stage of an activity.</summary>
public sealed class CapsuleBattleView() : StageView(BattleKind.Capsule);
