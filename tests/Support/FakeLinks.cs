using PlovexTools.Providers;

namespace Tests;

/// <summary>A browser that only notes the pages that it was asked for.</summary>
public sealed class FakeLinks : ILinkProvider
{
    public List<string> Opened { get; } = [];

    public static FakeLinks Install() => (FakeLinks)(DeviceServices.Links = new FakeLinks());

    public string AddressOf(Link link) => $"https://example.org/{link}";

    public void Open(string address) => Opened.Add(address);
}
