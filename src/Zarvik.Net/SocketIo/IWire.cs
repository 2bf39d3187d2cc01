namespace Zarvik.Net.SocketIo;

/// <summary>One open or opening connection that carries text frames in order.</summary>
public interface IWire
{
    /// <summary>Ends once the wire is closed and everything sent has left.</summary>
    Task Completion { get; }

    void Send(string frame);

    /// <summary>Closes after everything sent so far has left.</summary>
    void Close();
}

/// <summary>Opens a wire. The two callbacks may come on any thread, in order; a failure to open is reported as closed.</summary>
public delegate IWire Dialer(Uri address, Action<string> received, Action closed);
