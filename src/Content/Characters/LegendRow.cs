namespace TarnWick.Content.Characters;

/// <summary>How the emblem of a legendary outfit behaves in the air.</summary>
internal sealed record LegendRow
{
    /// <summary>Of the rings around the emblems.</summary>
    public required Color Color { get; init; }

    /// <summary>Three of them circle the player, and hurry after each climb. Otherwise they are shed as a trail.</summary>
    public bool Escorts { get; init; }

    /// <summary>Below 0 they rise.</summary>
    public required float Gravity { get; init; }

    public required float Drag { get; init; }

    /// <summary>The fastest, in degrees a second. At 0 they stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>The degrees around straight up over which they scatter when the player dies.</summary>
    public required float Fan { get; init; }

    /// <summary>The fastest that they scatter.</summary>
    public required float Speed { get; init; }
}
