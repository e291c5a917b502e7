namespace Vaskara.Testing;

/// <summary>How an answer tells where its body ends.</summary>
public enum Framing
{
    Chunked,
    ContentLength,

    /// <summary>With neither length nor chunks: the body is all that comes until the connection closes.</summary>
    UntilClosed,
}
