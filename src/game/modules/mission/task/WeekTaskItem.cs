namespace Encore.Game.Modules.Mission.Task;

/// <summary>A weekly task, whose awards the row leaves unsaid.</summary>
public sealed class WeekTaskItem : TaskItem;
