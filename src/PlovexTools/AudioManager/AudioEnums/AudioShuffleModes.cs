/*
 * Three ways to order a choice: in turn, at random, or at random without repetitions.
 */
namespace PlovexTools.AudioManager.AudioEnums;

public enum AudioShuffleModes
{
    Order,
    Random,
    RandomWithoutRepetitions,
}
