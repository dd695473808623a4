using System.Runtime.InteropServices;
using SkiaSharp;

namespace Encore.Engine.Motion;

/// <summary>
/// Small shapes that start anywhere in the object's box, fly and fade. A setting that is a pair gives the least and
/// the most, between which each particle draws its own value.
/// </summary>
public sealed class Particles : Graphic
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.5f;

    // Small shapes that drift and fade slowly look smooth at this many frames a second.
    private const float AmbientRate = 12;

    private readonly List<Particle> _live = [];
    private bool _isJustEnabled;
    private bool _isEmitting;
    private bool _isBurstDue;
    private float _time;
    private float _owed;

    public Particles() => RaycastTarget = false;

    public ParticleShape Shape { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>When set, each particle takes a colour between the graphic's and this.</summary>
    public Color? SecondColor { get; set; }

    /// <summary>How many start together at the beginning of each run.</summary>
    public int Burst { get; set; }

    /// <summary>How many start each second during a run.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public float Speed { get; set; } = 1;

    public Vector2 Lifetime { get; set; } = new(0.5f, 0.9f);
    public Vector2 Velocity { get; set; } = new(80, 240);
    public Vector2 Size { get; set; } = new(16, 32);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Degrees counter-clockwise from the right: the middle of a fan <see cref="Spread"/> degrees wide.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;
    public float Gravity { get; set; }
    public float EndScale { get; set; } = 1;

    public int Count => _live.Count;
    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>Starts a run here and in the particles below this object.</summary>
    public void Play() => SceneObject.GetComponentsInChildren<Particles>().ForEach(particles => particles.StartRun());

    /// <summary>Starts no more particles here or below; those in flight finish.</summary>
    public void Stop() =>
        SceneObject
            .GetComponentsInChildren<Particles>()
            .ForEach(particles => particles._isEmitting = particles._isJustEnabled = false);

    // Whoever adds the component sets PlayOnEnable only afterwards, so it is read at the first update.
    protected override void OnEnable() => _isJustEnabled = true;

    protected override void OnDisable()
    {
        _live.Clear();
        _isEmitting = false;
    }

    protected override void Update()
    {
        if (_isJustEnabled && PlayOnEnable)
            StartRun();
        _isJustEnabled = false;
        if (!IsPlaying)
            return;
        // A looping emitter is scenery; a burst answers something that happened, and plays at the full rate.
        using var pace = Pace.Ambient(AmbientRate, Looping);
        var seconds = GameTime.Delta * Speed;
        if (_isEmitting)
            Emit(seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_live))
            particle.Fly(seconds, Gravity);
        _live.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        MarkChanged();
    }

    internal override IEnumerable<Texture?> Pictures => base.Pictures.Append(Sprite?.Texture);

    internal override SKRect? Reach(SKRect bounds)
    {
        var reach = SKRect.Empty;
        foreach (var particle in _live)
            reach = reach.IsEmpty ? Around(particle) : SKRect.Union(reach, Around(particle));
        return reach;
    }

    internal override bool AddPieces(List<SKRect> pieces)
    {
        foreach (var particle in _live)
            pieces.Add(Around(particle));
        return true;
    }

    // A shape fills its square, and turned it reaches as far as the square's corners.
    private SKRect Around(in Particle particle)
    {
        var half = particle.Size * Math.Max(1, EndScale) * MathF.Sqrt(2) / 2;
        var (x, y) = (particle.Position.X, -particle.Position.Y);
        return new SKRect(x - half, y - half, x + half, y + half);
    }

    internal override bool DrawsPiecesOnLayers => true;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        // On the processor a turned particle is drawn whole on a layer and copied, so that a clip that cuts it does not
        // change its edges.
        var onProcessor = canvas.Context is null;
        foreach (var particle in _live)
        {
            // Where the drawing is cut to a part of the screen, as for a changed rectangle, most particles lie beyond it.
            if (canvas.QuickReject(Around(particle)))
                continue;
            var age = particle.Age / particle.Lifetime;
            var fade = Maths.Clamp01(Math.Min(age / FadeInShare, (1 - age) / FadeOutShare));
            var color = Color.Lerp(Color, SecondColor ?? Color, particle.Hue);
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-particle.Rotation);
            canvas.Scale(particle.Size * Maths.Lerp(1, EndScale, age) / ParticleOutlines.Size);
            if (
                onProcessor
                && AlignedLayer.IsTurned(canvas.TotalMatrix)
                && AlignedLayer.Place(canvas, OneArea, mayTurn: true) is { } place
            )
            {
                var blend = Painter.Blend;
                DrawOne(AlignedLayer.Begin(canvas, place), color, opacity * fade);
                AlignedLayer.End(canvas, blend);
            }
            else
                DrawOne(canvas, color, opacity * fade);
            canvas.Restore();
        }
    }

    private static SKRect OneArea =>
        new(
            -ParticleOutlines.Size / 2,
            -ParticleOutlines.Size / 2,
            ParticleOutlines.Size / 2,
            ParticleOutlines.Size / 2
        );

    private static float Between(Vector2 range) => Rng.Range(range.X, range.Y);

    private void DrawOne(SKCanvas canvas, Color color, float opacity)
    {
        var sprite = Sprite ?? Shape.Picture();
        sprite.Draw(canvas, Painter.Fit(OneArea, sprite.Size), color, opacity);
    }

    private void StartRun() => (_isEmitting, _isBurstDue, _time) = (true, true, 0);

    private void Emit(float seconds)
    {
        _owed += Rate * seconds + (_isBurstDue ? Burst : 0);
        _isBurstDue = false;
        for (; _owed >= 1; _owed--)
            _live.Add(NewParticle());

        _time += seconds;
        if (_time < Duration)
            return;
        _isEmitting = false;
        if (Looping)
            StartRun();
    }

    private Particle NewParticle()
    {
        var area = SceneObject.HasBox ? SceneObject.Rect : default;
        var (sin, cos) = MathF.SinCos((Direction + Spread * (Rng.Value - 0.5f)) * Maths.DegreesToRadians);
        return new Particle
        {
            Position = area.Min + area.Size * new Vector2(Rng.Value, Rng.Value),
            Velocity = new Vector2(cos, sin) * Between(Velocity),
            Spin = Between(Spin),
            Size = Between(Size),
            Lifetime = Between(Lifetime),
            Hue = Rng.Value,
        };
    }

    private struct Particle
    {
        public Vector2 Position,
            Velocity;
        public float Spin,
            Size,
            Lifetime,
            Hue,
            Age;

        public readonly float Rotation => Spin * Age;

        public void Fly(float seconds, float gravity)
        {
            Velocity.Y -= gravity * seconds;
            Position += Velocity * seconds;
            Age += seconds;
        }
    }
}
