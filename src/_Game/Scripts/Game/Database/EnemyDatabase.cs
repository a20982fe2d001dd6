/*
 * Binds the generic database to enemy records, looked up by EnemyType.
 */
namespace Game;

public sealed class EnemyDatabase : Database<EnemyInfo, EnemyType>;
