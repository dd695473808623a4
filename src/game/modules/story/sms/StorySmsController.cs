namespace Encore.Game.Modules.Story.Sms;

/// <summary>Loads text-message scripts into their view.</summary>
public class StorySmsController : Controller
{
    public StorySmsView View { get; set; }

    /// <param name="switchover">True starts a new conversation; false adds to the one on screen.</param>
    public void LoadJson(string id, bool switchover)
    {
        var model = GetData<StoryModel>();
        if (switchover)
        {
            View.ResetView();
            model.LoadSmsById(id, vo => View.SetData(vo, showAnimation: true));
        }
        else
            model.LoadSmsById(id, View.Append);
    }
}
