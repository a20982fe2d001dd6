using TarnWick.Content.Tables;

namespace TarnWick.Content.Synthesis;

/// <summary>One oscillator with its filter and envelope, struck once or for each of its notes. Times are in seconds.</summary>
internal sealed record Layer
{
    public required Wave Wave { get; init; }

    /// <summary>In hertz. Noise needs none; with one it turns coarse, taking that many values a second.</summary>
    public float Pitch { get; init; }

    /// <summary>In place of a pitch: lines of a <see cref="Score"/>, played one after the other.</summary>
    public string[]? Notes { get; init; }

    /// <summary>From one note, or one repeat of a plain pitch, to the next.</summary>
    public float Step { get; init; } = 0.1f;

    public int Repeat { get; init; } = 1;

    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.001f;

    public float Hold { get; init; }

    /// <summary>The time to silence after attack and hold.</summary>
    public required float Decay { get; init; }

    /// <summary>How early the decay does its falling: 1 is almost a straight line, 9 a snap with a faint tail.</summary>
    public float Snap { get; init; } = 5;

    /// <summary>The semitones by which the pitch moves, fast at first.</summary>
    public float Slide { get; init; }

    /// <summary>The whole stroke when left out.</summary>
    public float? SlideTime { get; init; }

    /// <summary>Depth in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Depth from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }

    public Overtones? Overtones { get; init; }

    public Filter? Filter { get; init; }

    /// <summary>Saturation after the envelope, so that it bites hardest at the attack.</summary>
    public float Drive { get; init; }

    /// <summary>0 for a layer that strikes nothing.</summary>
    internal float End => Strokes().Select(stroke => stroke.Time + Attack + stroke.Hold + Decay).DefaultIfEmpty().Max();

    internal IEnumerable<Stroke> Strokes()
    {
        Score score = Notes is null ? Score.Single(Pitch) : Score.Parse(Notes);
        return from round in Enumerable.Range(0, Repeat)
               from note in score.Notes
               select new Stroke(Start + (round * score.Steps + note.Step) * Step, note.Pitch, Hold + note.Ties * Step);
    }

    internal void Check()
    {
        TableException.ThrowUnless(Wave == Wave.Noise || Pitch > 0 != Notes is not null, "A tone needs either a pitch or notes.");
        TableException.ThrowUnless(Attack > 0 && Decay > 0 && Snap > 0, "Attack, decay and snap are above 0.");
        TableException.ThrowUnless(Start >= 0 && Hold >= 0 && Step > 0 && SlideTime is null or > 0, "A time is out of range.");
        TableException.ThrowUnless(
            Filter is null or { Cutoff: > 0, Resonance: > 0, SweepTo: null or > 0, SweepTime: null or > 0 },
            "A filter's values are above 0.");
        TableException.ThrowUnless(Strokes().Any(), "A layer plays nothing.");
    }
}
