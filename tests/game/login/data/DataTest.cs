using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Login.Data;

/// <summary>
/// Base of tests of the global models: they start empty, with the clock running, the texts loaded and the SDK agents
/// made over the native bridge, as at start-up.
/// </summary>
public abstract class DataTest : EngineTest
{
    protected const string Noon = "2026-03-10 12:00";

    protected DataTest()
    {
        GameScene.StartAssets().AddComponent<MonoObject>();
        SetClock(Noon);
        I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
        new SceneObject("VeskSDKBaseManager").AddComponent<VeskSDKBaseManager>();
        SdkHelper.Initialize();
    }

    protected static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    /// <summary>The time stamp of a wall-clock time in UTC+8.</summary>
    protected static long At(string time) => DateTimeOffset.Parse(time + " +08:00").ToUnixTimeMilliseconds();

    protected static void SetClock(string time) => ClientTimer.Instance.InitTimeStamp(At(time));

    /// <summary>Replaces the game config. Each value can be read both as a number and as a date.</summary>
    protected static void Configure(params (string Key, long Value)[] values) =>
        GlobalData.ConfigModel.InitBaseData(
            new GameConfigRes
            {
                GameConfigs =
                {
                    values.Select(value => new GameConfigPB { ConfigKey = value.Key, ConfigVal = (int)value.Value }),
                },
                GameTimeConfigs =
                {
                    values.Select(value => new GameTimeConfigPB { ConfigKey = value.Key, ConfigVal = value.Value }),
                },
            }
        );

    protected static void Hold(int itemId, int count) =>
        GlobalData.PropModel.UpdateProps(
            new[]
            {
                new UserItemPB { ItemId = itemId, Num = count },
            }
        );

    protected static AwardPB Award(ResourcePB kind, int id, int count) =>
        new()
        {
            Resource = kind,
            ResourceId = id,
            Num = count,
        };

    /// <summary>Collects the names of these events as they are raised.</summary>
    protected static List<string> Listen(params string[] events)
    {
        var raised = new List<string>();
        foreach (var name in events)
            EventDispatcher.AddEventListener(name, () => raised.Add(name));
        return raised;
    }

    /// <summary>A chain of normal levels, whose ids are chapter x 100 + number.</summary>
    protected static List<LevelPB> Chain(params int[] ids) =>
        [
            .. ids.Select(
                (id, i) =>
                    new LevelPB
                    {
                        LevelId = id,
                        LevelMark = $"{id / 100}-{id % 100}",
                        ChapterGroup = id / 100,
                        BeforeLevelId = ids.ElementAtOrDefault(i - 1),
                        AfterLevelId = ids.ElementAtOrDefault(i + 1),
                    }
            ),
        ];

    protected static void LoadLevels(IEnumerable<LevelPB> rules, params IEnumerable<int> passed)
    {
        GlobalData.LevelModel.SetData(new LevelRes { Levels = { rules } });
        GlobalData.LevelModel.SetMyLevelData(
            new MyLevelRes { UserLevels = { passed.Select(id => new UserLevelPB { LevelId = id, Star = 2 }) } }
        );
    }
}
