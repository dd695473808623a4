using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Story.Telephone;

/// <summary>Loads call scripts into their view.</summary>
public class StoryTelphoneController : Controller
{
    private StoryModel _storyModel = null!;

    public StoryTelephoneView View { get; set; } = null!;

    /// <param name="switchover">False when the call follows another, and so needs no opening.</param>
    [MemberNotNull(nameof(_storyModel))]
    public void LoadJson(string id, bool switchover)
    {
        _storyModel = GetData<StoryModel>();
        View.Reset();
        _storyModel.LoadTelphoneById(id, vo => View.SetData(vo, switchover));
    }
}
