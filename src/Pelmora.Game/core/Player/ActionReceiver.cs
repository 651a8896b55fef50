namespace Pelmora.Rules;

/// <summary>Answers a tap with whatever the scene bound to it.</summary>
public sealed class ActionReceiver : Behaviour, ITappable
{
    public Action? Event;

    public void PickUpItem()
    {
        if (Event is null)
            Log.Error("ActionReceiver is Not Configured");
        else
            Event();
    }
}
