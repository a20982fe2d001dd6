using TarnWick.Content.Tables;

namespace TarnWick.Content.Synthesis;

/// <summary>A sound: layers that are summed, driven, echoed and put in a room, in that order. Times are in seconds.</summary>
internal sealed record Recipe
{
    /// <summary>From 0 to 1. Every sound's samples peak alike, so this alone sets its level.</summary>
    public required float Volume { get; init; }

    /// <summary>Another recipe, whose layers come before this one's, and whose settings hold where this one has none.</summary>
    public string? Like { get; init; }

    /// <summary>Sfx when left out.</summary>
    public SoundChannel? Channel { get; init; }

    /// <summary>0.05 plays each time up to 5% higher or lower.</summary>
    public float? PitchVariation { get; init; }

    /// <summary>Semitones, for pitches and filters alike.</summary>
    public float? Transpose { get; init; }

    public Layer[] Layers { get; init; } = [];

    /// <summary>Saturation: 1 thickens, 5 crunches.</summary>
    public float? Drive { get; init; }

    public Echo? Echo { get; init; }

    public Room? Room { get; init; }

    /// <summary>Makes the sound a loop of this length. What rings on past its end is heard under its start.</summary>
    public float? Loop { get; init; }

    internal float Duration => Loop ?? RingsUntil;

    /// <summary>Without a layer, only as long as the echo and the room would ring on.</summary>
    internal float RingsUntil => Layers.Select(layer => layer.End).DefaultIfEmpty().Max() + (Echo?.Tail ?? 0) + (Room?.Decay ?? 0);

    internal Recipe BasedOn(Recipe model)
    {
        TableException.ThrowUnless(model.Like is null, $"\"{Like}\" is itself like another recipe.");
        return new()
        {
            Volume = Volume,
            Channel = Channel ?? model.Channel,
            PitchVariation = PitchVariation ?? model.PitchVariation,
            Transpose = Transpose ?? model.Transpose,
            Layers = [.. model.Layers, .. Layers],
            Drive = Drive ?? model.Drive,
            Echo = Echo ?? model.Echo,
            Room = Room ?? model.Room,
            Loop = Loop ?? model.Loop,
        };
    }

    internal void Check()
    {
        TableException.ThrowUnless(Layers.Length > 0, "A recipe needs a layer.");
        TableException.ThrowUnless(Volume is > 0 and <= 1, "The volume is above 0 and at most 1.");
        TableException.ThrowUnless(Loop is null or > 0 && Room is null or { Decay: > 0 }, "A loop and a room need a length.");
        foreach (Layer layer in Layers)
            layer.Check();
    }
}
