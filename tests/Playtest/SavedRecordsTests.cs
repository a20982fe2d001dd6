/*
 * Checks that SavedRecords reports each value a kill would lose.
 */
using Playtest;
using static Tests.TestProfile;
using OutfitType = Game.OutfitType;

namespace Tests;

public sealed class SavedRecordsTests
{
    [Fact]
    public void The_monkey_names_each_value_that_memory_holds_ahead_of_the_disk() => Isolated.Run(_ =>
    {
        Load();
        User.Save();
        Player.Save();
        Assert.Empty(SavedRecords.Differences());

        // One cause for each message: an unsaved counter, an unsaved purchase and a user file cut
        // down to text that does not parse. The messages come by record, user first, not in the
        // order of these steps.
        Player.Achievements.BulletShot++;
        Meta.OutfitInventory.Purchase(OutfitType.Hitman);
        File.WriteAllText(User.saveConfig.GetFilePath(), "{");
        Assert.Equal(
            [
                "UserSave has no file that reads.",
                "PlayerSave.Achievements.BulletShot differs between memory and disk.",
                "MetaSave.OutfitInventory._items[1].<IsPurchased>k__BackingField differs between memory and disk.",
            ],
            SavedRecords.Differences());
    });
}
