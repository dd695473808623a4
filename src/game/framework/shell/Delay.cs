namespace Encore.Game.Framework.Shell;

/// <summary>Keeps its object and all below it inactive for a while after it starts.</summary>
public class Delay : Component
{
    public float delayTime = 1;

    protected override void Start()
    {
        SetAllActive(false);
        CallAfter(delayTime, DelayFunc);
    }

    public void DelayFunc() => SetAllActive(true);

    private void SetAllActive(bool active)
    {
        foreach (var node in SceneObject.SelfAndDescendants().ToArray())
            node.SetActive(active);
    }
}
