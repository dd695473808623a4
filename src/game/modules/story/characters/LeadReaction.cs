namespace Encore.Game.Modules.Story.Characters;

/// <summary>
/// A lead's reactions to touches and occasions: a face, held while his line plays when the row has one. The main
/// screen and the affection screen each keep their own touch guard, which <c>done</c> clears.
/// </summary>
internal static class LeadReaction
{
    public const int NoLabel = -1;
    private const float SilentHoldSeconds = 2;

    /// <summary>Gifts do not hold the model, so that the next gift may answer at once.</summary>
    private const float NoHold = -1;

    /// <summary>
    /// Plays one of the lead's reactions to an occasion, unless he still holds the last one. <paramref name="done"/>
    /// runs once the reaction has started, or when there is none to play; the main screen's lead tells a refused
    /// reaction as an error, the affection screen's as a plain line.
    /// </summary>
    public static void Trigger(
        L2DView? lead,
        int npcId,
        EXPRESSIONTRIGERTYPE occasion,
        int labelId,
        bool logsBusyAsError,
        Action done,
        Action? started = null
    )
    {
        var info = ClientData.GetRandomExpression(npcId, occasion, labelId);
        if (lead == null || info == null)
        {
            Log.Info("expressionInfo == null");
            done();
            return;
        }
        if (!lead.Model.IsIdle)
        {
            done();
            if (logsBusyAsError)
                Log.Error("model  is busy  ");
            else
                Log.Info("model  is busy  ");
            return;
        }

        started?.Invoke();
        lead.LipSync = true;
        if (info.Dialog.Length > 0)
        {
            Speak(info, labelId, lead.Model, done);
            return;
        }
        Log.Info("expressionInfo.Dialog == null");
        lead.Model.SetExpression(lead.Model.ExpressionList[info.Id], SilentHoldSeconds);
        done();
    }

    /// <summary>Thanks the player for a gift, when the lead has a line for it.</summary>
    public static void Thank(L2DView lead, int npcId, int itemId)
    {
        if (ClientData.GetRandomGiftExpression(npcId, itemId) is not { } info)
            return;
        lead.LipSync = true;
        lead.Model.SetExpression(lead.Model.ExpressionList[info.Id], NoHold);
        if (info.Dialog.Length > 0)
            LoadLine(info.Dialog, AudioManager.Instance.PlayDubbing);
    }

    /// <summary>
    /// Plays a line chosen by the player: its face for as long as it lasts, once the line has come, or a face alone.
    /// </summary>
    public static void Say(L2DView lead, string dialog, int expressionId)
    {
        lead.LipSync = true;
        if (dialog.Length == 0)
        {
            lead.Model.SetExpression(lead.Model.ExpressionList[expressionId], SilentHoldSeconds);
            return;
        }
        LoadLine(dialog, voice =>
        {
            // A line that is not on the device has no length to hold the face for.
            if (voice == null)
                return;
            lead.Model.SetExpression(lead.Model.ExpressionList[expressionId], voice.Length + 1);
            AudioManager.Instance.PlayDubbing(voice);
        });
    }

    /// <summary>Plays a line with no face of its own.</summary>
    public static void Speak(L2DView lead, string dialog)
    {
        lead.LipSync = true;
        LoadLine(dialog, AudioManager.Instance.PlayDubbing);
    }

    /// <summary>A diary label's line may have to be fetched first. It is tried even when that fails.</summary>
    private static void Speak(ExpressionInfo info, int labelId, L2DModel model, Action done)
    {
        if (labelId != NoLabel && CacheManager.IsLoveDiaryNeedDown(info.Dialog))
            CacheManager.DownloadLoveDiaryCache(
                info.Dialog,
                _ => PlayAfter("DownloadLoveDiaryCache finish"),
                () => PlayAfter("DownloadLoveDiaryCache error")
            );
        else
            LoadLine(info.Dialog, voice => PlayDialog(model, info.Id, voice, done));

        void PlayAfter(string outcome)
        {
            Log.Info(outcome);
            LoadLine(info.Dialog, voice => PlayDialog(model, info.Id, voice, done));
        }
    }

    /// <summary>A line that fails to load still answers, with none, so that no guard stays set.</summary>
    private static void LoadLine(string dialog, Action<AudioClip?> use) =>
        new AssetLoader().LoadAudio(AssetLoader.GetMainPanleDialogById(dialog), (voice, _) => use(voice));

    private static void PlayLine(AudioClip? voice)
    {
        if (voice == null)
            return;
        AudioManager.Instance.PlayDubbing(voice);
        Log.Info("AudioManager.Instance.PlayDubbing");
    }

    private static void PlayDialog(L2DModel model, int expressionId, AudioClip? voice, Action done)
    {
        // A line that is not on the device plays nothing, and the lead stays touchable.
        if (voice != null)
        {
            PlayLine(voice);
            model.SetExpression(model.ExpressionList[expressionId], voice.Length + 1);
        }
        done();
    }
}
