/*
 * Compares the ids that the server offers, in PhoneCatalogue and SamplePhone, with the script
 * files and the unlock table that the client loads. A sample conversation is followed talk by
 * talk, so a changed script or sample path shows up as a broken step.
 */
using Encore.Server.Phone;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Phone;

/// <summary>The server's catalogue and sample phone against the scripts that the client reads.</summary>
public class PhoneScriptsTests : DataTest
{
    [Fact]
    public void Every_scene_of_the_catalogue_has_a_script_of_its_character()
    {
        // The id stands on both sides so that a failure names the scene; -1 takes the place of a
        // script that cannot be read.
        Assert.All(PhoneCatalogue.All, scene =>
            Assert.Equal((scene.Id, scene.Character), (scene.Id, CharacterOf(scene.Id) ?? -1))
        );
        // The card screen lists a star's scene only with a row of the unlock table.
        var rows = File.ReadLines(AssetLoader.GetPhoneUnlockDataPath()).Select(line => line.Split(',')[0]);
        Assert.All(PhoneCatalogue.UnlockRules, rule => Assert.Contains($"{rule.SceneId}", rows));
    }

    [Fact]
    public void The_sample_paths_walk_their_scripts()
    {
        foreach (var (scene, path, read, heard, _) in SamplePhone.Talks)
        {
            var talks = PhoneData.LoadPhoneSmsRuleById(scene)!.smsTalkInfos.ToDictionary(talk => talk.TalkId);
            var because = $"scene {scene}";
            if (path.Length == 0)
            {
                Assert.False(read, because);
                continue;
            }
            Assert.Equal((because, talks.Keys.Min()), (because, path[0]));
            // Pairs each talk with the next one: a path 1, 2, 4 gives (1, 2) and (2, 4).
            foreach (var (from, to) in path.Zip(path[1..]))
                Assert.True(talks[from].Selects.Contains(to), $"{because}: {to} does not follow {from}");
            var last = talks[path[^1]];
            // A conversation counts as read exactly when its path ends at a talk with no
            // successor. An unread text must stop where the player speaks next; calls are exempt
            // from that.
            Assert.Equal((because, read), (because, last.Selects.Count == 0));
            if (!read && scene < PhoneData.FirstCallSceneId)
                Assert.True(
                    talks[last.Selects[0]].NpcId == PhoneData.PlayerNpcId,
                    $"{because} should wait for the player"
                );
            Assert.All(heard, id => Assert.Contains(id, path));
        }
        foreach (var (scene, replies, _) in SamplePhone.Circle)
        {
            var script = JsonFile.Read<FriendCircleInfo>(AssetLoader.GetPhoneDataPath($"{scene}"))!;
            // Replies must be the player's own lines, marked by 0, and Single also fails on a
            // missing or repeated id.
            Assert.All(replies, id =>
                Assert.Equal(0, script.friendCircleTalkInfos.Single(talk => talk.TalkId == id).ReplyFromNpcId)
            );
        }
    }

    private static int? CharacterOf(int sceneId)
    {
        var path = AssetLoader.GetPhoneDataPath($"{sceneId}");
        // The arms rely on ascending id ranges. Texts and calls both lie below FirstCircleSceneId
        // and share one script format.
        return sceneId switch
        {
            < PhoneData.FirstCircleSceneId => JsonFile.Read<SmsInfo>(path)?.smsSceneInfo.NpcId,
            < PhoneData.FirstBlogSceneId => JsonFile.Read<FriendCircleInfo>(path)?.friendCircleSceneInfo.NpcId,
            _ => JsonFile.Read<WeiboInfo>(path)?.weiboSceneInfo.NpcId,
        };
    }
}
