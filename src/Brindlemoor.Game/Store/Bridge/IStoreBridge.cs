namespace Brindlemoor.Game.Store;

/// <summary>
/// The layer around the game that sells items, plays videos, shares and keeps statistics. A call returns as soon as
/// the layer has taken it; whatever it has to say comes later as a <see cref="BridgeMessage"/>.
/// </summary>
public interface IStoreBridge
{
    /// <summary>Tells the layer where its messages go. It may send them from any thread.</summary>
    void Connect(Action<BridgeMessage> send);

    /// <summary>Takes a <see cref="BridgeCode"/>, to which some requests add an item or a level.</summary>
    void SaveParam(int code);

    void SendStatistics(string name);
}
