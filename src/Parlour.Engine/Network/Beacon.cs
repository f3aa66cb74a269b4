namespace Parlour.Engine.Network;

/// <summary>Makes a host discoverable. It only ever answers, so a copy that searches can run on the same machine.</summary>
internal sealed class Beacon(string name) : IDisposable
{
    private readonly DiscoveryChannel _channel = new(NetworkSettings.Port);

    private readonly Frame _answer = Frame.Of(
        DiscoveryChannel.AnswerId, new DiscoveryChannel.Answer { Token = (int)Clock.Provider.GetTimestamp(), Name = name });

    public void Poll(bool answer)
    {
        foreach (var (_, asker) in _channel.Receive(DiscoveryChannel.QuestionId))
        {
            if (answer)
                _channel.Send(_answer, asker);
        }
    }

    public void Dispose() => _channel.Dispose();
}
