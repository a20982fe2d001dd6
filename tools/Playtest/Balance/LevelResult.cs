namespace Playtest;

/// <param name="IsWon">Without a revive.</param>
/// <param name="Shots">The taps that fired.</param>
/// <param name="Hits">The shots that hit.</param>
/// <param name="BossHits">Those that the boss took.</param>
internal readonly record struct LevelResult(bool IsWon, int Shots, int Hits, int BossHits);
