namespace Vornhal.Engine;

/// <summary>A request in flight, and then its outcome.</summary>
public sealed class WebReply
{
    volatile bool done;

    public bool IsDone => done;

    /// <summary>0..1 of the body, where the server gave its length.</summary>
    public float Progress { get; internal set; }

    /// <summary>Null on success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>For a routine to yield.</summary>
    public Wait Arrival => Wait.Until(() => done);

    internal void Finish(byte[] bytes, string? error)
    {
        (Bytes, Error) = (bytes, error);
        done = true;
    }
}
