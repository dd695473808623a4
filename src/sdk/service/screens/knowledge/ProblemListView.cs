/*
 * Shows one row for each answer and, on a tap, sends that answer in a message to open its details.
 * Awake must have found the content node before Load runs.
 */
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemListView : ProblemScreenView
{
    private SceneObject _content = null!;

    public void SetTitle(string title) => Find<Text>("TitleText").Value = Titled(title);

    public void Load(AccKnowledgeData data)
    {
        for (var i = 0; i < data.LablelList.Count; i++)
        {
            var entry = data.LablelList[i];
            // The row's index is ignored because the closure already holds its own entry.
            Clone("ProblemListItem", _content)
                .AddScriptComponent<ProblemListItemView>()
                .SetData(i, entry.Name, _ =>
                    SendMessage(new VeskSDKMessage(MODULE_ROOT_OPEN_DETAIL, parameters: [entry]))
                );
        }
    }

    protected override void Awake()
    {
        InitFrame("", tintsTitle: true);
        _content = Find("ProblemListScrollView/Viewport/Content");
    }
}
