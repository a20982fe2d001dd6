/*
 * Binds the generic database to outfit records, looked up by OutfitType.
 */
namespace Game;

public sealed class OutfitDatabase : Database<OutfitInfo, OutfitType>;
