/*
 * Tests the page fetch and the reachability check against a small HTTP server on the loopback
 * address. The server answers two requests with a given status and body, one for each call under
 * test. It has to be listening before the probe address is set, since the system picks its port.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Parlour.Framework.Helpers;

namespace Parlour.Tests.Framework;

public sealed class WebHelperTests
{
    /// <summary>
    /// Ten characters are asked for: a shorter body is padded with NULs and a longer one cut.
    /// Status 298 still yields the page, 299 does not.
    /// </summary>
    [Theory]
    [InlineData(200, "a marker", "a marker\0\0", true)]
    [InlineData(298, "a captive portal", "a captive ", false)]
    [InlineData(299, "a marker", "", false)]
    [InlineData(404, "a marker", "", false)]
    public async Task The_start_of_a_page_is_fetched_and_searched_for_the_marker(int status, string body, string start, bool reachable)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var serving = Task.Run(async () =>
        {
            for (var request = 0; request < 2; request++)
            {
                using var client = await server.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                // Reads up to the blank line that ends the request headers.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                client.Client.Send(
                    Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            }
        });
        (WebHelper.ProbeAddress, WebHelper.ProbeMarker) = ($"http://{server.LocalEndpoint}/", "marker");

        Assert.Equal(start, WebHelper.GetHtmlFromUri(WebHelper.ProbeAddress, 10));
        Assert.Equal(reachable, await WebHelper.CheckInternetReachabilityAsync());
        // Brings up an exception thrown in the server task, which would otherwise go unseen.
        await serving;
    }

    [IsolatedFact]
    public void Without_an_address_the_check_fails_quietly() => Assert.False(WebHelper.CheckInternetReachability());
}
