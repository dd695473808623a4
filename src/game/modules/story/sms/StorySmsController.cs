using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Story.Sms;

/// <summary>Loads text-message scripts into their view.</summary>
public class StorySmsController : Controller
{
    private StoryModel _storyModel = null!;

    public StorySmsView View { get; set; } = null!;

    /// <param name="switchover">True starts a new conversation; false adds to the one on screen.</param>
    [MemberNotNull(nameof(_storyModel))]
    public void LoadJson(string id, bool switchover)
    {
        _storyModel = GetData<StoryModel>();
        if (switchover)
        {
            View.ResetView();
            _storyModel.LoadSmsById(id, vo => View.SetData(vo, showAnimation: true));
        }
        else
        {
            View.IsWait = true;
            _storyModel.LoadSmsById(id, View.Append);
        }
    }
}
