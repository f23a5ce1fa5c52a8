namespace Brindlemoor.Game.State;

/// <summary>
/// The player's lasting quantities, each behind an accessor that reads or writes the store at once, and the
/// signals that announce their changes. The keys are in players' stores, so their odd spellings stay.
/// </summary>
public static class DataManager
{
    public const int StageMax = 500;

    static HubState State => Engine.Current.Shared<HubState>();

    /// <summary>The level being played, or about to be.</summary>
    public static int Stage
    {
        get => State.Stage;
        set => State.Stage = value;
    }

    /// <summary>Whether the win or loss panel has already done its one-time work for this play.</summary>
    public static bool IsEndGame
    {
        get => State.IsEndGame;
        set => State.IsEndGame = value;
    }

    /// <summary>Developer switch: a rich first run, early tools and a fast farm.</summary>
    public static bool IsTest
    {
        get => State.IsTest;
        set => State.IsTest = value;
    }

    /// <summary>Developer switch: the daily features are open at once, and a login day lasts seconds.</summary>
    public static bool IsTestMode
    {
        get => State.IsTestMode;
        set => State.IsTestMode = value;
    }

    public static int UnDoPrice
    {
        get => State.UnDoPrice;
        set => State.UnDoPrice = value;
    }

    /// <summary>Downloaded level files by level, still enciphered and unchecked.</summary>
    public static Dictionary<int, string> MapData => State.MapData;

    /// <summary>The built-in offer data, unless this run has been handed its own.</summary>
    public static GiftData FixedData =>
        Engine.Current.Find<GiftData>() ?? Engine.Current.Content.Parse("GiftData.xml", GiftData.Parse);
    public static AdConfig Ads => State.Ads;

    public static Signal OnGoldChange => State.GoldChange;
    public static Signal OnSilverChange => State.SilverChange;
    public static Signal OnToolChange => State.ToolChange;
    public static Signal OnChangeLanguage => State.LanguageChange;
    public static Signal OnPiggyBankGoldChange => State.PiggyBankGoldChange;
    public static Signal<int> OnStarBonusStarCountChange => State.StarBonusStarCountChange;
    public static Signal OnChangeAnimal => State.AnimalChange;
    public static Signal OnVideoCountChange => State.VideoCountChange;
    public static Signal OnOnlineDataGet => State.OnlineDataGet;
    public static Signal OnAdsClose => State.AdsClose;

    // Gold, tools and undos

    public static int GetGoldCount() => Prefs.GetInt("Gold", 0);

    public static void ChangeGoldCount(int change)
    {
        if (change < 0)
            AudioManager.Instance.PlaySound(SoundName.UseGold);
        Stored.Add("Gold", change, min: 0, max: Tuning.GoldMax);
        OnGoldChange.Raise();
    }

    public static int GetSilverCount() => Prefs.GetInt("Sliver", 0);

    public static int GetToolCount(Tool tool) => Prefs.GetInt($"Tool{(int)tool}", 0);

    public static void ChangeToolCount(Tool tool, int change)
    {
        Stored.Add($"Tool{(int)tool}", change, min: 0, max: Tuning.ToolMax);
        OnToolChange.Raise();
    }

    /// <summary>True while the tool is locked.</summary>
    public static bool GetToolStatus(Tool tool) => Prefs.GetInt($"ToolLock{(int)tool}", 0) == 0;

    public static void SetToolStatus(Tool tool, bool isLock) => Stored.SetFlag($"ToolLock{(int)tool}", !isLock);

    public static int GetUnDoCount() => Prefs.GetInt("UnDo", 0);

    public static void ChangeUnDoCount(int change) => Stored.Add("UnDo", change);

    // Levels

    /// <summary>True while the level is locked.</summary>
    public static bool GetStageStatus(int stage) => Prefs.GetInt($"StageLock{stage}", 0) == 0;

    public static void SetStageStatus(int stage, bool isLock)
    {
        Stored.SetFlag($"StageLock{stage}", !isLock);
        if (!isLock)
            LevelDataManager.Instance.OpenLevelsCount = stage;
    }

    public static int GetStageStars(int stage) => Prefs.GetInt($"Stage{stage}Star", 0);

    /// <summary>Keeps the better of the stored and the new stars.</summary>
    public static void SetStageStars(int stage, int stars)
    {
        if (stars > GetStageStars(stage))
            Prefs.SetInt($"Stage{stage}Star", stars);
    }

    public static int GetStageScore(int stage) => Prefs.GetInt($"Stage{stage}Score", 0);

    public static int GetStageBestScore(int stage) =>
        Math.Max(GetStageScore(stage), Prefs.GetInt($"Stage{stage}BestScore", 0));

    /// <summary>Stores the score of the last win. A better one from before is kept beside it.</summary>
    public static void SetStageScore(int stage, int score)
    {
        if (score < GetStageScore(stage))
            Prefs.SetInt($"Stage{stage}BestScore", GetStageBestScore(stage));
        Prefs.SetInt($"Stage{stage}Score", score);
    }

    // What the offers and ads go by

    public static int GetLaunchCount() => Prefs.GetInt("LuncherCount", 0);

    public static void ChangeLaunchCount(int change) => Stored.Add("LuncherCount", change);

    public static int GetPassCount(int stage) => Prefs.GetInt($"PassCount{stage}", 0);

    public static void ChangePassCount(int stage, int change) => Stored.Add($"PassCount{stage}", change);

    public static int GetFailCount(int stage) => Prefs.GetInt($"FailCount{stage}", 0);

    public static void ChangeFailCount(int stage, int change) => Stored.Add($"FailCount{stage}", change);

    public static int GetBuyGoldCount() => Prefs.GetInt("BuyGoldCount", 0);

    public static void ChangeBuyGoldCount(int change) => Stored.Add("BuyGoldCount", change);

    public static int GetExitGoldCount() => Prefs.GetInt("ExitGoldCount", 0);

    public static void ChangeExitGoldCount(int change) => Stored.Add("ExitGoldCount", change);

    /// <summary>The videos watched today.</summary>
    public static int GetVideoCount()
    {
        if (Prefs.GetInt("WatchVideoDay", 0) != WallClock.Now.Day)
        {
            Prefs.SetInt("WatchVideoDay", WallClock.Now.Day);
            Prefs.SetInt("WatchVideoCount", 0);
        }
        return Prefs.GetInt("WatchVideoCount", 0);
    }

    public static void ChangeVideoCount(int change)
    {
        Prefs.SetInt("WatchVideoCount", (int)Math.Min((long)GetVideoCount() + change, Tuning.VideosPerDay));
        OnVideoCountChange.Raise();
    }

    public static bool CanShowAd() => true;

    public static bool GetAdsClose() => Stored.Flag("AdsClose");

    public static void SetAdsClose(bool close)
    {
        Stored.SetFlag("AdsClose", close);
        OnAdsClose.Raise();
    }

    public static int GetShopCoinsCount(int pack) => WithExtraCoins(Tuning.CoinsCount[pack]);

    public static int GetShopBundleCoinsCount(int bundle) => WithExtraCoins(Tuning.BundleCoinCount[bundle]);

    public static int GetShopFirstCoinsCount() => WithExtraCoins(Tuning.FirstPackCoins);

    static int WithExtraCoins(int coins) => coins + (int)(coins * Math.Max(0, ExtraCoins));

    /// <summary>The share of coins that the shop adds to every pack just now.</summary>
    public static float ExtraCoins
    {
        get => State.ExtraCoins;
        set => State.ExtraCoins = value;
    }

    // Level chests

    public static int GetLevelBoxTime() => Utility.GetLeftTime("map_level_chest_time");

    public static void SetLevelBoxTime(int minutes) =>
        Utility.SaveTime("map_level_chest_time", WallClock.Now.AddMinutes(minutes));

    public static void ChangeLevelBoxTime(int minutes) =>
        Utility.ShiftTime("map_level_chest_time", TimeSpan.FromMinutes(minutes));

    public static int GetLevelBoxIndex() => Prefs.GetInt("LevelBoxIndex", 0);

    public static void SetLevelBoxIndex(int chest) => Prefs.SetInt("LevelBoxIndex", chest);

    public static bool GetLevelBoxCollected(int chest) => Stored.Flag($"LevelBoxCollected{chest}");

    public static void SetLevelBoxCollected(int chest, bool collected) =>
        Stored.SetFlag($"LevelBoxCollected{chest}", collected);

    public static bool GetLevelBoxInit(int chest) => Stored.Flag($"LevelBoxInit{chest}");

    public static void SetLevelBoxInit(int chest, bool started) => Stored.SetFlag($"LevelBoxInit{chest}", started);

    // The star chest

    public static int GetStarBonusStarCount() => Prefs.GetInt("StarBonusStarCount", 0);

    public static void ChangeStarBonusStarCount(int change)
    {
        Stored.Add("StarBonusStarCount", change, min: 0, max: StarChestRow.StarsToOpen);
        OnStarBonusStarCountChange.Raise(change);
    }

    public static int GetStarBonusIndex() => Prefs.GetInt("StarBonusIndex", 0);

    public static void ChangeStarBonusIndex(int change)
    {
        if (Stored.Add("StarBonusIndex", change) >= StarChestRow.All.Count)
            Prefs.SetInt("StarBonusIndex", 0);
    }

    /// <summary>Whether this star of the level has flown to the star chest.</summary>
    public static bool GetStarCollectState(int stage, int star) => Stored.Flag($"CollectStar{stage}Star{star}");

    public static void SetStarCollectState(int stage, int star, bool collected) =>
        Stored.SetFlag($"CollectStar{stage}Star{star}", collected);

    // The piggy bank

    public static int GetPiggyBankGoldCount() => Prefs.GetInt("PiggyBankGold", 0);

    public static void SetPiggyBankGoldCount(int coins)
    {
        Prefs.SetInt("PiggyBankGold", Math.Min(coins, FixedData.PiggyBankData.FullCount));
        OnPiggyBankGoldChange.Raise();
    }

    public static bool PiggyBankGoldCanBuy() => GetPiggyBankGoldCount() >= FixedData.PiggyBankData.CanBuyCount;

    public static bool PiggyBankGoldFull() => GetPiggyBankGoldCount() >= FixedData.PiggyBankData.FullCount;

    /// <summary>Whether the piggy bank has been revealed.</summary>
    public static bool ShowPiggyBank() => Stored.Flag("ShowPiggyBank");

    public static void SetShowPiggyBank(bool show)
    {
        Stored.SetFlag("ShowPiggyBank", show);
        OnPiggyBankGoldChange.Raise();
    }

    /// <summary>Reveals the piggy bank if one of its levels has been reached; true when it did so just now.</summary>
    public static bool ShowPiggyBankPanel()
    {
        foreach (var level in FixedData.PiggyBankData.Trigger)
        {
            if (ShowPiggyBank() || GetStageStatus(level) || Prefs.GetInt($"PiggyBankTip{level}", 0) != 0)
                continue;
            Stored.SetFlag($"PiggyBankTip{level}", true);
            SetShowPiggyBank(true);
            return true;
        }
        return false;
    }

    // The timed level task

    public static TaskType GetTaskType() =>
        EnumNames.Find<TaskType>(Prefs.GetString("LevelTaskType", "")) ?? TaskType.CardA;

    public static void SetTaskType(TaskType type) => Prefs.SetString("LevelTaskType", type.ToString());

    public static int GetTaskIndex() => Prefs.GetInt("LevelTaskIndex", 0);

    public static void SetTaskIndex(int index) => Prefs.SetInt("LevelTaskIndex", index);

    public static int GetTaskCount() => Prefs.GetInt("LevelTaskCount", 0);

    public static void ChangeTaskCount(int change) => Stored.Add("LevelTaskCount", change);

    internal const string TaskStartKey = "quest_start_time";

    public static void SetTaskTime() => Utility.SaveTime(TaskStartKey, WallClock.Now);

    /// <summary>The seconds left of a task that lasts this many minutes; negative once it is over.</summary>
    public static int GetTaskTime(int minutes) => minutes * 60 - Utility.GetPassedTime(TaskStartKey);

    // The garden

    public static int GetFlowerCount() => Prefs.GetInt("FlowerCount", 0);

    public static void ChangeFlowerCount(int change) => Stored.Add("FlowerCount", change);

    public static int GetFlowerType(int flower) => Prefs.GetInt($"FlowerType{flower}", 0);

    public static void SetFlowerType(int flower, int kind) => Prefs.SetInt($"FlowerType{flower}", kind);

    public static int GetFlowerAniType(int flower) => Prefs.GetInt($"FlowerAniType{flower}", 0);

    public static void SetFlowerAniType(int flower, int look) => Prefs.SetInt($"FlowerAniType{flower}", look);

    public static int GetFlowerExp() => Prefs.GetInt("FlowerExp", 0);

    public static void ChangeFlowerExp(int change) => Stored.Add("FlowerExp", change);

    public static void SetFlowerExp(int growth) => Prefs.SetInt("FlowerExp", growth);

    // The farm

    public static int GetFarmCapacity() => Prefs.GetInt("FarmCapacity", 1);

    /// <summary>Adds to the capacity.</summary>
    public static void SetFarmCapacity(int change)
    {
        Stored.Add("FarmCapacity", change, fallback: 1);
        OnChangeAnimal.Raise();
    }

    public static int GetFarmLevel() => Prefs.GetInt("FarmLevel", 0);

    /// <summary>Adds to the level.</summary>
    public static void SetFarmLevel(int change) => Stored.Add("FarmLevel", change);

    public static int GetAniCount(int kind) => Prefs.GetInt($"Animal{kind}Count", 0);

    public static void ChangeAniCount(int kind, int change)
    {
        Stored.Add($"Animal{kind}Count", change);
        OnChangeAnimal.Raise();
    }

    public static int GetAnimalAllCount() =>
        (int)Math.Min(Enumerable.Range(0, Tuning.AnimalKinds).Sum(kind => (long)GetAniCount(kind)), int.MaxValue);

    /// <summary>Where the time that an animal was last fed is stored.</summary>
    internal static string AnimalTimeKey(int kind, int animal) => $"{kind}_animal_{animal}";

    public static void ResetAnimalTime(int kind, int animal) =>
        Utility.SaveTime(AnimalTimeKey(kind, animal), WallClock.Now);

    public static int GetAnimalSeconds(int kind, int animal) => Utility.GetPassedTime(AnimalTimeKey(kind, animal));

    /// <summary>The whole minutes for which the animal has been producing.</summary>
    public static int GetAnimalTime(int kind, int animal) => GetAnimalSeconds(kind, animal) / (IsTest ? 1 : 60);

    public static bool GetAnimalHungry(int kind, int animal) => Prefs.GetInt($"{kind}Animal{animal}Hungry", 0) == 0;

    public static void SetAnimalHungry(int kind, int animal, bool hungry) =>
        Stored.SetFlag($"{kind}Animal{animal}Hungry", !hungry);
}
