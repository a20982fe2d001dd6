namespace PlovexTools.LoaderManager;

/// <summary>What a load does when the content is already there.</summary>
public enum LoadingMode
{
    AlwaysUnloadBefore = 0,
    IgnoreIfAlreadyLoaded = 1,
    AllowMultipleInstance = 2,
}
