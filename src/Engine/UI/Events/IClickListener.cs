namespace TarnWick.Engine.UI;

/// <summary>Hears a finger go up over the object that it pressed.</summary>
public interface IClickListener
{
    void OnClicked(Finger finger);
}
