using PlovexTools.Menus;

namespace Playtest;

/// <summary>The pictures of one visit to the game, which starts at the home screen. Every subclass is found and run.</summary>
internal abstract class ShotSeries
{
    private string _folder = "";

    public int Count { get; private set; }

    protected virtual Profile Profile => new();

    protected HeadlessHost Host { get; private set; } = null!;

    protected GameDriver Driver { get; private set; } = null!;

    protected Bot Bot => field ??= new(Driver);

    public void Run(HeadlessHost host, string folder)
    {
        (Host, _folder) = (host, folder);
        Driver = Start();
        Take();
    }

    protected virtual GameDriver Start() => GameDriver.Start(Host, Profile);

    protected abstract void Take();

    /// <summary>Waits for the screen, and names the picture after its class.</summary>
    protected T Snap<T>(float after = 0)
        where T : Menu<T>
    {
        T menu = Driver.WaitFor<T>();
        Snap(typeof(T).Name, after);
        return menu;
    }

    /// <param name="after">The seconds to let pass first.</param>
    protected void Snap(string name, float after = 0)
    {
        Host.Run(after);
        Host.SavePicture(Path.Combine(_folder, $"{name}.png"));
        Count++;
    }

    /// <summary>For a picture that the game itself has written.</summary>
    protected void Keep(string path, string name)
    {
        File.Copy(path, Path.Combine(_folder, $"{name}.png"), overwrite: true);
        Count++;
    }

    /// <summary>Numbered pictures, that many frames apart.</summary>
    protected void Film(string name, int pictures, int every = 1)
    {
        for (int i = 0; i < pictures; i++, Host.Step(every))
            Snap($"{name}-{i:00}");
    }
}
