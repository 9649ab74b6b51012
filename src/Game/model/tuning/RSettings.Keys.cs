/*
 * Names the settings that the getters of RSettings look up, each constant holding its own
 * identifier as text. The same text is the key in the built-in default tables and in the remote
 * settings. Renaming a constant therefore renames its key, and a remote value stored under the old
 * name no longer reaches the game. The groups and their order are for the reader only: a lookup
 * goes by the text alone. The type of a setting isn't recorded here; it follows from the
 * SetDefault overload that stores its default and the getter that reads it.
 */
namespace Cinderclimb;

public static partial class RSettings
{
    // Adverts and rewards.
    public const string CrosspromoType = nameof(CrosspromoType);
    /// <summary>
    /// The capital P differs from the small one in CrosspromoType. The default tables compare keys
    /// with regard to case, so a key typed by hand with the other spelling finds no default there.
    /// </summary>
    public const string CrossPromoAvailable = nameof(CrossPromoAvailable);
    public const string AdsInterstitialDelay = nameof(AdsInterstitialDelay);
    public const string AdsDailyVideoLimit = nameof(AdsDailyVideoLimit);
    public const string IgnoreSafeAreaForBanner = nameof(IgnoreSafeAreaForBanner);
    public const string FreeChestsCount = nameof(FreeChestsCount);
    public const string SkipVideoChestDelay = nameof(SkipVideoChestDelay);
    public const string AllDotsReward = nameof(AllDotsReward);
    public const string VideoAdReward = nameof(VideoAdReward);
    public const string ShieldCost = nameof(ShieldCost);
    public const string CoinsSubscription = nameof(CoinsSubscription);
    public const string InstagramChests = nameof(InstagramChests);
    public const string GamesToMonetize = nameof(GamesToMonetize);

    // Power-ups; the lists go by upgrade level.
    public const string UpgradeCoinAddictCost = nameof(UpgradeCoinAddictCost);
    /// <summary>
    /// Where a key of this group holds a list, the index counts from 0: in "100 200 400" index 1
    /// gives 200. Index 3 gives 400 with clampIndex and 0 without it, so a caller that must not see
    /// a price of 0 past the last level has to clamp or check first.
    /// </summary>
    public const string UpgradeMagnetCost = nameof(UpgradeMagnetCost);
    public const string UpgradeFreezeCost = nameof(UpgradeFreezeCost);
    public const string UpgradeScoreBoosterCost = nameof(UpgradeScoreBoosterCost);
    public const string ShieldsCountMax = nameof(ShieldsCountMax);
    public const string ShieldDuration = nameof(ShieldDuration);
    public const string ShieldCooldown = nameof(ShieldCooldown);
    public const string CoinAddictEffect = nameof(CoinAddictEffect);
    public const string FreezeDuration = nameof(FreezeDuration);
    public const string MagnetDuration = nameof(MagnetDuration);
    public const string ScoreBoosterDuration = nameof(ScoreBoosterDuration);

    // Masks.
    public const string MaskFeatures = nameof(MaskFeatures); // Followed by the mask's number.
    public const string MaskUnlockCost = nameof(MaskUnlockCost);

    // Energy, the chest and its wheel.
    public const string EnergyMax = nameof(EnergyMax);
    public const string EnergyCooldown = nameof(EnergyCooldown);
    public const string EnergyRefillCost = nameof(EnergyRefillCost);
    public const string ChestCost = nameof(ChestCost);
    public const string ChestMax = nameof(ChestMax);
    public const string ChestCooldown = nameof(ChestCooldown);
    public const string RouletteContent = nameof(RouletteContent);
    /// <summary>
    /// The four box chances are separate keys, and a remote setting may replace one while the
    /// others keep their defaults. Consider all four together when changing any.
    /// </summary>
    public const string RouletteBoxChanceMask = nameof(RouletteBoxChanceMask);
    public const string RouletteBoxChanceMoney = nameof(RouletteBoxChanceMoney);
    public const string RouletteBoxChanceShields = nameof(RouletteBoxChanceShields);
    public const string RouletteBoxChanceEnergy = nameof(RouletteBoxChanceEnergy);
    public const string RouletteWinChances = nameof(RouletteWinChances);
    public const string RouletteMoneyBaseValue = nameof(RouletteMoneyBaseValue);
    /// <summary>
    /// Min and Max are looked up independently and the getters don't compare them. With defaults of
    /// 1 and 3, a remote Min of 5 alone yields 5 and 3, so a remote change has to respect the other
    /// bound. The same goes for the Min and Max pairs of the arcade.
    /// </summary>
    public const string RouletteMoneyBoxMin = nameof(RouletteMoneyBoxMin);
    public const string RouletteMoneyBoxMax = nameof(RouletteMoneyBoxMax);

    // The run.
    public const string PlayerSpeed = nameof(PlayerSpeed);
    public const string ReviveCost = nameof(ReviveCost);
    public const string ReviveTimeout = nameof(ReviveTimeout);
    public const string RevivesCountStages = nameof(RevivesCountStages);
    public const string RevivesCountStory = nameof(RevivesCountStory);
    public const string PowerupCooldown = nameof(PowerupCooldown);
    public const string PowerupCooldownVar = nameof(PowerupCooldownVar);
    public const string LavaSpeedInit = nameof(LavaSpeedInit);
    public const string LavaSpeedMax = nameof(LavaSpeedMax);
    /// <summary>
    /// The table of the default limits how a number can be read. GetFloat also accepts a
    /// whole-number default, so 1 reads as 1.0, but GetInt doesn't look among the floats: a default
    /// of 0.5 would come out as 0.
    /// </summary>
    public const string CoinChance = nameof(CoinChance);
    public const string BonusCoinChance = nameof(BonusCoinChance);
    public const string PowerupAddictChance = nameof(PowerupAddictChance);
    public const string PowerupFreezeChance = nameof(PowerupFreezeChance);
    public const string PowerupMagnetChance = nameof(PowerupMagnetChance);
    public const string PowerupScoreChance = nameof(PowerupScoreChance);
    public const string PowerupScoreAdd = nameof(PowerupScoreAdd);

    // The arcade; the lists go by zone.
    public const string ZoneSectionsCountInit = nameof(ZoneSectionsCountInit);
    public const string ZoneSectionsCountStep = nameof(ZoneSectionsCountStep);
    public const string ZoneBonusesSectionsCount = nameof(ZoneBonusesSectionsCount);
    /// <summary>
    /// A list read with clampIndex may be shorter than the run of zones: "2 3 5" gives 5 at index 2
    /// and at every index after it.
    /// </summary>
    public const string SnakeSpeed = nameof(SnakeSpeed);
    public const string SnakesCountMin = nameof(SnakesCountMin);
    public const string SnakesCountMax = nameof(SnakesCountMax);
    public const string SnakeCyclesMin = nameof(SnakeCyclesMin);
    public const string SnakeOffsetMin = nameof(SnakeOffsetMin);
    public const string SnakeOffsetMax = nameof(SnakeOffsetMax);
    /// <summary>
    /// The partner of SnakeCyclesMin, though the offset pair stands between them.
    /// </summary>
    public const string SnakeCyclesMax = nameof(SnakeCyclesMax);
    public const string SnakeCooldown = nameof(SnakeCooldown);
    public const string SnakeCooldownVar = nameof(SnakeCooldownVar);
    public const string MonkeysCountMin = nameof(MonkeysCountMin);
    public const string MonkeysCountMax = nameof(MonkeysCountMax);
    public const string MonkeyCooldown = nameof(MonkeyCooldown);
    public const string MonkeyCooldownVar = nameof(MonkeyCooldownVar);
    public const string PlatformsCooldown = nameof(PlatformsCooldown);
    public const string PlatformsCooldownVar = nameof(PlatformsCooldownVar);
    public const string TramplinsCooldown = nameof(TramplinsCooldown);
    public const string TramplinsCooldownVar = nameof(TramplinsCooldownVar);
    public const string PortalsCooldown = nameof(PortalsCooldown);
    public const string PortalsCooldownVar = nameof(PortalsCooldownVar);
    public const string ZoneBonusCooldown = nameof(ZoneBonusCooldown);
    public const string ZoneBonusCooldownVar = nameof(ZoneBonusCooldownVar);
    public const string ZoneSectionChances = nameof(ZoneSectionChances);

    // Player levels and missions.
    public const string LevelsTargets = nameof(LevelsTargets);
    public const string MissionsTypesCount = nameof(MissionsTypesCount);
    /// <summary>
    /// For type 2 the key reads MissionsInfo2. Tables match whole keys, so a default stored under
    /// the bare name doesn't serve the numbered ones, and a new type needs an entry of its own.
    /// </summary>
    public const string MissionsInfo = nameof(MissionsInfo); // Followed by the mission type's number.
    public const string MissionsToRepeat = nameof(MissionsToRepeat);
    public const string MissionsRewards = nameof(MissionsRewards);

    // Links and rating.
    public const string OneSignalAppId = nameof(OneSignalAppId);
    /// <summary>
    /// For a text key without a default the built-in fallback is an empty string and not null, so a
    /// caller tests for emptiness before it opens a link.
    /// </summary>
    public const string UrlPrivacyI = nameof(UrlPrivacyI);
    public const string UrlPrivacyA = nameof(UrlPrivacyA);
    public const string UrlTermsI = nameof(UrlTermsI);
    public const string UrlTermsA = nameof(UrlTermsA);
    public const string RateViaUrl = nameof(RateViaUrl);
    public const string ShareScoreUrlI = nameof(ShareScoreUrlI);
    public const string ShareScoreUrlA = nameof(ShareScoreUrlA);
    public const string RateUsUrl = nameof(RateUsUrl);
    /// <summary>
    /// RateUsUrl and its two platform variants are unrelated keys to the getters: a lookup of this
    /// one doesn't fall back to RateUsUrl.
    /// </summary>
    public const string RateUsUrlIOS = nameof(RateUsUrlIOS);
    public const string RateUsUrlAndroid = nameof(RateUsUrlAndroid);
    public const string RateUsMap = nameof(RateUsMap);
    public const string RateUsLevels = nameof(RateUsLevels);
    public const string RevenueFactorI = nameof(RevenueFactorI);
    public const string RevenueFactorA = nameof(RevenueFactorA);

    // Reminders and offers.
    public const string ShowRefillMap = nameof(ShowRefillMap);
    public const string AskNotificationDelay = nameof(AskNotificationDelay);
    public const string NotificationFreeSpinsRepetitions = nameof(NotificationFreeSpinsRepetitions);
    public const string NotificationFullEnergyRepetitions = nameof(NotificationFullEnergyRepetitions);
    public const string NotifyAfterEmptyEnergy = nameof(NotifyAfterEmptyEnergy);
    public const string NotifyFullEnergy = nameof(NotifyFullEnergy);
    public const string NotifyFreeSpins = nameof(NotifyFreeSpins);
    public const string NotifyEnergyFirst = nameof(NotifyEnergyFirst);
    public const string NotificationsWindows = nameof(NotificationsWindows);

    // Switches.
    public const string UpgradeForAds = nameof(UpgradeForAds);
    /// <summary>
    /// A switch has no table of its own. Its default is kept as the integer 1 or 0, and GetBool
    /// takes any number but 0 as true, so a remote value is read as a number too.
    /// </summary>
    public const string TapticOnButtons = nameof(TapticOnButtons);
    public const string UseServerTime = nameof(UseServerTime);
}
