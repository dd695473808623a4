namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The concert itself: lights, the band, the crowd's glow sticks, and the chosen leads crossing the stage.</summary>
public sealed class ConcertScene : Component
{
    private const float Offstage = 1900;
    private const float Beat = 0.5f;
    private const int FramesPerPicture = 4;
    private const int StickPictures = 4;

    private static readonly Vector2 NamePosition = new(-290, 500);
    private static readonly int[] Wave = [1, 2, 3, 4, 3, 2];

    private RawImage? _lightstick;
    private Texture?[] _wave = [];
    private int _frame;
    private string _owner;

    /// <param name="leads">Who crosses the stage, in turn.</param>
    /// <param name="owner">The module that the pictures are loaded for.</param>
    /// <param name="onEnd">Called a second after the last lead has left.</param>
    public void Play(Queue<int> leads, string owner, Action onEnd)
    {
        _owner = owner;
        ReadyAhead.Pictures(SceneObject, Pictures(leads.ToArray()));
        SceneObject.Show();
        AudioManager.Instance.PlayEffect("concert_cheer");
        CallAfter(0.2f, StartShow);
        CallAfter(0.5f, () => BringOnNext(leads, onEnd));
        CallAfter(0.56f, RaiseLightSticks);
    }

    public void Stop()
    {
        Find("Ani02/01").Hide();
        Find("Ani02/02").Hide();
        SceneObject.Hide();
    }

    /// <summary>The sticks change on every fourth frame, the first time on the fourth after they rise.</summary>
    protected override void Update()
    {
        if (_lightstick != null && ++_frame % FramesPerPicture == 0)
            _lightstick.Texture = _wave[(_frame / FramesPerPicture - 1) % _wave.Length];
    }

    private void StartShow()
    {
        foreach (var (node, state) in new[] { ("Ani02/01", "DH_01"), ("Ani02/02", "DH_02") })
        {
            Find(node).Show();
            Find<Animator>(node).Play(state);
        }
    }

    private void RaiseLightSticks()
    {
        // A loop, not a query: generic code over numbers is compiled on the spot, in the concert's first frames.
        _wave = new Texture?[Wave.Length];
        for (var phase = 0; phase < Wave.Length; phase++)
            _wave[phase] = Load(LightStick(Wave[phase]));
        _frame = 0;
        _lightstick = Find<RawImage>("Ani02/Lightstick");
        _lightstick.SceneObject.Show();
    }

    private void BringOnNext(Queue<int> leads, Action onEnd)
    {
        if (!leads.TryDequeue(out var lead))
        {
            AudioManager.Instance.PlayEffect("concert_cheer");
            CallAfter(1, () => End(onEnd));
            return;
        }

        var role = Find("Ani02/RoleImage");
        // A switch, not a table, for the same reason.
        var (size, stop) = (PlayerPB)lead switch
        {
            PlayerPB.Vardel => (new Vector2(1440, 1602), 0f),
            PlayerPB.Brisko => (new Vector2(1128, 1662), 0f),
            PlayerPB.Calvex => (new Vector2(2193, 1736), 300f),
            PlayerPB.Dromel => (new Vector2(1440, 1626), 0f),
            _ => (role.Box.Size, 0f),
        };
        (role.Box.Size, role.Box.AnchoredPosition) = (size, new Vector2(Offstage, 0));
        role.GetRawImage().Texture = Load($"{lead}");
        role.GetText("Name/Text").Value = Util.GetPlayerName((PlayerPB)lead);
        role.Find("Name").Box.AnchoredPosition = NamePosition - new Vector2(stop, 0);
        Tweens
            .Sequence()
            .Append(role.TweenAnchoredMoveX(stop, Beat))
            .AppendInterval(Beat)
            .Append(role.TweenAnchoredMoveX(-Offstage, Beat).SetEase(Ease.InQuad))
            .SetTarget(role)
            .OnComplete(() => BringOnNext(leads, onEnd));
    }

    // The result may be a defeat, which is nothing to throw confetti at.
    private void End(Action onEnd)
    {
        foreach (var particles in SceneObject.GetComponentsInChildren<Particles>())
            particles.Stop();
        onEnd();
    }

    private static string LightStick(int phase) => $"lightStick{phase}";

    private IEnumerable<Func<Texture?>> Pictures(int[] leads)
    {
        foreach (var lead in leads)
            yield return () => Load($"{lead}");
        for (var phase = 1; phase <= StickPictures; phase++)
        {
            var name = LightStick(phase);
            yield return () => Load(name);
        }
    }

    private Texture? Load(string name) => ResourceManager.Load<Texture>($"Battle/Image/{name}", _owner);
}
