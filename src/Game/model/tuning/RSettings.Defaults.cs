/*
 * Registers the built-in value of each setting, which DataManager and TimeManager then read by key
 * through GetInt, GetFloat, GetBool and GetString. The literal chosen here follows the way a
 * setting is read: a whole number, a number with f, a flag, or a string for a list, even one with
 * a single element. Families such as MaskFeatures and MissionsInfo have one key for each member,
 * made of the common name and an index. Several lists depend on each other's length or on a count,
 * so they must be changed together.
 */
namespace Cinderclimb;

// Times are seconds and prices are coins. A list is separated by spaces, and the fields of an element by colons.
public static partial class RSettings
{
    public static void InitDefaults()
    {
        InitDictionaries();

        SetDefault(CrosspromoType, 0);
        SetDefault(CrossPromoAvailable, true);
        SetDefault(AdsInterstitialDelay, 0);
        SetDefault(AdsDailyVideoLimit, 30);
        SetDefault(IgnoreSafeAreaForBanner, false);
        SetDefault(FreeChestsCount, 1);
        SetDefault(SkipVideoChestDelay, 3f);
        SetDefault(AllDotsReward, 25);
        SetDefault(VideoAdReward, 200);
        SetDefault(ShieldCost, 200);
        SetDefault(CoinsSubscription, 400);
        SetDefault(InstagramChests, 1);
        SetDefault(GamesToMonetize, 0);

        // Nine prices for the nine steps between ten levels; the effect lists below have ten
        // elements, one for each level. A longer effect list needs a longer price list, or the
        // last price is repeated.
        SetDefault(UpgradeCoinAddictCost, "200 400 800 1000 1500 2000 3000 4000 5000");
        SetDefault(UpgradeMagnetCost, "200 400 800 1000 1500 2000 3000 4000 5000");
        SetDefault(UpgradeFreezeCost, "200 400 800 1000 1500 2000 3000 4000 5000");
        SetDefault(UpgradeScoreBoosterCost, "200 400 800 1000 1500 2000 3000 4000 5000");
        SetDefault(ShieldsCountMax, 10);
        SetDefault(ShieldDuration, 30f);
        SetDefault(ShieldCooldown, 0f);
        SetDefault(CoinAddictEffect, "10 12 15 18 21 24 27 30 35 40");
        SetDefault(FreezeDuration, "5 6 7 8 9 10 11 12 13 14");
        SetDefault(MagnetDuration, "5 6 8 10 12 14 16 18 19 20");
        SetDefault(ScoreBoosterDuration, "5 6 8 10 12 14 16 18 19 20");

        // One key for each mask, 0 to 15. The elements have the kind:value form that
        // KindsAndValues reads: "1:20 7" is kind 1 with 20 and kind 7 with 0.
        SetDefault(MaskFeatures + "0", "0");
        SetDefault(MaskFeatures + "1", "1:20");
        SetDefault(MaskFeatures + "2", "6:20");
        SetDefault(MaskFeatures + "3", "1:20 7");
        SetDefault(MaskFeatures + "4", "4:10 1:20");
        SetDefault(MaskFeatures + "5", "1:20 8");
        SetDefault(MaskFeatures + "6", "1:30 3:10");
        SetDefault(MaskFeatures + "7", "6:10 3:10 4:10");
        SetDefault(MaskFeatures + "8", "1:35 3:15 2:15");
        SetDefault(MaskFeatures + "9", "1:40 2:20 3:20");
        SetDefault(MaskFeatures + "10", "6:35");
        SetDefault(MaskFeatures + "11", "1:50");
        SetDefault(MaskFeatures + "12", "1:30 2:20");
        SetDefault(MaskFeatures + "13", "5:40");
        SetDefault(MaskFeatures + "14", "1:20 5:20");
        SetDefault(MaskFeatures + "15", "1:40 4:20 3:20");
        SetDefault(MaskUnlockCost, "0 200 500 1000 1000 1000 2000 3000 4000 5000");

        SetDefault(EnergyMax, 5);
        // Five minutes.
        SetDefault(EnergyCooldown, 300);
        SetDefault(EnergyRefillCost, 500);
        SetDefault(ChestCost, 200);
        SetDefault(ChestMax, 1);
        // Four hours.
        SetDefault(ChestCooldown, 14400);
        // Eight elements in the kind:value form.
        SetDefault(RouletteContent, "0:1 0:8 0:1 1:1 0:1 0:10 0:1 3:1");
        SetDefault(RouletteBoxChanceMask, 2);
        SetDefault(RouletteBoxChanceMoney, 5);
        SetDefault(RouletteBoxChanceShields, 3);
        SetDefault(RouletteBoxChanceEnergy, 0);
        // Indexed by the number of plays so far; the closing 0 holds for every play from the third
        // on.
        SetDefault(RouletteWinChances, "100 50 0");
        SetDefault(RouletteMoneyBaseValue, 25);
        SetDefault(RouletteMoneyBoxMin, 8);
        SetDefault(RouletteMoneyBoxMax, 12);

        // DataManager clamps this to between 0.1 and 20, so a value outside that range has no
        // further effect.
        SetDefault(PlayerSpeed, 5f);
        SetDefault(ReviveCost, 200);
        SetDefault(ReviveTimeout, 5f);
        SetDefault(RevivesCountStages, 3);
        SetDefault(RevivesCountStory, 1);
        SetDefault(PowerupCooldown, 5f);
        SetDefault(PowerupCooldownVar, 5f);
        SetDefault(LavaSpeedInit, 0.19f);
        SetDefault(LavaSpeedMax, 0.38f);
        SetDefault(CoinChance, 0.05f);
        SetDefault(BonusCoinChance, 0.3f);
        SetDefault(PowerupAddictChance, 10);
        SetDefault(PowerupFreezeChance, 10);
        SetDefault(PowerupMagnetChance, 10);
        SetDefault(PowerupScoreChance, 10);
        SetDefault(PowerupScoreAdd, 5);

        // Zone z has 10 + 2z sections.
        SetDefault(ZoneSectionsCountInit, 10);
        SetDefault(ZoneSectionsCountStep, 2);
        // Two bonus zones, of 30 and 6 sections. The length of the list sets how many there are,
        // and a 0 switches one off.
        SetDefault(ZoneBonusesSectionsCount, "30 6");
        SetDefault(SnakeSpeed, 1.67f);
        // Quoted although it is one number: the zone settings are read as lists by zone index, and
        // a single element serves all zones.
        SetDefault(SnakesCountMin, "1");
        SetDefault(SnakesCountMax, "1");
        SetDefault(SnakeCyclesMin, "1");
        SetDefault(SnakeOffsetMin, "1");
        SetDefault(SnakeOffsetMax, "3");
        // Zones 0 and 1 get 1, zone 2 gets 2, and zone 3 and all later ones get 3.
        SetDefault(SnakeCyclesMax, "1 1 2 3");
        SetDefault(SnakeCooldown, "0.0 30.0");
        SetDefault(SnakeCooldownVar, "0.0 10.0");
        SetDefault(MonkeysCountMin, "1");
        SetDefault(MonkeysCountMax, "1 1 2 3");
        SetDefault(MonkeyCooldown, "0.0 20.0 10.0 5.0");
        SetDefault(MonkeyCooldownVar, "0.0 10.0 10.0 10.0");
        SetDefault(PlatformsCooldown, "0.0 30.0");
        SetDefault(PlatformsCooldownVar, "0.0 10.0");
        SetDefault(TramplinsCooldown, "30.0");
        SetDefault(TramplinsCooldownVar, "10.0");
        SetDefault(PortalsCooldown, "40.0");
        SetDefault(PortalsCooldownVar, "20.0");
        SetDefault(ZoneBonusCooldown, 40f);
        SetDefault(ZoneBonusCooldownVar, 20f);
        // One element for each zone, with six weights each. Zone 0 has only group 0; in zone 1 it
        // has 2 parts of 4. From zone 6 on the last element holds: its weights add up to 100, so
        // group 0 comes up in 5 draws of 100 and group 5 in 30. Group 4 has weight 0 throughout
        // and is not drawn.
        SetDefault(ZoneSectionChances,
            "1:0:0:0:0:0 2:1:1:0:0:0 4:3:3:0:0:0 1:1:1:1:0:0 3:5:5:5:0:2 10:23:23:24:0:20 5:22:22:21:0:30");

        // Twenty rising targets in one string. The space that ends its first half is needed:
        // without it 684163 and 987038 would run together into one number.
        SetDefault(LevelsTargets,
            "0 1000 3600 8670 17458 31738 54015 87802 138000 211415 317460 469104 684163 " +
            "987038 1411063 2001669 2820643 3951851 5508926 7645579");
        // Must match the number of MissionsInfo keys below, which run from 0 to 7.
        SetDefault(MissionsTypesCount, 8);
        // Rising steps of one mission type, separated by colons. The types have between five and
        // seven steps, so code that picks one can't count on seven.
        SetDefault(MissionsInfo + "0", "2:7:12:17:22:37:49");
        SetDefault(MissionsInfo + "1", "1:5:10:20:30:40:50");
        SetDefault(MissionsInfo + "2", "500:1000:2000:3000:5000:7000:10000");
        SetDefault(MissionsInfo + "3", "5:10:15:25:35:50");
        SetDefault(MissionsInfo + "4", "5:10:15:20:25:35:45");
        SetDefault(MissionsInfo + "5", "2:3:5:10:15");
        SetDefault(MissionsInfo + "6", "200:500:1000:1500:2000:4000:7000");
        SetDefault(MissionsInfo + "7", "3:5:10:15:20:25:30");
        // Types 0 and 4 are left out.
        SetDefault(MissionsToRepeat, "1 2 3 5 6 7");
        // Seven rewards, as many as the longest MissionsInfo list has steps.
        SetDefault(MissionsRewards, "25 50 50 75 75 100 100");

        SetDefault(OneSignalAppId, "");
        SetDefault(UrlPrivacyI, "");
        SetDefault(UrlPrivacyA, "");
        SetDefault(UrlTermsI, "");
        SetDefault(UrlTermsA, "");
        SetDefault(RateViaUrl, false);
        SetDefault(ShareScoreUrlI, "");
        SetDefault(ShareScoreUrlA, "");
        SetDefault(RateUsUrl, "");
        SetDefault(RateUsUrlIOS, "");
        SetDefault(RateUsUrlAndroid, "");
        SetDefault(RateUsMap, "0 0 1 0 1 0 0 1 0 0 0 1 0 0 0 1 0 0 0 1");
        SetDefault(RateUsLevels, "3 20 60");
        SetDefault(RevenueFactorI, 1f);
        SetDefault(RevenueFactorA, 1f);

        SetDefault(ShowRefillMap, "1 0 0 1 0 0 0 0 0 0 1 0 0 0 0 0 0 0 1");
        SetDefault(AskNotificationDelay, -1);
        // One, five and ten days in seconds.
        SetDefault(NotificationFreeSpinsRepetitions, "86400 432000 864000");
        SetDefault(NotificationFullEnergyRepetitions, "86400 432000 864000");
        SetDefault(NotifyAfterEmptyEnergy, false);
        SetDefault(NotifyFullEnergy, true);
        SetDefault(NotifyFreeSpins, true);
        SetDefault(NotifyEnergyFirst, false);
        SetDefault(NotificationsWindows, "0");

        SetDefault(UpgradeForAds, false);
        SetDefault(TapticOnButtons, false);
        // With true, TimeManager asks the server if its settings hold an address, and otherwise
        // goes by the device's clock. With false it uses the device's clock without asking.
        SetDefault(UseServerTime, true);
    }
}
