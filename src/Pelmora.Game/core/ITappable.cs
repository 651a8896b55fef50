namespace Pelmora.Rules;

/// <summary>Answers the player's tap on its node.</summary>
public interface ITappable
{
    void PickUpItem();
}
