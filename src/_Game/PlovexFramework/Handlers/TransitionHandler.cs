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
        if (Transitioner.Instance is not { } cover)
        {
            Continue();
            return;
        }

        switch (type)
        {
            case TransitionType.Open: Open(Continue); break;
            case TransitionType.Close: cover.Close(() => ProcessLoadingScreen(then: Continue)); break;
            case TransitionType.OpenAndClose: Open(() => cover.Close(Continue)); break;
            case TransitionType.CloseAndOpen: cover.Close(() => Open(Continue)); break;
            default: Continue(); break;
        }

        void Open(Action opened) => ProcessLoadingScreen(then: () => cover.Open(opened));
    }

    private void ProcessLoadingScreen(Action then)
    {
        if (loadingScreenOption == LoadingScreenMode.Show)
            SceneLoadingScreen.Instance?.Show();
        else if (loadingScreenOption == LoadingScreenMode.Hide)
            SceneLoadingScreen.Instance?.Hide();
        then();
    }
}
