namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>A step of the concert that must come up within one frame, and so is made ready while an earlier one runs.</summary>
internal interface IRehearsedStep
{
    /// <summary>Has the step's first-time work done between frames, on a copy of its view that no one sees.</summary>
    void Rehearse(IModule module);
}
