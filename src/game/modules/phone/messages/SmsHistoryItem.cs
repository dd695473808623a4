using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Messages;

/// <summary>The title of a finished text or call in a history page.</summary>
public sealed class SmsHistoryItem : Component
{
    public MySmsOrCallVo Data { get; private set; } = null!;

    [MemberNotNull(nameof(Data))]
    public void SetData(MySmsOrCallVo data)
    {
        Data = data;
        Find<Text>("Text").Value = data.SmsRuleInfo.smsSceneInfo.SceneName;
    }
}
