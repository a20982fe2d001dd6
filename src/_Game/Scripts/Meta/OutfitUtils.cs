/*
 * Names an outfit by passing its type to TypeNames, without a lookup in the outfit database.
 */
namespace Game;

public static class OutfitUtils
{
    public static string GetNameFromType(OutfitType type) => TypeNames.ToWords(type);
}
