namespace Pelmora.Rules;

/// <summary>A place where passers-by enter or leave the street.</summary>
public sealed class CrowdPoints
{
    public Node point;

    /// <summary>It is out of the camera's view.</summary>
    public bool _available;
}
