namespace Pelmora.Engine;

/// <summary>A static value that outlives scenes but starts afresh at each launch, even within one process.</summary>
public sealed class ProcessValue<T>(Func<T> initial)
{
    int launch;
    T current = default!;

    public ref T Value
    {
        get
        {
            if (launch != Runtime.Launches)
                (launch, current) = (Runtime.Launches, initial());
            return ref current;
        }
    }
}
