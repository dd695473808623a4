using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The concert itself: lights, the band, the crowd's glow sticks, and the chosen leads crossing the stage.</summary>
public sealed class ConcertScene : Component
{
    private const float Offstage = 1900;
    private const float Beat = 0.5f;
    private const int FramesPerPicture = 4;
    private const int StickPictures = 4;

    private SceneObject? _ani02;
    private Animator? _concertAni;
    private Animator? _lightsAni;
    private bool _lightAniStart;
    private RawImage? _lightstick;
    private Texture?[] _sticks = [];

    /// <summary>The glow sticks' picture, 0 to 3, and the frames since it last changed.</summary>
    private int _lightStickIndex;
    private int _intervalCount;
    private int _lightStickDirection = 1;
    private string _owner = null!;
    private string? _endLog;

    /// <param name="leads">Who crosses the stage, in turn.</param>
    /// <param name="owner">The module that the pictures are loaded for.</param>
    /// <param name="onEnd">Called a second after the last lead has left.</param>
    /// <param name="endLog">The line logged as the last lead leaves, if the battle logs one.</param>
    [MemberNotNull(nameof(_owner))]
    public void Play(Queue<int> leads, string owner, Action onEnd, string? endLog = null)
    {
        _endLog = endLog;
        _owner = owner;
        ReadyAhead.Pictures(SceneObject, Pictures(leads.ToArray()));
        SceneObject.Show();
        ReadyShow();
        CallAfter(0.2f, () =>
        {
            StartShow();
            CallAfter(0.3f, () => RoleImageAni(leads, onEnd));
            CallAfter(0.36f, LightStrickAni);
        });
    }

    /// <summary>The stage goes dark with the band and the lights back at their start, still.</summary>
    public void Stop()
    {
        FindAnimators();
        _ani02!.Hide();
        foreach (var (animator, state) in Shows)
        {
            animator.Play(state);
            animator.Enabled = false;
        }
        SceneObject.Hide();
    }

    /// <summary>The sticks change on every fourth frame, running 1, 2, 3, 4, 3, 2, 1, 2 and on.</summary>
    protected override void Update()
    {
        if (!_lightAniStart || ++_intervalCount < FramesPerPicture)
            return;
        _intervalCount = 0;
        if (_lightStickIndex > 2)
            _lightStickDirection = -1;
        else if (_lightStickIndex <= 0)
            _lightStickDirection = 1;
        _lightstick!.Texture = _sticks[_lightStickIndex];
        _lightStickIndex += _lightStickDirection;
    }

    /// <summary>The band's animator and the lights', each with the state it plays.</summary>
    private (Animator Animator, string State)[] Shows => [(_concertAni!, "DH_01"), (_lightsAni!, "DH_02")];

    protected override void Awake() => FindAnimators();

    /// <summary>Also before the stage has first been shown, when a restart stops it.</summary>
    private void FindAnimators()
    {
        _ani02 ??= Find("Ani02");
        _concertAni ??= _ani02.Find<Animator>("01");
        _lightsAni ??= _ani02.Find<Animator>("02");
    }

    /// <summary>The band and the lights wait, empty and still, for the show to start.</summary>
    private void ReadyShow()
    {
        FindAnimators();
        _ani02!.Show();
        foreach (var animator in new[] { _concertAni!, _lightsAni! })
        {
            animator.Enabled = false;
            foreach (var child in animator.SceneObject.Children)
                child.Hide();
        }
        foreach (var particles in _ani02!.GetComponentsInChildren<Particles>())
            particles.Stop();
    }

    private void StartShow()
    {
        FindAnimators();
        foreach (var (animator, state) in Shows)
        {
            animator.Enabled = true;
            animator.Play(state);
        }
        foreach (var child in _concertAni!.SceneObject.Children.Where(child => child.Name != "09"))
            child.Show();
        foreach (var child in _lightsAni!.SceneObject.Children)
            child.Show();
        foreach (var particles in _ani02!.GetComponentsInChildren<Particles>())
            particles.Play();
    }

    private void LightStrickAni()
    {
        // A loop, not a query: generic code over numbers is compiled on the spot, in the concert's first frames.
        _sticks = new Texture?[StickPictures];
        for (var phase = 0; phase < StickPictures; phase++)
            _sticks[phase] = Load(LightStick(phase + 1));
        (_lightStickIndex, _intervalCount, _lightStickDirection) = (0, 0, 1);
        _lightstick = Find<RawImage>("Ani02/Lightstick");
        _lightstick.SceneObject.Show();
        _lightAniStart = true;
    }

    /// <summary>The next lead crosses the stage; a second after the last, the concert ends.</summary>
    private void RoleImageAni(Queue<int> leads, Action onEnd)
    {
        if (!leads.TryDequeue(out var lead))
        {
            if (_endLog != null)
                Log.Error(_endLog);
            CallAfter(1, onEnd);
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
        Tweens
            .Sequence(role)
            .Append(role.TweenAnchoredMoveX(stop, Beat))
            .AppendInterval(Beat)
            .Append(role.TweenAnchoredMoveX(-Offstage, Beat))
            .OnComplete(() => RoleImageAni(leads, onEnd));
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
