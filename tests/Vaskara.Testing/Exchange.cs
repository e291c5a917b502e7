using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Vaskara.Testing;

/// <summary>One HTTP request as it came over the wire, and the connection on which to answer it.</summary>
public sealed class Exchange : IDisposable
{
    private readonly TcpClient connection;
    private readonly NetworkStream stream;

    public Exchange(TcpClient connection)
    {
        this.connection = connection;
        stream = connection.GetStream();
        stream.ReadTimeout = (int)Waiting.Patience.TotalMilliseconds;

        Target = ReadLine().Replace(" HTTP/1.1", "", StringComparison.Ordinal);
        while (ReadLine().Split(": ", 2) is [var name, var value])
        {
            Headers[name] = value;
        }

        Headers.Remove("Host");
        var body = new byte[
            Headers.Remove("Content-Length", out var length) ? int.Parse(length, CultureInfo.InvariantCulture) : 0
        ];
        stream.ReadExactly(body);
        Body = Encoding.UTF8.GetString(body);
    }

    /// <summary>The method and the path.</summary>
    public string Target { get; }

    public string Path => Target[(Target.IndexOf(' ') + 1)..];

    /// <summary>Every header but the two that HTTP itself needs.</summary>
    public Dictionary<string, string> Headers { get; } = [];

    public string Body { get; }

    /// <param name="header">One more header line, such as "Location: /elsewhere".</param>
    public void Answer(string body, string status = "200 OK", string? header = null) =>
        Answer(Encoding.UTF8.GetBytes(body), status, header);

    public void Answer(byte[] body, string status = "200 OK", string? header = null)
    {
        var extra = header is null ? "" : header + "\r\n";
        Write($"HTTP/1.1 {status}\r\nConnection: close\r\n{extra}Content-Length: {body.Length}\r\n\r\n");
        stream.Write(body);
    }

    /// <summary>
    /// Answers with <paramref name="length"/> bytes of filler that are made as they go out, so that no side needs to
    /// hold them: in chunks, until the connection closes, or after a Content-Length that may not be the truth.
    /// </summary>
    /// <returns>Whether all of it went out; not if the client hung up first.</returns>
    public bool AnswerFiller(long length, Framing framing, string status = "200 OK", long? announcedLength = null)
    {
        var header = framing switch
        {
            Framing.Chunked => "Transfer-Encoding: chunked\r\n",
            Framing.ContentLength => $"Content-Length: {announcedLength ?? length}\r\n",
            _ => "",
        };
        var filler = new byte[64 * 1024];
        Array.Fill(filler, (byte)'x');
        stream.WriteTimeout = (int)Waiting.Patience.TotalMilliseconds;
        try
        {
            Write($"HTTP/1.1 {status}\r\nConnection: close\r\n{header}\r\n");
            for (var sent = 0L; sent < length; )
            {
                var part = (int)Math.Min(filler.Length, length - sent);
                if (framing == Framing.Chunked)
                {
                    Write($"{part:x}\r\n");
                }

                stream.Write(filler, 0, part);
                sent += part;
                if (framing == Framing.Chunked)
                {
                    Write("\r\n");
                }
            }

            if (framing == Framing.Chunked)
            {
                EndStream();
            }

            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void BeginStream() => Write("HTTP/1.1 200 OK\r\nConnection: close\r\nTransfer-Encoding: chunked\r\n\r\n");

    public void Push(string text) => Write($"{Encoding.UTF8.GetByteCount(text):x}\r\n{text}\r\n");

    public void EndStream() => Push("");

    public void AssertClientHangsUp() => Assert.True(connection.Client.Poll(Waiting.Patience, SelectMode.SelectRead));

    public void Dispose() => connection.Dispose();

    private void Write(string text) => stream.Write(Encoding.UTF8.GetBytes(text));

    private string ReadLine()
    {
        var line = new StringBuilder();
        while (stream.ReadByte() is not ('\n' or -1) and var next)
        {
            line.Append((char)next);
        }

        return line.ToString().TrimEnd('\r');
    }
}
