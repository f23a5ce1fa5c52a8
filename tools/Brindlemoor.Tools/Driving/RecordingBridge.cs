namespace Brindlemoor.Tools.Driving;

/// <summary>The desktop's store bridge, with a note of all that it was sent and a way to speak in its place.</summary>
public sealed class RecordingBridge : IStoreBridge
{
    readonly DesktopBridge desktop = new();
    Action<BridgeMessage> send = _ => { };

    public List<int> Codes { get; } = [];
    public List<string> Events { get; } = [];

    /// <summary>When the game was last sent a message, by the desktop's bridge or in its place.</summary>
    public long FrameOfLastMessage { get; private set; }

    /// <summary>Makes every call fail.</summary>
    public bool IsBroken { get; set; }

    /// <summary>Sends the game a message, which it takes in its next frame.</summary>
    public void Send(string name, string argument = "") => send(new(name, argument));

    void IStoreBridge.Connect(Action<BridgeMessage> send) => desktop.Connect(this.send = NoteMessage + send);

    void IStoreBridge.SaveParam(int code)
    {
        FailIfBroken();
        Codes.Add(code);
        desktop.SaveParam(code);
    }

    void IStoreBridge.SendStatistics(string name)
    {
        FailIfBroken();
        Events.Add(name);
        desktop.SendStatistics(name);
    }

    void NoteMessage(BridgeMessage _) => FrameOfLastMessage = Engine.Current.Frame;

    void FailIfBroken()
    {
        if (IsBroken)
            throw new IOException("The store layer is gone.");
    }
}
