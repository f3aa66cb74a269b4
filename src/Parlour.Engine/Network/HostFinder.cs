/*
 * Sends out a question at intervals and gathers the hosts that answer. Nothing runs by itself: the
 * owner calls Poll repeatedly, which asks when due, takes in answers, then drops silent hosts, and
 * Hosts copies out what is left.
 */
using System.Net;

namespace Parlour.Engine.Network;

/// <summary>A host that has answered a search. Its name is whatever it sent.</summary>
public sealed record FoundHost(string Name, IPEndPoint Address);

/// <summary>Asks for hosts again and again, and lists those that keep answering.</summary>
internal sealed class HostFinder : IDisposable
{
    private const int AskingInterval = 500;
    private const int ForgottenAfter = 3000;
    private const int MaxHosts = 16;

    private static readonly Frame Question = new(DiscoveryChannel.QuestionId, []);

    /// <summary>
    /// Port 0 lets the system pick a free one, leaving the fixed port to a host on the same
    /// machine.
    /// </summary>
    private readonly DiscoveryChannel _channel = new(port: 0);
    private readonly List<IPAddress> _searched = Addresses.Searched();
    private readonly List<Sighting> _sightings = [];
    private long _nextQuestion;

    public IReadOnlyList<FoundHost> Hosts => _sightings.ConvertAll(sighting => sighting.Host);

    public void Poll()
    {
        var now = Clock.Milliseconds;
        if (now >= _nextQuestion)
        {
            // Counted from now, so a long gap between polls brings one question, not a burst.
            _nextQuestion = now + AskingInterval;
            _searched.ForEach(address => _channel.Send(Question, new(address, NetworkSettings.Port)));
        }

        foreach (var (frame, from) in _channel.Receive(DiscoveryChannel.AnswerId))
        {
            if (frame.As<DiscoveryChannel.Answer>() is { } answer)
                Note(answer, from, now);
        }

        // 3000 ms spans six questions, so a few lost datagrams do not unlist a host.
        _sightings.RemoveAll(sighting => now - sighting.Time > ForgottenAfter);
    }

    public void Dispose() => _channel.Dispose();

    private void Note(DiscoveryChannel.Answer answer, IPEndPoint from, long now)
    {
        // A known token only renews the time, keeping the name and address heard first; with 16
        // listed, new hosts are ignored until one lapses.
        var known = _sightings.FindIndex(sighting => sighting.Token == answer.Token);
        if (known >= 0)
            _sightings[known] = _sightings[known] with { Time = now };
        else if (_sightings.Count < MaxHosts)
            _sightings.Add(new(new(answer.Name, from), answer.Token, now));
    }

    private sealed record Sighting(FoundHost Host, int Token, long Time);
}
