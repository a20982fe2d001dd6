/*
 * Chains handlers into the boot and reload sequences, which differ in their opening steps and
 * share the tail that ThenPlayLevel adds. The order of the Next calls is the order of the steps.
 * Boot loads the game and deals with save compatibility before the tail loads a level.
 */
using PlovexFramework;
using static TransitionHandler;

/// <summary>Builds the two sequences that lead up to the first tap on a level. The caller starts them.</summary>
public static class SequenceProvider
{
    public static FrameworkSequence BootSequence() => new FrameworkSequence("Boot")
        .Next(new TransitionHandler(TransitionType.Open, LoadingScreenMode.Show))
        .Next(new AppStartHandler())
        .Next(new CrossPromoHandler())
        .Next(new GameLoadHandler())
        .Next(new SaveCompatibilityHandler())
        .ThenPlayLevel(reveal: TransitionType.CloseAndOpen);

    public static FrameworkSequence ReloadSequence() => new FrameworkSequence("Reload")
        .Next(new TransitionHandler(TransitionType.Close, LoadingScreenMode.None))
        .ThenPlayLevel(reveal: TransitionType.Open);

    /// <summary>
    /// The reveal must suit the sequence's first transition: reload has already closed, so it only
    /// opens, while boot began with an open and has to close first. It follows the level's loading,
    /// which the transition thus covers.
    /// </summary>
    private static FrameworkSequence ThenPlayLevel(this FrameworkSequence sequence, TransitionType reveal) => sequence
        .Next(new LevelLoadHandler())
        .Next(new LevelLoadedHandler())
        .Next(new TransitionHandler(reveal, LoadingScreenMode.Hide))
        .Next(new ReadyToPlayHandler())
        .Next(new StartPlayingHandler());
}
