/*
 * Runs one of four movements and continues the sequence from the callback of the last one. The
 * two-part movements start their second half in the callback of the first. The loading screen is
 * switched just before the cover opens or, for a plain Close, once it has closed.
 */
using PlovexFramework;
using PlovexTools.Menus.Transitions;
using static TransitionHandler;

/// <summary>Moves the full-screen cover. The loading screen changes only while the cover hides it.</summary>
public sealed class TransitionHandler(TransitionType type, LoadingScreenMode loadingScreenOption) : FrameworkHandler
{
    public enum TransitionType { Open, Close, OpenAndClose, CloseAndOpen }

    public enum LoadingScreenMode { None, Show, Hide }

    public override void Execute()
    {
        Logger.Info($"Transition handler {type}, loadingscreen {loadingScreenOption}");
        // With no cover there is nothing to wait for, so the sequence goes on and the loading
        // screen stays as it is.
        if (Transitioner.Instance is not { } cover)
        {
            Continue();
            return;
        }

        switch (type)
        {
            case TransitionType.Open: Open(Continue); break;
            case TransitionType.Close: cover.Close(OnClosed); break;
            // The closing half passes Continue instead of OnClosed, because Open has already
            // switched the loading screen.
            case TransitionType.OpenAndClose: Open(() => cover.Close(Continue)); break;
            // The loading screen is switched between the halves, after the closing has finished
            // and before the opening starts.
            case TransitionType.CloseAndOpen: cover.Close(() => Open(Continue)); break;
            default: Continue(); break;
        }

        void Open(Action opened)
        {
            ProcessLoadingScreen();
            cover.Open(opened);
        }

        void OnClosed()
        {
            ProcessLoadingScreen();
            Continue();
        }
    }

    private void ProcessLoadingScreen()
    {
        if (loadingScreenOption == LoadingScreenMode.Show)
            SceneLoadingScreen.Instance?.Show();
        else if (loadingScreenOption == LoadingScreenMode.Hide)
            SceneLoadingScreen.Instance?.Hide();
    }
}
