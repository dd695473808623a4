using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Messages;

/// <summary>The title of a finished text or call in a history page.</summary>
public sealed class SmsHistoryItem : Component
{
    public MySmsOrCallVo Data { get; private set; } = null!;

    /// <summary>Given the entry alone, to be replayed as finished.</summary>
    public Action<List<MySmsOrCallVo>>? Tapped { get; set; }

    [MemberNotNull(nameof(Data))]
    public void SetData(MySmsOrCallVo data)
    {
        Data = data;
        Find<Text>("Text").Value = data.SmsRuleInfo.smsSceneInfo.SceneName;
    }

    protected override void Awake() => SceneObject.GetOrAddComponent<Button>().Clicked += () => Tapped?.Invoke([Data]);
}
