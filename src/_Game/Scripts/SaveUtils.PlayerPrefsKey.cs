/*
 * Names the entries that CopyPreferences looks up through Old and GetPlayerPrefsInt when an old
 * profile is imported. Keys are compared exactly, after any enciphered ones have been deciphered,
 * so a changed letter here makes its value read as 0 with only a logged error.
 */
namespace Game;

public static partial class SaveUtils
{
    /// <summary>The keys of the older version, as it spelled them. The import needs only some.</summary>
    public static class PlayerPrefsKey
    {
        public const string _dailyRewardCollected = "dailyRewardsCollected";
        /// <summary>
        /// Counted from 0 in the old file: the import adds 1, so 0 becomes day 1.
        /// </summary>
        public const string _dailyRewardIndex = "dailyRewardsIndex";
        public const string _coins = "coins";
        public const string _looseCount = "loose_count";
        public const string _levelReached = "level_reached";
        public const string _score = "score_0";
        public const string _headshots = "headshots";
        public const string _sessionCount = "Ses";
        public const string _betterGunIncreaser = "beterGunIncreaser";
        public const string _secondBestgunDamage = "oldBestGunDamage";
        public const string _rateCountdown = "rate_delay_counter";
        public const string _rateUsed = "pressed_rate";
        /// <summary>
        /// A gun number for GetGunType: 1 is DesertEagle, while 0, also read when the key is
        /// missing, gives Silencer.
        /// </summary>
        public const string _equippedGun = "pgun";
        /// <summary>
        /// An outfit's value plus 10000, so 10002 stands for value 2; GetOutfitType raises anything
        /// lower to 10000, which is value 0.
        /// </summary>
        public const string _equippedOutfit = "poutfit";
        public const string _missionGuns1 = "xmission_0";
        public const string _missionPlayTimes = "xmission_1";
        public const string _missionHeadShots1 = "xmission_2";
        public const string _missionHeadShots2 = "xmission_3";
        public const string _missionHeadShots3 = "xmission_4";
        public const string _missionReachLevel1 = "xmission_5";
        public const string _missionReachLevel2 = "xmission_6";
        public const string _missionReachLevel3 = "xmission_7";
        public const string _missionCollectCoins1 = "xmission_8";
        public const string _missionCollectCoins2 = "xmission_9";
        public const string _missionCollectCoins3 = "xmission_10";
        public const string _missionBullets1 = "xmission_11";
        public const string _missionBullets2 = "xmission_12";
        public const string _missionBullets3 = "xmission_13";
        public const string _missionPlayDays1 = "xmission_14";
        public const string _missionPlayDays2 = "xmission_15";
        public const string _missionPlayDays3 = "xmission_16";
    }
}
