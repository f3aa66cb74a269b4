namespace Parlour.Framework.Helpers;

/// <summary>Fetches the beginning of a web page, and tells from a known page whether the internet can be reached.</summary>
public static class WebHelper
{
    private const int ProbeLength = 80;

    private static readonly HttpClient Client = new();

    private static readonly Lazy<Settings> Configured =
        new(() => Content.ReadJson<Settings>("settings/web-probe.json")!);

    /// <summary>
    /// The page that the reachability check fetches, from the settings unless set. While it is empty, which it is as shipped, no
    /// host is contacted and the check fails.
    /// </summary>
    public static string ProbeAddress { get => field ??= Configured.Value.ProbeAddress; set; }

    /// <summary>What the first 80 characters of that page contain, and a captive portal's page would not.</summary>
    public static string ProbeMarker { get => field ??= Configured.Value.ProbeMarker; set; }

    /// <summary>The first <paramref name="lenght"/> characters, padded with NUL; the empty text on any failure.</summary>
    public static string GetHtmlFromUri(string resource, int lenght) => GetHtmlFromUriAsync(resource, lenght).GetAwaiter().GetResult();

    /// <inheritdoc cref="GetHtmlFromUri"/>
    public static async Task<string> GetHtmlFromUriAsync(string resource, int lenght)
    {
        try
        {
            using var deadline = new CancellationTokenSource(Client.Timeout);
            using var response =
                await Client.GetAsync(resource, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if ((int)response.StatusCode is < 200 or > 298)
                return "";
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false));
            var buffer = new char[lenght];
            await reader.ReadAsync(buffer, deadline.Token).ConfigureAwait(false);
            return new string(buffer);
        }
        catch (Exception error)
        {
            Log.Info($"A web page could not be fetched: {error.Message}");
            return "";
        }
    }

    public static bool CheckInternetReachability() => IsProbePage(GetHtmlFromUri(ProbeAddress, ProbeLength));

    public static async Task<bool> CheckInternetReachabilityAsync() =>
        IsProbePage(await GetHtmlFromUriAsync(ProbeAddress, ProbeLength));

    private static bool IsProbePage(string start) => start.Length > 0 && start.Contains(ProbeMarker, StringComparison.Ordinal);

    private sealed record Settings(string ProbeAddress, string ProbeMarker);
}
