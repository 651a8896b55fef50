namespace Pelmora.Engine;

/// <summary>One way in which a model deforms, such as its lid opening. The model supplies the pose for a share from 0 to 1.</summary>
public sealed class BlendShape(Action<float> pose) : Behaviour
{
    /// <summary>From 0, at rest, to 100.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            pose(Math.Clamp(value / 100, 0, 1));
        }
    }
}
