namespace Pelmora.Rules;

/// <summary>Leads from a fist to the character it belongs to.</summary>
public sealed class ParentRef : Behaviour
{
    public Node Parent;
}
