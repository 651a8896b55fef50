namespace Pelmora.Playtest;

/// <summary>
/// Something that a player does whenever it is due. A busy cafe may interrupt it, but not time after time. One that goes
/// <paramref name="WithBat"/> as well is done with the bat in hand, if the player holds it.
/// </summary>
sealed record Chore(string Name, Func<bool> IsDue, Action Do, bool WithBat = false)
{
    const int MostSetbacks = 8;
    const float PauseSeconds = 3;

    int setbacks;
    double failedAt = double.NegativeInfinity;

    /// <summary>The clock starts again with every launch, so a setback may seem to lie ahead.</summary>
    public bool IsPutOff => Time.RealNow - failedAt is >= 0 and var since && since < PauseSeconds * setbacks;

    public void Succeeded() => setbacks = 0;

    public void PutOff(string reason)
    {
        PlaytestFailure.Unless(++setbacks < MostSetbacks, $"Failed to {Name} {setbacks} times running: {reason}");
        failedAt = Time.RealNow;
    }
}
