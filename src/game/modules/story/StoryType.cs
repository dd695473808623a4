namespace Encore.Game.Modules.Story;

/// <summary>Why a story plays, which decides its buttons and what its end does.</summary>
public enum StoryType
{
    MainStory,
    CreateUser,
    LoveAppointment,
    Visit,
    ActivityCapsule,
}
