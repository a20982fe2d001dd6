namespace PlovexTools.Providers;

/// <summary>Web and store pages. A page that fails to open is logged, and does not reach the game.</summary>
public interface ILinkProvider
{
    string AddressOf(Link link);

    void Open(string address);
}
