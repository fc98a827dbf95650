using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>The ads of one start of the app, as the publisher saw them.</summary>
internal sealed class Videos
{
    public Videos(LocalPublisher publisher)
    {
        publisher.Called += (method, arguments) =>
        {
            if (method == "openAd" && arguments is [string place])
            {
                Asked?.Invoke(place);
            }
        };
        publisher.MessageSent += message =>
        {
            if (message.Operation == "VideoCallBack" && ADParam.Parse(message.Text) is { } result)
            {
                Ended?.Invoke(result.adName, result.GetResult() == ADResult.Success);
            }
        };
    }

    public event Action<string>? Asked;

    /// <summary>With the placement, and whether it was watched to its end.</summary>
    public event Action<string, bool>? Ended;
}
