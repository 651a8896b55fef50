namespace Pelmora.Rules;

/// <summary>Reports it when the analytics services cannot be used.</summary>
public sealed class AnalyticsInitilize : Behaviour
{
    /// <summary>Logs a status that is not the wanted one.</summary>
    public static bool IsReady(Readiness status)
    {
        if (status != Readiness.Available)
            Log.Error($"The analytics and configuration services are not ready: {status}");
        return status == Readiness.Available;
    }

    protected override void Start() =>
        Service<IRemoteValues>.Current.CheckReadiness(this.OnMainThread<Readiness>(status => IsReady(status)));
}
