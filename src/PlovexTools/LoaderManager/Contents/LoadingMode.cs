namespace PlovexTools.LoaderManager;

/// <summary>How to treat a request for something that is loaded already.</summary>
public enum LoadingMode
{
    AlwaysUnloadBefore = 0,
    IgnoreIfAlreadyLoaded = 1,
    AllowMultipleInstance = 2,
}
