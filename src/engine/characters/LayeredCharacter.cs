namespace Encore.Engine.Characters;

/// <summary>The base of a layered character: a model with its motions, expressions, blink and physics.</summary>
public abstract class LayeredCharacter
{
    public static IModelLoader Loader { get; set; } = null!;

    /// <summary>None until model data has been loaded.</summary>
    public LayeredModel? Layers { get; protected set; }

    public MotionQueue MainMotions { get; } = new();

    /// <summary>None while blinking is off.</summary>
    public EyeBlink? EyeBlink
    {
        get;
        protected set
        {
            field = value;
            // A blink that is cut short must not leave the eyes shut.
            Layers?.ResetParameter(EyeBlink.Parameter);
        }
    }

    public bool LipSync { get; set; }

    public float LipSyncValue { get; set; }

    protected MotionQueue ExpressionMotions { get; } = new();

    protected Dictionary<string, ModelMotion> Motions { get; } = [];

    protected Dictionary<string, ModelExpression> Expressions { get; } = [];

    protected Spring[] Physics { get; set; } = [];

    /// <summary>Groups of layers of which only one is meant to show at a time.</summary>
    protected string[][]? PoseGroups { get; set; }

    protected static T? Load<T>(string path)
        where T : class => CharacterFile.Read<T>(Loader.loadBytes(path));

    /// <summary>Expressions and physics are laid over the saved parameters anew each frame, so they never add up.</summary>
    protected void Advance(LayeredModel model, float seconds)
    {
        model.RestoreParameters();
        MainMotions.Advance(model, seconds);
        EyeBlink?.Apply(model, seconds);
        model.SaveParameters();
        ExpressionMotions.Advance(model, seconds);
        foreach (var spring in Physics)
            spring.Apply(model, seconds);
    }
}
