/*
 * Binds the generic database to gun records, looked up by GunType.
 */
namespace Game;

public sealed class GunDatabase : Database<GunInfo, GunType>;
