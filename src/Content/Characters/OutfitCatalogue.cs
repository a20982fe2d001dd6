/*
 * Turns outfits.json into the outfit database, which is loaded on first read and then kept. Record
 * fills and checks each entry at once, while the skin is a factory that calls Skin when it is
 * asked for.
 */
using Game;
using Shop;
using TarnWick.Content.Tables;

namespace TarnWick.Content.Characters;

public static class OutfitCatalogue
{
    public static OutfitDatabase Database => field ??= new()
    {
        _assets = [.. Table.Load<OutfitRow>("Characters/outfits.json").Build(Record).Values],
    };

    private static OutfitInfo Record(string name, OutfitRow row)
    {
        var outfit = new OutfitInfo
        {
            _type = Enum.Parse<OutfitType>(name),
            _name = row.Name,
            _description = row.Description,
            _category = row.Category,
            _shopColor = ShopUtils.OutfitColor(row.Category),
            _conditions = row.Condition,
            _conditionAmount = row.Amount,
            _skin = new(() => Skin(name, row)),
        };
        // Reads as ShowAmount == (Amount > 0). A row without an amount has 0, so it must be one
        // whose amount is not shown.
        TableException.ThrowUnless(outfit.ShowAmount == row.Amount > 0, "A mission needs an amount, and nothing else has one.");
        return outfit;
    }

    private static CharacterSkin Skin(string name, OutfitRow row)
    {
        GameObject root = GameObject.Template(name);
        root.Layer = GameLayers.Player;
        CharacterSkin skin = Skins.Dress(root, $"Outfits/{name}", row.Hand, Skins.BodySize, Skins.HeadSize);
        Figure.AddShade(skin);
        // A legend needs an emblem picture under the outfit's own name; Art.Get throws without
        // one.
        if (row.Legend is { } legend)
            new LegendEffects(Art.Get($"Effects/Emblems/{name}"), legend).AddTo(root);
        return skin;
    }
}
