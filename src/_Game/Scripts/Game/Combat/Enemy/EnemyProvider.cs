/*
 * Clones an enemy's template and colours the copy, whether its type is asked for or picked at
 * random. Both lookups end in CreateEnemy, which passes a missing template on as null.
 */
namespace Game.Combat;

/// <summary>Creates and colours the enemies of one database.</summary>
public sealed class EnemyProvider : Component
{
    [Serialized] internal EnemyDatabase _dataBase = null!;

    public static Enemy? CreateEnemy(Enemy? template)
    {
        if (template is null)
            return null;

        Enemy enemy = template.Clone();
        enemy.Color = enemy.IsBoss() ? EnemyUtils.GetBossColor(enemy.Id.Type) : EnemyUtils.GetNormalColor();
        // A boss's skin is set to white, so its own colour shows only in what reads Color, such as
        // blood; a normal enemy's body matches its blood.
        enemy.GetComponentInChildren<CharacterSkin>()?.SetBodyColor(enemy.IsBoss() ? Color.White : enemy.Color);
        return enemy;
    }

    public Enemy? GetEnemy(EnemyType type) => CreateEnemy(_dataBase.GetElement(type)?.Prefab);

    public Enemy? GetRandomEnemy(IReadOnlyCollection<EnemyType>? excluded) =>
        CreateEnemy(_dataBase.PickRandomElement(excluded).Prefab);
}
