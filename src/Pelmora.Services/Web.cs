namespace Pelmora.Services;

/// <summary>Gets small texts from servers that may be slow, dead or lying.</summary>
static class Web
{
    public const int MostBytes = 64 * 1024;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // No redirects: only a host that the settings name is ever asked.
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = MostBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>None for a text that is no HTTP or HTTPS address.</summary>
    public static Uri? AddressOf(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>The whole answer, whatever its status.</summary>
    public static async Task<HttpResponseMessage> Get(Uri address, TimeSpan patience)
    {
        using var deadline = new CancellationTokenSource(patience);
        return await client.GetAsync(address, deadline.Token);
    }

    /// <summary>The body of a successful answer, as UTF-8 whatever the server claims.</summary>
    public static async Task<string> Text(this HttpResponseMessage answer)
    {
        using var reader = new StreamReader(await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
        return await reader.ReadToEndAsync();
    }

    public static bool IsFailure(Exception exception) => exception is HttpRequestException or OperationCanceledException or IOException;
}
