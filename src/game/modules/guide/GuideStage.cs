namespace Encore.Game.Modules.Guide;

/// <summary>The stages of the main tutorial, in the order they are passed.</summary>
public enum GuideStage
{
    MainLine1_1Level_1_3Level_Stage = 90,
    SevenDaySigninActivityStage = 130,
    MainLine1_4Level_1_5Level_Stage = 200,
    PhoneSmsStage = 240,
    MainLine1_6Level_1_7Level_Stage = 268,
    DrawCardStage = 290,
    LoveStoryStage = 330,
    CardLevelUpStage = 350,
    MainLine1_8Level_1_9Level_Stage = 400,
    FavorabilityShowRoleStage = 420,
    ExtendDownloadStage = 430,
    MainLine1_9Level_Over_Stage = 431,
    LoveDiaryStage = 600,
    Over = 1000,
}
