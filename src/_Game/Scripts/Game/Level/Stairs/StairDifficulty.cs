/*
 * Drawn by StairUtils.GetDifficulty to pick the ranges for a flight's width and steps.
 */
namespace Game.Level;

public enum StairDifficulty
{
    VeryEasy,
    Easy,
    Medium,
    Hard,
}
