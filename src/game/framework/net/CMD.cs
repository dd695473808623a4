/*
 * Holds the server's commands as constants, each a group that ends in C, a slash and an action,
 * such as "mailC/read", without a leading slash or a host. The values are a contract with the
 * server, while the names matter only to this program: a name can be changed freely, a path only
 * together with the server. The compiler copies a constant into the code that uses it, so another
 * assembly has to be rebuilt before it sees a changed path. Names and paths often differ in prefix
 * or wording, so look a command up by its path as well.
 */
namespace Encore.Game.Framework.Net;

/// <summary>The command paths of the game server.</summary>
public static class CMD
{
    public const string GAMESERVERC_GAMESERVER = "gameServerC/gameServer";

    public const string USERC_GEMEXCHANGE = "userC/gemExchange";
    /// <summary>
    /// The action starts with a capital here, unlike its neighbours. C# compares strings by exact
    /// case, so "userC/userRule" would not equal this value.
    /// </summary>
    public const string USERC_USERRULE = "userC/UserRule";
    public const string USERC_USERMODIFYNAME = "userC/userModifyName";
    public const string USERC_EXCHANGECODE = "userC/exchangeCode";
    public const string USERC_ANTIADDICTION = "userC/antiAddiction";
    public const string USERC_GUIDE = "userC/guide";

    /// <summary>
    /// A different command from USER_LOGIN below: this one is in the group loginC, that one in
    /// userC, so the two constants cannot stand in for each other.
    /// </summary>
    public const string LOGINC_LOGIN = "loginC/login";

    /// <summary>
    /// These three belong to userC like the USERC_ constants above, though their names lack the
    /// prefix. A search for USERC_ alone misses them.
    /// </summary>
    public const string CREATE_USER = "userC/createUser";
    public const string UPDATE_USER_BIRTHDAY = "userC/updateUserBirthday";
    public const string USER_LOGIN = "userC/userLogin";

    public const string GAME_CONFIG = "gameConfigC/rules";

    public const string DEPARTMENTC_MY_DEPARTMENT = "departmentC/myDepartments";
    public const string DEPARTMENTC_DEPARTMENT_RULE = "departmentC/departmentRules";
    public const string DEPARTMENTC_UPGRADEDEPARTMENTS = "departmentC/upgradeDepartments";
    /// <summary>
    /// The action is departmentAward, without the "receive" of the name.
    /// </summary>
    public const string DEPARTMENTC_RECEIVEAWARD = "departmentC/departmentAward";

    public const string FRIEND_RULES = "friendC/rules";
    public const string FRIEND_FRIENDS = "friendC/friends";
    public const string FRIEND_GETPOWER = "friendC/getPower";
    public const string FRIEND_SENDPOWER = "friendC/sendPower";
    /// <summary>
    /// The word order differs between the two bulk commands: getPowerAll here, sendAllPower below.
    /// Neither path can be derived from the other by swapping the verb.
    /// </summary>
    public const string FRIEND_GETALLPOWER = "friendC/getPowerAll";
    public const string FRIEND_SENDALLPOWER = "friendC/sendAllPower";
    public const string FRIEND_DELFRIEND = "friendC/del";
    public const string FRIEND_COMMENTS = "friendC/comments";
    public const string FRIEND_DOAPPLY = "friendC/doApply";
    /// <summary>
    /// Differs from doApply above in more than the verb: the action is "applys", and the server's
    /// spelling has to be kept.
    /// </summary>
    public const string FRIEND_APPLY = "friendC/applys";
    public const string FRIEND_IGNORE = "friendC/ignore";
    public const string FRIEND_AGREE = "friendC/agree";
    public const string FRIEND_SEARCH = "friendC/search";

    public const string CARDC_CARDRULE = "cardC/cardRule";
    public const string CARDC_CARDS = "cardC/cards";
    public const string CARDC_MYCARD = "cardC/myCard";
    public const string CARDC_MYPUZZLE = "cardC/myPuzzle";
    public const string CARDC_CHOOSEEVO = "cardC/chooseEvo";
    /// <summary>
    /// The name and the path are spelled differently; the path is the part that has to match the
    /// server.
    /// </summary>
    public const string CARDC_MYSIGNASTURES = "cardC/mySignatures";

    public const string DRAWC_DRAWINFO = "drawC/drawInfo";
    public const string DRAWC_DRAW = "drawC/draw";
    public const string DRAWC_DRAW_PROBS = "drawC/drawProbs";

    public const string ITEMC_ITEMS = "itemC/items";
    public const string ITEMC_MYITEM = "itemC/myItem";
    public const string ITEMC_BUYITEM = "itemC/buyItem";

    public const string CAREERC_LEVELS = "careerC/levels";
    public const string CAREERC_MYLEVELS = "careerC/myLevels";
    public const string CAREERC_CHALLENGE = "careerC/challenge";
    public const string CAREERC_SWEEPRES = "careerC/sweepRes";
    /// <summary>
    /// The action buyCount also occurs in takePhotoC and activityStencilC, so the part after the
    /// slash does not identify a command. Compare or log the whole path.
    /// </summary>
    public const string CAREERC_BUY_COUNT = "careerC/buyCount";

    public const string CARDMEMORIESC_CARDMEMORIESRULE = "cardMemoriesC/cardMemoriesRule";
    public const string CARDMEMORIESC_CARDMEMORIESINFO = "cardMemoriesC/cardMemoriesInfo";
    public const string CARDMEMORIESC_BUYMEMORIESCONSUME = "cardMemoriesC/buyMemoriesConsume";
    public const string CARDMEMORIESC_CHALLENGECARDMEMORIES = "cardMemoriesC/challengeCardMemories";
    public const string CARDMEMORIESC_CARDMEMORIESMISSIONRECEIVE = "cardMemoriesC/cardMemoriesMissionReceive";

    /// <summary>
    /// Easy to confuse with CARDC_LEVELONE: this one is addExp, while the path that reads "upgrade"
    /// belongs to the other.
    /// </summary>
    public const string CARDC_LEVELUP = "cardC/addExp";
    public const string CARDC_STARUP = "cardC/starUp";
    public const string CARDC_EVOLUTION = "cardC/evolution";
    public const string CARDC_RESOLVE = "cardC/resolve";
    public const string CARDC_COMPOUND = "cardC/compound";
    /// <summary>
    /// The path is "upgrade", not "levelOne"; CARDC_LEVELUP above is a separate command.
    /// </summary>
    public const string CARDC_LEVELONE = "cardC/upgrade";

    public const string PHONEC_RULES = "phoneC/rules";
    public const string PHONEC_MSGORCALL = "phoneC/msgOrCall";
    public const string PHONEC_READ_MSGORCALL = "phoneC/readMsgOrCall";
    public const string PHONEC_LISTEN_MSGORCALL = "phoneC/listenMsgOrCall";
    /// <summary>
    /// The group phoneC shortens this feature to FC in its paths, here and in pubFC and commentFC,
    /// while the names write it out.
    /// </summary>
    public const string PHONEC_FRIENDCIRCLE = "phoneC/FC";
    public const string PHONEC_FRIENDCIRCLE_PUBLISH = "phoneC/pubFC";
    public const string PHONEC_FRIENDCIRCLE_COMMENT = "phoneC/commentFC";
    /// <summary>
    /// Named WEIBO here but microBlogs in the path, and pubMicroBlog for publishing. The like
    /// command carries neither word, so a search of the paths for "Blog" misses it.
    /// </summary>
    public const string PHONEC_WEIBO = "phoneC/microBlogs";
    public const string PHONEC_WEIBO_LIKE = "phoneC/like";
    public const string PHONEC_WEIBO_PUBLISH = "phoneC/pubMicroBlog";
    public const string PHONEC_USERDATA_ALL = "phoneC/userPhoneData";
    public const string PHONEC_TIPS_DATA = "phoneC/userPhoneTipData";
    /// <summary>
    /// Name and path divide the words in the same unusual place. Only the path must stay letter for
    /// letter.
    /// </summary>
    public const string PHONEC_ELIMINAT_ESCENE = "phoneC/eliminatEscene";

    public const string NPC_RULES = "npcC/npcs";
    /// <summary>
    /// The action is bgState, so neither "set" nor the group name leads from the path back to this
    /// constant.
    /// </summary>
    public const string NPC_SETSTATE = "npcC/bgState";
    public const string NPC_GETUSERNPC = "npcC/userNpcs";
    public const string NPC_STAGEINTERACT = "npcC/stageInteract";

    public const string MISSION_RULES = "missionC/missionRules";
    public const string MISSION_MYMISSION = "missionC/userMissions";
    public const string MISSION_AWARDS = "missionC/awards";
    public const string MISSION_REFRESH = "missionC/refresh";
    /// <summary>
    /// Apart from MISSION_AWARDS, which is missionC/awards. Despite the word "activity" this
    /// command stays in missionC and is not one of the activity groups below.
    /// </summary>
    public const string MISSION_ACTIVITYAWARDS = "missionC/activityAwards";

    public const string ACTIVITY_RULES = "activityC/activityRules";

    /// <summary>
    /// The ACTIVITY_ names cover two groups, activityC and activityStencilC, in mixed order. Check
    /// the value before assuming that two neighbours share a group.
    /// </summary>
    public const string ACTIVITY_ACTIVITYRULELIST = "activityStencilC/activityRuleList";
    /// <summary>
    /// Has the same value as ACTIVITYC_GET_AWARDS at the end of the class. A switch with both as
    /// case labels does not compile, and a dictionary keyed by path holds one entry for the two.
    /// Change them together.
    /// </summary>
    public const string ACTIVITY_GAINACTIVITYMISSIONAWARDS = "activityStencilC/gainActivityMissionAwards";

    public const string ACTIVITY_GAINSEVENDAYAWARD = "activityC/gainSevenDayAward";
    public const string ACTIVITY_ACTIVITYLIST = "activityC/activityList";

    /// <summary>
    /// Differs from ACTIVITY_ACTIVITYLIST in group and by a final "s":
    /// activityStencilC/activityLists against activityC/activityList.
    /// </summary>
    public const string ACTIVITY_ACTIVITYLISTS2 = "activityStencilC/activityLists";

    public const string ACTIVITY_SIGNIN = "activityC/signIn";
    /// <summary>
    /// Shares its action with FRIEND_GETPOWER; only the group, activityC against friendC, tells the
    /// two commands apart.
    /// </summary>
    public const string ACTIVITY_GET_POWER = "activityC/getPower";
    public const string ACTIVITY_BUY_GET_POWER = "activityC/buyGetPower";
    /// <summary>
    /// The names of this trio say SING where the paths say Sign, so a search for one spelling does
    /// not find the other.
    /// </summary>
    public const string ACTIVITY_MONTH_SING_REWARD = "activityC/monthSignReward";
    public const string ACTIVITY_MONTH_SING_BUY = "activityC/monthSignBuy";
    public const string ACTIVITY_MONTH_SING_EXTRA = "activityC/monthSignExtra";
    public const string ACTIVITY_RECEIVE_FIRSTPRIZE = "activityC/receiveFirstPrize";
    public const string ACTIVITY_GETGROWTHFUND = "activityC/growthFundAward";
    public const string ACTIVITY_GETACCUMULATIVERECHARGE = "activityC/receiveActivityAccumulativeRechargeAwards";

    public const string ACTIVITY_ACTIVITYEXCHANGEMALL = "activityStencilC/activityExchangeMall";

    public const string ACTIVITY_ACTIVITYMUSICINFO = "activityC/activityMusicInfo";

    /// <summary>
    /// Named after the place that uses it, not after the command: the path is the message list of
    /// msgC, the only command of that group here.
    /// </summary>
    public const string MAINPANELVIEW_RED_POINT = "msgC/msgs";

    public const string APPOINTMENT_RULES = "appointmentC/rules";
    public const string APPOINTMENT_USERAPPOINTMENTS = "appointmentC/userAppointments";
    public const string APPOINTMENT_ACTIVE = "appointmentC/active";
    public const string APPOINTMENT_OPENGATE = "appointmentC/openGate";
    public const string APPOINTMENT_PASSGATE = "appointmentC/passGate";
    public const string APPOINTMENT_PHOTOCLEAR = "appointmentC/photoClear";
    public const string APPOINTMENT_PHOTONICKUP = "appointmentC/photoNickUp";

    /// <summary>
    /// The DIARYC_ prefix covers two groups. The three element commands go to elementC, and the
    /// diary commands below them to diaryC.
    /// </summary>
    public const string DIARYC_ELEMENTS_RULES = "elementC/elements";
    public const string DIARYC_ELEMENTS_USER = "elementC/userElements";
    public const string DIARYC_ELEMENTS_BUY = "elementC/buyElement";

    public const string DIARYC_USER_DIARYSTATE = "diaryC/userDiaryState";
    public const string DIARYC_USER_DIARYDETAIL = "diaryC/userDiaryDetail";
    public const string DIARYC_SAVEDIARY = "diaryC/saveDiary";

    public const string VISITINGC_RULE = "visitingC/rules";
    public const string VISITINGC_MYVISITINGS = "visitingC/myVisitings";
    public const string VISITINGC_BLESS = "visitingC/bless";
    public const string VISITINGC_CHALLENGE = "visitingC/challenge";
    public const string VISITINGC_SWEEPRES = "visitingC/sweepRes";
    public const string VISITINGC_GETFIRSTPASSAWARDS = "visitingC/getFirstPassAwards";
    public const string VISITINGC_RESETLEVEL = "visitingC/resetLevel";

    /// <summary>
    /// The SUPPORTERACTIVITY_ commands have encourageActC as their group, so the prefix never
    /// appears in a path.
    /// </summary>
    public const string SUPPORTERACTIVITY_ENCOURAGEACTRULES = "encourageActC/rules";
    public const string SUPPORTERACTIVITY_MYENCOURAGEACTS = "encourageActC/acts";
    public const string SUPPORTERACTIVITY_REFRESH = "encourageActC/refresh";
    public const string SUPPORTERACTIVITY_START = "encourageActC/start";
    public const string SUPPORTERACTIVITY_GETAWARD = "encourageActC/getAward";
    public const string SUPPORTERACTIVITY_DONEIMMEDIATE = "encourageActC/doneImmediate";
    /// <summary>
    /// The action is buyInter, not "buyInner".
    /// </summary>
    public const string SUPPORTERACTIVITY_BUYINNER = "encourageActC/buyInter";

    public const string FAVORABILITY_RULE = "favorabilityC/favorabilityRule";
    public const string FAVORABILITY_INFO = "favorabilityC/favorabilityInfo";
    public const string FAVORABILITY_TOUCHROLE = "favorabilityC/touchRole";
    public const string FAVORABILITY_UPGRADEFAVORABILITYLEVEL = "favorabilityC/upgradeFavorabilityLevel";
    public const string FAVORABILITY_DRESSUP = "favorabilityC/dressUp";

    public const string RECHARGEC_RECHARGERULE = "rechargeC/rechargeRule";
    public const string RECHARGEC_CREATEORDER = "rechargeC/createOrder";
    public const string RECHARGEC_CHECKORDER = "rechargeC/checkOrder";
    /// <summary>
    /// A separate path from checkOrder, although both check an order; the caller has to choose the
    /// one that fits the kind of order.
    /// </summary>
    public const string RECHARGEC_CHECKAPPLEORDER = "rechargeC/checkAppleOrder";
    public const string RECHARGEC_CHECKTXBALANCES = "rechargeC/checkTxBalances";

    public const string MAIL_USERMAILS = "mailC/userMails";
    public const string MAIL_READ = "mailC/read";
    /// <summary>
    /// This path is also the beginning of mailC/clearOne. Code that sorts commands by path has to
    /// compare the whole string, since a StartsWith test would take both for this one.
    /// </summary>
    public const string MAIL_CLEAR = "mailC/clear";
    public const string MAIL_GETALL = "mailC/getAll";
    public const string MAIL_GOTTEN = "mailC/gotten";
    public const string MAIL_CLEARONE = "mailC/clearOne";

    public const string MALL_RULE = "mallC/mallRule";
    public const string MALL_USERINFO = "mallC/mallInfo";
    public const string MALL_REFRESHGOLDMALL = "mallC/refreshGoldMall";
    public const string MALL_BUYGAMEGOODS = "mallC/buyGameGoods";

    /// <summary>
    /// The two MonthCard_ commands go to different groups, this one to itemC and the daily gem to
    /// mallC; there is no group for month cards.
    /// </summary>
    public const string MonthCard_UseTasteCard = "itemC/useVipExperience";

    public const string MonthCard_ReveiveDailyGem = "mallC/receiveMonthCardGem";

    public const string USER_GOTDAILYPACKAGE = "userC/gotDailyPackage";
    public const string USERC_SHAREREWARD = "userC/shareReward";

    public const string LITTLEGAMEC_GAMEJUMPINFOS = "littleGameC/gameJumpInfos";
    public const string LITTLEGAMEC_GAMEJUMPSTART = "littleGameC/gameJumpStart";
    public const string LITTLEGAMEC_GAMEJUMPEND = "littleGameC/gameJumpEnd";

    public const string TAKEPHOTOC_RULES = "takePhotoC/rules";
    public const string TAKEPHOTOC_GETINFO = "takePhotoC/getInfo";
    public const string TAKEPHOTOC_STARTTAKEPHOTO = "takePhotoC/startTakePhoto";
    public const string TAKEPHOTOC_SCORE = "takePhotoC/score";
    public const string TAKEPHOTOC_BUYCOUNT = "takePhotoC/buyCount";

    /// <summary>
    /// In the same group as the MALL_ constants further up, under another prefix. Look for both
    /// when changing what concerns mallC.
    /// </summary>
    public const string MALLC_TRIGGERGIFT = "mallC/triggerGift";
    public const string MALLC_RECEIVEFREETRIGGERGIFT = "mallC/receiveFreeTriggerGift";

    public const string ACTIVITYC_CHALLENGEACTIVITYMUSIC = "activityC/challengeActivityMusic";

    public const string MUSICGAMEC_OPENMUSICGAME = "musicGameC/openMusicGame";
    public const string MUSICGAMEC_CONCERT = "musicGameC/concert";
    /// <summary>
    /// The path reads refreshMusic and the one below it playing; the names are spelled otherwise,
    /// so search by path.
    /// </summary>
    public const string MUSICGAMEC_REFRECHMUSIC = "musicGameC/refreshMusic";
    public const string MUSICGAMEC_PALYING = "musicGameC/playing";
    public const string MUSICGAMEC_ENDPLAYING = "musicGameC/endPlaying";
    public const string MUSICGAMEC_MALL = "musicGameC/mall";
    public const string MUSICGAMEC_REFRESHMALL = "musicGameC/refreshMall";
    public const string MUSICGAMEC_SHOPPING = "musicGameC/shopping";
    public const string MUSICGAMEC_SENDRANK = "musicGameC/sendRank";
    public const string MUSICGAMEC_RULES = "musicGameC/rules";

    /// <summary>
    /// The group is storeEvaluationC. Asking whether a comment is possible and making one are two
    /// commands.
    /// </summary>
    public const string STORESCORE_CANCOMMENT = "storeEvaluationC/canComment";
    public const string STORESCORE_Comment = "storeEvaluationC/comment";

    /// <summary>
    /// Goes to activityC, like the ACTIVITYC_ constants after it; no group is named for downloads.
    /// </summary>
    public const string DOWNLOAD_RECEIVEAWARD = "activityC/receiveDownloadAwards";
    public const string ACTIVITYC_GETHOLIDAYINFO = "activityC/getHolidayInfo";
    public const string ACTIVITYC_GAINACTIVEHOLIDAYAWARD = "activityC/gainActiveHolidayAward";
    public const string ACTIVITYC_DRAWAWARDS = "activityC/drawAwards";
    public const string ACTIVITYC_ACTIVITYENDMAIL = "activityC/activityEndMail";

    /// <summary>
    /// The prefix says ACTIVITYC, but these five commands belong to activityCapsuleC, a group apart
    /// from activityC. The action drawAward of the last one is singular, against
    /// activityC/drawAwards.
    /// </summary>
    public const string ACTIVITYC_CAPSULE_RULE = "activityCapsuleC/rules";
    public const string ACTIVITYC_CAPSULE_INFO = "activityCapsuleC/getActivityInfo";
    public const string ACTIVITYC_CAPSULE_WATCH_DRAMA = "activityCapsuleC/watchingDrama";
    public const string ACTIVITYC_CAPSULE_WATCH_OVER_DRAMA = "activityCapsuleC/watchOverDrama";
    public const string ACTIVITYC_CAPSULE_DRAW_AWARD = "activityCapsuleC/drawAward";

    public const string ACTIVITYSTENCILC_CHALLENGE = "activityStencilC/challenge";
    /// <summary>
    /// Goes to activityStencilC like the challenge above it, not to the activityCapsuleC that its
    /// name suggests.
    /// </summary>
    public const string ACTIVITYCAPSULEC_SWEEP = "activityStencilC/sweep";
    public const string ACTIVITYSTENCILC_BUYCOUNT = "activityStencilC/buyCount";
    /// <summary>
    /// Also in activityStencilC, and the path says "Plot" where the name says STORY.
    /// </summary>
    public const string ACTIVITYC_WATCH_STORY = "activityStencilC/watchActivityPlot";
    /// <summary>
    /// The second name of the path that ACTIVITY_GAINACTIVITYMISSIONAWARDS holds; by value the two
    /// cannot be told apart.
    /// </summary>
    public const string ACTIVITYC_GET_AWARDS = "activityStencilC/gainActivityMissionAwards";
}
