using System.Globalization;

namespace Brindlemoor.Game.State;

/// <summary>
/// Answers in place of the game's server when none is set. It tells the device's time, so that the features
/// which wait for the server time work offline, and fails every other request.
/// </summary>
public sealed class OfflineServer(TimeProvider clock) : IWebClient
{
    public Task<WebReply> GetAsync(string address) =>
        Task.FromResult(
            address == TimeManager.TimePath
                ? WebReply.FromText(clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss*", CultureInfo.InvariantCulture))
                : WebReply.Failure("No server is set.")
        );
}
