/*
 * Turns the JSON tables of enemies, bosses and black lists into databases. Each database is loaded
 * on first read and then kept. Rows become records at once, but a prefab is a factory that calls
 * EnemyTemplates when it is asked for. Black lists look their bosses up in Bosses, so reading them
 * loads the boss table too.
 */
using Game;
using Game.Combat;
using PlovexTools.AudioManager;
using TarnWick.Content.Tables;

namespace TarnWick.Content.Characters;

public static class EnemyCatalogue
{
    public static EnemyDatabase Normals => field ??= Load<EnemyRow>("enemies", (type, row) => new()
    {
        _type = type,
        _name = row.Name,
        _description = row.Description,
        _prefab = new(() => EnemyTemplates.Normal(type, row)),
    });

    public static EnemyDatabase Bosses => field ??= Load<BossRow>("bosses", Boss);

    public static BlackListDatabase BlackLists => field ??= new()
    {
        _blackLists = [.. Table.Load<EnemyType[]>("Characters/black-lists.json").Build((_, bosses) => BlackList(bosses)).Values],
    };

    private static EnemyDatabase Load<TRow>(string table, Func<EnemyType, TRow, EnemyInfo> record)
    {
        // Row names are parsed as EnemyType, so a name that is no member throws as the table
        // loads.
        Table<TRow> rows = Table.Load<TRow>($"Characters/{table}.json");
        return new() { _assets = [.. rows.Build((name, row) => record(Enum.Parse<EnemyType>(name), row)).Values] };
    }

    private static EnemyInfo Boss(EnemyType type, BossRow row)
    {
        AudioData voice = Sounds.Get($"voice-{row.Voice}");
        return new()
        {
            _type = type,
            _name = row.Name,
            _description = row.Description,
            _hpFactor = row.HpFactor,
            _color = EnemyUtils.GetBossColor(type),
            _prefab = new(() => EnemyTemplates.Boss(type, row, Pitched(voice, row.Pitch))),
        };
    }

    /// <summary>
    /// Scales a clone, so the voice that was looked up keeps its pitch. A factor of 0.5 turns a
    /// range of 0.8 to 1.2 into 0.4 to 0.6.
    /// </summary>
    private static AudioData Pitched(AudioData sound, float factor)
    {
        AudioData copy = sound.Clone();
        copy._minPitch *= factor;
        copy._maxPitch *= factor;
        return copy;
    }

    private static BlackListDatabase.BlackList BlackList(EnemyType[] bosses)
    {
        TableException.ThrowUnless(bosses.Length is >= 3 and <= 5, "A black list holds three to five bosses.");
        return new() { List = [.. bosses.Select(type => Bosses.Get(type).Type)] };
    }
}
