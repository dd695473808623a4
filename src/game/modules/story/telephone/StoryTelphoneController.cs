namespace Encore.Game.Modules.Story.Telephone;

/// <summary>Loads call scripts into their view.</summary>
public class StoryTelphoneController : Controller
{
    public StoryTelephoneView View { get; set; }

    /// <param name="switchover">False when the call follows another, and so needs no opening.</param>
    public void LoadJson(string id, bool switchover)
    {
        View.Reset();
        GetData<StoryModel>().LoadTelphoneById(id, vo => View.SetData(vo, switchover));
    }
}
