/// <summary>
/// Records how far a questline has come; Reset starts it over.
/// </summary>
public sealed class QuestlineData
{
    public bool IsDone;
    public int Step;
    public int Amount;

    public void Reset() => (IsDone, Step, Amount) = (false, 0, 0);
}
